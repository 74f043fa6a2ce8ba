namespace Morvex.Server.Rooms;

/// <summary>
/// Every answer by which the room service turns a way into a room down, each named for what it refuses and carrying its code of
/// <see cref="RoomErrors"/>, which the game shows in its own words.
/// </summary>
internal static class Refusals
{
    /// <summary>A name or token that finds no room, which a wrong token is answered with too, so that it cannot be told apart.</summary>
    public static readonly RoomNotice.Refused NoSuchRoom = new(RoomErrors.RoomDoesNotExist, "There is no such room.");

    public static readonly RoomNotice.Refused NameTaken = new(RoomErrors.RoomAlreadyExists, "A room of that name exists.");

    public static readonly RoomNotice.Refused RoomFull = new(RoomErrors.RoomFull, "The room is full.");

    /// <summary>A room that its master has closed, or whose master is away, with nobody to seat a newcomer.</summary>
    public static readonly RoomNotice.Refused RoomClosed = new(RoomErrors.RoomClosed, "The room is closed.");

    public static readonly RoomNotice.Refused NoMatch = new(RoomErrors.NoRandomMatchFound, "No open room fits.");

    /// <summary>A guess at a name or token beyond the household's allowance of them.</summary>
    public static readonly RoomNotice.Refused TooManyGuesses = new(RoomErrors.TooManyAttempts, "Too many attempts. Wait a moment.");

    public static readonly RoomNotice.Refused TooManyNewRooms = new(RoomErrors.TooManyAttempts, "Too many new rooms. Wait a moment.");

    public static readonly RoomNotice.Refused TooManyEntries = new(RoomErrors.TooManyAttempts, "Too many rooms entered. Wait a moment.");

    /// <summary>A return to a place that the room could no longer tell all that its member missed, which is given up.</summary>
    public static readonly RoomNotice.Refused MissedTooMuch =
        new(RoomErrors.MissedTooMuch, "The room has gone on too far to tell you all that you missed, so your place in it is given up.");

    /// <summary>An entry whose link or household cannot pay for what it makes the room send and keep.</summary>
    public static readonly RoomNotice.Refused Unaffordable = new(RoomErrors.TooMuchSent, $"{RoomService.TooMuchSent} Wait a moment.");

    /// <summary>An entry whose news the room could keep for a member who is away only by taking what the members are owed.</summary>
    public static readonly RoomNotice.Refused KeepingPlace =
        new(RoomErrors.KeepingPlace, "The room is keeping all that it can for a member who is away. Wait a moment.");

    public static readonly RoomNotice.Refused NoRoomLeft = new(RoomErrors.NoRoomLeft, "The server has no place for another room.");

    public static readonly RoomNotice.Refused AddressHoldsTooMany =
        new(RoomErrors.TooManyRooms, "Too many rooms from one address. Wait until one of them has ended.");

    public static readonly RoomNotice.Refused NetworkHoldsTooMany =
        new(RoomErrors.TooManyRooms, "Too many rooms from one network. Wait until one of them has ended.");

    /// <summary>
    /// For a link that was let go, by its own return on another link or by the sweeper, while its request was on the way in. Nobody
    /// hears it: it only stands for the room that the link was not given.
    /// </summary>
    public static readonly RoomNotice.Refused Gone = new(RoomErrors.RoomDoesNotExist, "The connection has closed.");
}
