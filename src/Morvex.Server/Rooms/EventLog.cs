namespace Morvex.Server.Rooms;

/// <summary>
/// The latest of all that a room has told, numbered in the room's order, and the room as it stood before them. A member who returns
/// is shown the room as it was when it last heard it and then told, in order, all that came after: who came and went stands in
/// its place among the events, as it did for every member who was there.
/// </summary>
/// <remarks>
/// What a return needs is only what was meant for the member: what it was told and what changed the room. So events for chosen
/// members have a window of their own, and push nothing out of the one for what all members hear; and a member can come back as
/// long as nothing meant for it since it last heard has gone. While a place is held, all that its member is owed from its last
/// whole frame on stays, whatever the others send, and each member may add only its share of that. A line that dies says nothing,
/// so a member present is kept for in the same way as soon as the log would let go of anything told since its link's last whole
/// frame: its place is safe from the moment its line went quiet, not from the moment its drop is seen, and the sender pays.
/// </remarks>
/// <param name="present">The room's places, each of whose members present is kept for once the log would drop what it may have missed.</param>
internal sealed class EventLog(RoomState start, IReadOnlyList<Seat>? present = null)
{
    /// <summary>In bytes as held: what the log keeps of what all members hear. Several minutes of a game.</summary>
    public const int Capacity = 128 * 1024;

    /// <summary>In bytes as held: what it keeps of events for chosen members, which the game itself never sends. Two of the longest.</summary>
    public const int ChosenCapacity = Capacity / 2;

    /// <summary>
    /// In bytes as held: what the log may keep while a place is held, all of it owed to a member who is away. A game whose devices
    /// resend bursts of moves for each other while one of them is away sends more than <see cref="Capacity"/> in a place's time.
    /// </summary>
    public const int OwedCapacity = 4 * Capacity;

    // What an entry holds beside the characters of its text and its targets: the entry itself, its slot in a queue as that grows,
    // the text's own header, and the array of targets with its header and padding.
    private const int EntryOverhead = 128;
    private const int TargetsOverhead = 32;

    // All that the log keeps, oldest first, each entry linked to its neighbours, so that one can go from amid the others.
    private Entry? m_First;
    private Entry? m_Last;

    // The entries in the order in which they may go, each in the window that it counts against: those for all, oldest first, and
    // those for chosen members, which leave the queue while a held place is owed them and rejoin it at its end once none is. What
    // came while a place was held counts in no window until nobody is owed it any longer.
    private readonly Queue<Entry> m_ForAll = [];
    private readonly Queue<Entry> m_ForChosen = [];
    private long m_ForAllLength;
    private long m_ForChosenLength;

    // The places kept for, and what came while they were.
    private readonly OwedPlaces m_Owed = new(start.MaxPlayers);

    // The latest serials of entries that have gone and were meant for a member: for all; for all but their subject, the latest and
    // the latest of any other subject, so that each member's own is the one of the two that is not about it; and for chosen
    // members, by member.
    private readonly RoomState m_Base = Copy(start);
    private readonly Dictionary<int, long> m_LostForChosen = [];
    private long m_LostForAll;
    private (long Serial, int Subject) m_LostAround;
    private (long Serial, int Subject) m_LostAroundOther;
    private long m_LastSerial;

    /// <summary>Read by a link's own calls, outside the room's lock, to mark what its member had been told when it was last heard.</summary>
    public long LastSerial => Volatile.Read(ref m_LastSerial);

    public long NextSerial => LastSerial + 1;

    /// <summary>What <see cref="Add"/> would keep of the text and its targets, in bytes as held.</summary>
    public static int SizeOf(string text, int[]? targets) =>
        EntryOverhead + (text.Length * sizeof(char)) + (targets is null ? 0 : TargetsOverhead + (targets.Length * sizeof(int)));

