namespace Morvex.Net;

/// <summary>Where a <see cref="RoomClient"/> stands.</summary>
public enum RoomClientState
{
    Disconnected,
    Connecting,

    /// <summary>Connecting and asking for its old place in one go, so the client is never seen as ready outside its room.</summary>
    Reconnecting,

    /// <summary>Connected and in no room: it may create or join one.</summary>
    Ready,
    Joining,
    InRoom,
    Leaving,
}
