using System.Net;
using Morvex.Server.Sockets;

namespace Morvex.Server.Rooms;

/// <summary>A member's place in a room, which outlives its link for a while.</summary>
internal sealed class Seat(Room room, RoomMember member, string rejoinToken, Household household, Purse purse)
{
    private long m_HeardUpTo;
    private volatile bool m_IsKeptFor;

    public Room Room => room;

    public RoomMember Member => member;

    public string RejoinToken => rejoinToken;

    /// <summary>What the place counts against while it is held: see <see cref="Sockets.Household"/>.</summary>
    public Household Household => household;

    /// <summary>The allowances of the link that took the place, which the one that returns to it takes over.</summary>
    public Purse Purse => purse;

    /// <summary>Null while the member is away.</summary>
    public Peer? Peer { get; set; }

    /// <summary>The serial of the member's first entry. What the room told before it was not meant for the member.</summary>
    public long EnteredAt { get; set; }

    public long DroppedAt { get; set; }

    /// <summary>
    /// What the room had told when the member's link was last heard, a whole frame from it: all after it, the member may have missed
    /// when its link drops, since a line that dies says nothing. Set by the link's own calls, outside the room's lock.
    /// </summary>
    public long HeardUpTo
    {
        get => Volatile.Read(ref m_HeardUpTo);
        set => Volatile.Write(ref m_HeardUpTo, value);
    }

    /// <summary>
    /// Whether the room's log keeps all that the member present is owed, as it does for a held place, because it would otherwise have
    /// let go of something told since the link's last whole frame; until the link is heard again. Set under the room's lock, and read
    /// by the link's own calls outside it.
    /// </summary>
    public bool IsKeptFor
    {
        get => m_IsKeptFor;
        set => m_IsKeptFor = value;
    }

    /// <summary>The backend token that the member's link gave, kept while its place is held.</summary>
    public string? Credential { get; set; }

    /// <summary>Whether a game's start has been counted for the member in this room.</summary>
    public bool HasStarted { get; set; }
}