    /// <param name="text">A notice that carries <see cref="NextSerial"/>.</param>
    /// <param name="targets">The members that it is for, each a member of the room and named once; null for all.</param>
    /// <param name="subject">The member whose own return or drop this tells, which it never needs to hear.</param>
    /// <param name="author">The member whose request or presence the notice tells, who answers for it while places are held.</param>
    public void Add(string text, int[]? targets, bool changesRoom, int subject, int author)
    {
        var entry = new Entry(NextSerial, text, targets, changesRoom, subject, author, SizeOf(text, targets));
        Volatile.Write(ref m_LastSerial, entry.Serial);
        if (m_Last is { } last)
        {
            (last.Next, entry.Previous) = (entry, last);
        }
        else
        {
            m_First = entry;
        }
        m_Last = entry;
        (targets is null ? m_ForAll : m_ForChosen).Enqueue(entry);
        if (IsOwed(entry))
        {
            Owe(entry);
        }
        else
        {
            (entry.Targets is null ? ref m_ForAllLength : ref m_ForChosenLength) += entry.Length;
        }
        Trim();
    }

    /// <summary>Whether a member who has heard up to this serial can still be told all that was meant for it since.</summary>
    public bool CanCatchUp(int member, long lastHeard) =>
        lastHeard >= Math.Max(m_LostForAll, m_LostForChosen.GetValueOrDefault(member))
        && lastHeard >= (m_LostAround.Subject == member ? m_LostAroundOther : m_LostAround).Serial;

    /// <summary>
    /// Holds a member's place: from now until <see cref="Return"/> or <see cref="Leave"/>, every entry after the serial that was
    /// meant for it stays. Those that the log has already stay in its windows, where they were paid for; only those that come
    /// while the place is held count against what the log may keep for it.
    /// </summary>
    /// <param name="heardUpTo">What the room had told when the member was last heard, from which it may have missed the rest.</param>
    public void Hold(int member, long heardUpTo)
    {
        if (m_Owed.TryGetMark(member, out var held) && held <= heardUpTo)
        {
            return;
        }
        Release(member);
        m_Owed.KeepFor(member, heardUpTo);
        for (var entry = m_Last; entry is not null && entry.Serial > heardUpTo; entry = entry.Previous)
        {
            entry.IsOwed |= OwedPlaces.IsOwed(entry.Serial, entry.Targets, entry.Subject, member, heardUpTo);
        }
    }

    /// <summary>The member whose place was held is back, and owed nothing more.</summary>
    public void Return(int member)
    {
        if (Release(member))
        {
            Trim();
        }
    }

    /// <summary>Whether the log keeps all that the member is owed, as for a held place.</summary>
    public bool IsKeptFor(int member) => m_Owed.IsKeptFor(member);

    private bool Release(int member)
    {
        if (!m_Owed.Release(member, out var heardUpTo))
        {
            return false;
        }
        for (var entry = m_Last; entry is not null && entry.Serial > heardUpTo; entry = entry.Previous)
        {
            if (entry.IsOwed && !IsOwed(entry))
            {
                Forgive(entry);
            }
        }
        return true;
    }

    /// <summary>The member has left the room for good.</summary>
    public void Leave(int member)
    {
        Return(member);
        m_LostForChosen.Remove(member);
    }

    /// <summary>Whether the log can keep an entry by the author while places are kept for: see <see cref="OwedPlaces.CanKeep"/>.</summary>
    public bool CanKeep(int author, long kept, int[]? targets, int subject, List<Seat> seats, long reserve) =>
        m_Owed.CanKeep(author, kept, targets, subject, seats, reserve);

    /// <summary>The room as a member saw it that had heard up to this serial. It must be one that the member can catch up from.</summary>
    public RoomState StateAfter(long serial)
    {
        var state = Copy(m_Base);
        for (var entry = m_First; entry is not null && entry.Serial <= serial; entry = entry.Next)
        {
            Apply(state, entry);
        }
        return state;
    }

    /// <summary>What was meant for the member after this serial, in order.</summary>
    public List<string> After(long serial, int member)
    {
        var entry = m_Last;
        while (entry?.Previous is { } earlier && earlier.Serial > serial)
        {
            entry = earlier;
        }
        List<string> missed = [];
        for (; entry is not null; entry = entry.Next)
        {
            if (entry.Serial > serial && OwedPlaces.IsFor(entry.Targets, entry.Subject, member))
            {
                missed.Add(entry.Text);
            }
        }
        return missed;
    }

    private bool IsOwed(Entry entry) => m_Owed.IsOwed(entry.Serial, entry.Targets, entry.Subject);

    /// <summary>Whether an entry with these targets and subject would be owed to a held place.</summary>
    public bool WouldOwe(int[]? targets, int subject) => m_Owed.WouldOwe(targets, subject);

