namespace Morvex.Server.Rooms;

/// <summary>A room's latest events, numbered in the room's order, so that a member who returns can hear what it missed.</summary>
internal sealed class EventLog
{
    // In characters. Several minutes of a game, and far more than it sends while a place is held.
    private const int Capacity = 128 * 1024;

    private readonly Queue<(RoomNotice.Missed Event, int[]? Targets, int Length)> m_Entries = new();
    private int m_Length;

    public long LastSerial { get; private set; }

    public long NextSerial => LastSerial + 1;

    public void Add(RoomMember sender, RoomRequest.Raise raise, int length)
    {
        length += raise.Targets?.Length ?? 0;
        var isTargeted = raise.Targets is not null;
        var missed = new RoomNotice.Missed(++LastSerial, sender.Number, sender.UserId, raise.Code, raise.Payload, isTargeted);
        m_Entries.Enqueue((missed, raise.Targets, length));
        for (m_Length += length; m_Length > Capacity;)
        {
            m_Length -= m_Entries.Dequeue().Length;
        }
    }

    public bool ReachesBackTo(long serial) => serial >= LastSerial - m_Entries.Count;

    public IEnumerable<RoomNotice.Missed> After(long serial, int memberNumber) => m_Entries
        .Where(entry => entry.Event.Serial > serial && (entry.Targets?.Contains(memberNumber) ?? true))
        .Select(entry => entry.Event);
}
