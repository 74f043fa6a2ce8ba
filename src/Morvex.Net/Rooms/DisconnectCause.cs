namespace Morvex.Net;

/// <summary>Why the link to the room service ended.</summary>
public enum DisconnectCause
{
    ClientRequest,

    /// <summary>The link was never made.</summary>
    Unreachable,
    ServerTimeout,

    /// <summary>The server closed the link and said why.</summary>
    Dismissed,
    ConnectionLost,
}