    // Kept for a held place, and counted in what the log keeps for such places.
    private void Owe(Entry entry)
    {
        (entry.IsOwed, entry.IsCounted) = (true, true);
        m_Owed.Count(entry.Author, entry.Length);
    }

    // Back into the window of its kind, which an entry for chosen members rejoins at its end if it left the queue while it was owed.
    private void Forgive(Entry entry)
    {
        entry.IsOwed = false;
        if (entry.IsCounted)
        {
            entry.IsCounted = false;
            m_Owed.Uncount(entry.Author, entry.Length);
            (entry.Targets is null ? ref m_ForAllLength : ref m_ForChosenLength) += entry.Length;
        }
        if (entry is { Targets: not null, IsQueued: false })
        {
            entry.IsQueued = true;
            m_ForChosen.Enqueue(entry);
        }
    }

    // What all members hear goes in order, for the room as it stood before the oldest is made from it: so the oldest that a held
    // place is owed stops it, and only the news of the held members' own drops can wait behind it. An event for chosen members
    // changes nothing of the room, and the oldest that nobody is owed goes.
    private void Trim()
    {
        while (m_ForAllLength > Capacity && m_ForAll.TryPeek(out var oldest) && !KeepsForQuiet(oldest))
        {
            m_ForAll.Dequeue();
            m_ForAllLength -= oldest.Length;
            Apply(m_Base, oldest);
            Lose(oldest);
        }
        while (m_ForChosenLength > ChosenCapacity && m_ForChosen.TryDequeue(out var oldest))
        {
            oldest.IsQueued = false;
            if (!KeepsForQuiet(oldest))
            {
                m_ForChosenLength -= oldest.Length;
                Lose(oldest);
            }
        }
    }

    // Whether the entry stays for a held place, or for a member present whose link has sent no whole frame since it was told, which
    // from then on is kept for as a held place is: its line may have died, and the server is yet to see it.
    private bool KeepsForQuiet(Entry entry)
    {
        foreach (var seat in present ?? [])
        {
            var (member, heardUpTo) = (seat.Member.Number, Math.Max(seat.HeardUpTo, seat.EnteredAt));
            if (!entry.IsOwed && seat.Peer is not null && OwedPlaces.IsOwed(entry.Serial, entry.Targets, entry.Subject, member, heardUpTo))
            {
                Hold(member, heardUpTo);
                seat.IsKeptFor = true;
            }
        }
        return entry.IsOwed;
    }

    // What goes of all that all members hear goes in order, so the latest serial of each kind is all that a return needs.
    private void Lose(Entry entry)
    {
        if (entry.Previous is { } previous)
        {
            previous.Next = entry.Next;
        }
        else
        {
            m_First = entry.Next;
        }
        if (entry.Next is { } next)
        {
            next.Previous = entry.Previous;
        }
        else
        {
            m_Last = entry.Previous;
        }
        if (entry.Targets is { } targets)
        {
            foreach (var target in targets)
            {
                m_LostForChosen[target] = Math.Max(m_LostForChosen.GetValueOrDefault(target), entry.Serial);
            }
        }
        else if (entry.Subject == 0)
        {
            m_LostForAll = entry.Serial;
        }
        else if (entry.Subject == m_LostAround.Subject)
        {
            m_LostAround = (entry.Serial, entry.Subject);
        }
        else
        {
            (m_LostAroundOther, m_LostAround) = (m_LostAround, (entry.Serial, entry.Subject));
        }
    }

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

    private sealed class Entry(long serial, string text, int[]? targets, bool changesRoom, int subject, int author, int length)
    {
        public long Serial => serial;

        public string Text => text;

        public int[]? Targets => targets;

        public bool ChangesRoom => changesRoom;

        public int Subject => subject;

        public int Author => author;

        public int Length => length;

        public Entry? Previous { get; set; }

        public Entry? Next { get; set; }

        /// <summary>Whether a held place is owed the entry, which then stays.</summary>
        public bool IsOwed { get; set; }

        /// <summary>Whether the entry came while a place was held, and counts in what the log keeps for such places.</summary>
        public bool IsCounted { get; set; }

        /// <summary>Whether an entry for chosen members is in its window's queue; every other entry always is, until it goes.</summary>
        public bool IsQueued { get; set; } = targets is not null;
    }
}
