namespace Morvex.Server.Rooms;

/// <summary>
/// The latest of all that a room has told, numbered in the room's order, and the room as it stood before them. A member who returns
/// is shown the room as it was when it last heard it and then told, in order, all that came after: who came and went stands in
/// its place among the events, as it did for every member who was there.
/// </summary>
internal sealed class EventLog(RoomState start)
{
    /// <summary>In bytes as held. Several minutes of a game.</summary>
    public const int Capacity = 128 * 1024;

    /// <summary>
    /// In bytes as held: what the log may keep while a place is held, all of it owed to the member who is away. A game whose devices
    /// resend bursts of moves for each other while one of them is away sends more than <see cref="Capacity"/> in a place's time.
    /// </summary>
    public const int OwedCapacity = 4 * Capacity;

    private readonly Queue<Entry> m_Entries = new();

    // The room as it stood before the oldest entry kept.
    private readonly RoomState m_Base = Copy(start);
    private int m_Length;

    public long LastSerial { get; private set; }

    public long NextSerial => LastSerial + 1;

    /// <summary>What <see cref="Add"/> would keep of the text, in bytes as held.</summary>
    public static int SizeOf(string text, int[]? targets) => (text.Length + (targets?.Length ?? 0)) * sizeof(char);

    /// <param name="text">A notice that carries <see cref="NextSerial"/>.</param>
    /// <param name="subject">The member whose own return or drop this tells, which it never needs to hear.</param>
    /// <param name="author">The member whose request or presence the notice tells, who answers for it while places are held.</param>
    /// <param name="keptAfter">
    /// Entries after this serial are still owed to a member whose place is held, and stay whatever the log then holds.
    /// </param>
    public void Add(string text, int[]? targets, bool changesRoom, int subject, int author, long keptAfter)
    {
        var length = SizeOf(text, targets);
        m_Entries.Enqueue(new(++LastSerial, text, targets, changesRoom, subject, author, length));

        // What is owed comes on top of the usual window, which still serves a member that heard less than it could have.
        m_Length += length;
        var owed = keptAfter == long.MaxValue ? 0 : SizeAfter(keptAfter).Total;
        while (m_Length - owed > Capacity && m_Entries.Peek().Serial <= keptAfter)
        {
            var oldest = m_Entries.Dequeue();
            m_Length -= oldest.Length;
            Apply(m_Base, oldest);
        }
    }

    /// <summary>What the entries after the serial hold, in bytes as held: all of them, and those of each author.</summary>
    public (long Total, Dictionary<int, long> ByAuthor) SizeAfter(long serial)
    {
        var (total, byAuthor) = (0L, new Dictionary<int, long>());
        foreach (var entry in m_Entries.Where(entry => entry.Serial > serial))
        {
            total += entry.Length;
            byAuthor[entry.Author] = byAuthor.GetValueOrDefault(entry.Author) + entry.Length;
        }
        return (total, byAuthor);
    }

    public bool ReachesBackTo(long serial) => serial >= LastSerial - m_Entries.Count;

    /// <summary>The room as a member saw it that had heard up to this serial. It must be one that the log reaches back to.</summary>
    public RoomState StateAfter(long serial)
    {
        var state = Copy(m_Base);
        foreach (var entry in m_Entries.TakeWhile(entry => entry.Serial <= serial))
        {
            Apply(state, entry);
        }
        return state;
    }

    public IEnumerable<string> After(long serial, int memberNumber) => m_Entries
        .Where(entry => entry.Serial > serial && entry.Subject != memberNumber && (entry.Targets?.Contains(memberNumber) ?? true))
        .Select(entry => entry.Text);

    private static RoomState Copy(RoomState state) =>
        Wire.TryRead<RoomState>(Wire.Write(state), out var copy) ? copy : throw new InvalidOperationException("A room did not copy.");

    // The same changes as the room made, and as every client makes to its copy.
    private static void Apply(RoomState state, Entry entry)
    {
        if (!entry.ChangesRoom || !Wire.TryRead<RoomNotice>(entry.Text, out var notice))
        {
            return;
        }
        switch (notice)
        {
            case RoomNotice.MemberEntered(var member):
                state.MasterNumber = state.Members.Count == 0 ? member.Number : state.MasterNumber;
                state.Members[member.Number] = member;
                break;
            case RoomNotice.MemberDropped(var number):
                state.Members[number].IsInactive = true;
                break;
            case RoomNotice.MemberLeft(var number, var master):
                state.Members.Remove(number);
                state.MasterNumber = master;
                break;
            case RoomNotice.MemberChanged changed:
                state.Members[changed.Number].Nickname = changed.Nickname;
                state.Members[changed.Number].Properties.Apply(changed.Changes);
                break;
            case RoomNotice.MasterChanged(var master):
                state.MasterNumber = master;
                break;
            case RoomNotice.PropertiesChanged changed:
                state.Properties.Apply(changed.Changes);
                break;
            case RoomNotice.FlagsChanged flags:
                (state.IsOpen, state.IsVisible) = (flags.IsOpen, flags.IsVisible);
                break;
        }
    }

    private readonly record struct Entry(long Serial, string Text, int[]? Targets, bool ChangesRoom, int Subject, int Author, int Length);
}
