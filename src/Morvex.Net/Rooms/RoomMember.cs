namespace Morvex.Net;

/// <summary>One client in a room.</summary>
public sealed class RoomMember
{
    public const int MaxNicknameLength = 64;

    /// <summary>Counted from 1 and never reused within a room; 0 outside one.</summary>
    public int Number { get; set; }

    /// <summary>Issued by the server.</summary>
    public string UserId { get; set; } = "";

    public string Nickname { get; set; } = "";

    /// <summary>The member has lost its connection, and its place is being held.</summary>
    public bool IsInactive { get; set; }

    public Dictionary<string, object?> Properties { get; init; } = [];
}
