namespace Morvex.Net;

/// <summary>Why a client was not let into a room.</summary>
public static class RoomErrors
{
    /// <summary>
    /// A member who returned has missed more than the room still keeps, so it cannot be told all that it missed; its place has been
    /// given up.
    /// </summary>
    public const short MissedTooMuch = 32742;

    /// <summary>
    /// The room keeps all that it can for a member who is away, and takes in nobody new until that member is back or its place
    /// has been given up.
    /// </summary>
    public const short KeepingPlace = 32741;

    /// <summary>
    /// The link, or its household, has sent more than the server takes from it in a short time: the entry or return would make the
    /// server send and keep more than it may still pay for. Waiting mends it.
    /// </summary>
    public const short TooMuchSent = 32740;

    /// <summary>The server holds all the rooms that it takes: no room can be created until one has ended.</summary>
    public const short NoRoomLeft = 32739;

    /// <summary>
    /// The creator's household, its address or the network around it, holds all the rooms that it may: it creates another once one
    /// of them has ended.
    /// </summary>
    public const short TooManyRooms = 32738;

    public const short TooManyAttempts = 32743;
    public const short RoomDoesNotExist = 32758;
    public const short NoRandomMatchFound = 32760;
    public const short RoomClosed = 32764;
    public const short RoomFull = 32765;
    public const short RoomAlreadyExists = 32766;
}
