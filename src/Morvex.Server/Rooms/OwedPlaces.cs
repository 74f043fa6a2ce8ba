namespace Morvex.Server.Rooms;

/// <summary>
/// What a room's log owes the places that it keeps for: each such member, held or present but not heard lately, with the serial
/// after which it is owed all that was meant for it; and what came while they were kept for, all of it and by author, within
/// <see cref="EventLog.OwedCapacity"/>. Which entries are owed, the log works out from these, and it keeps them.
/// </summary>
internal sealed class OwedPlaces(int maxPlayers)
{
    private readonly Dictionary<int, long> m_Marks = [];
    private readonly Dictionary<int, long> m_ByAuthor = [];
    private long m_Length;

    /// <summary>Whether an entry with these targets and subject is meant for the member, which never hears its own drop or return.</summary>
    public static bool IsFor(int[]? targets, int subject, int member) =>
        subject != member && (targets is null || Array.IndexOf(targets, member) >= 0);

    public static bool IsOwed(long serial, int[]? targets, int subject, int member, long mark) =>
        serial > mark && IsFor(targets, subject, member);

    public bool IsKeptFor(int member) => m_Marks.ContainsKey(member);

    public bool TryGetMark(int member, out long mark) => m_Marks.TryGetValue(member, out mark);

    public void KeepFor(int member, long mark) => m_Marks[member] = mark;

    /// <summary>False when the member was not kept for; else the serial after which it was owed all.</summary>
    public bool Release(int member, out long mark) => m_Marks.Remove(member, out mark);

    /// <summary>Whether an entry with this serial, targets and subject is owed to any place kept for.</summary>
    public bool IsOwed(long serial, int[]? targets, int subject)
    {
        foreach (var (member, mark) in m_Marks)
        {
            if (IsOwed(serial, targets, subject, member, mark))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether an entry with these targets and subject would be owed to a place kept for.</summary>
    public bool WouldOwe(int[]? targets, int subject)
    {
        foreach (var member in m_Marks.Keys)
        {
            if (member != subject && (targets is null || Array.IndexOf(targets, member) >= 0))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Counts what came while places were kept for against its author.</summary>
    public void Count(int author, int length)
    {
        m_Length += length;
        m_ByAuthor[author] = m_ByAuthor.GetValueOrDefault(author) + length;
    }

    /// <summary>What <see cref="Count"/> counted, once nobody is owed it any longer.</summary>
    public void Uncount(int author, int length)
    {
        m_Length -= length;
        if ((m_ByAuthor[author] -= length) == 0)
        {
            m_ByAuthor.Remove(author);
        }
    }

    /// <summary>
    /// Whether the log can keep an entry by the author while places are kept for: each member of the room may add its share of what
    /// the log keeps for them, and beyond that only what no other member's unused share needs. A newcomer's share is set aside as it
    /// enters. So whatever one member sends, the others present can still go on, and none of them loses a place. What no place
    /// kept for is owed always can.
    /// </summary>
    /// <param name="reserve">What the author's share keeps for the news of its own drop and return, so that it can always come back.</param>
    public bool CanKeep(int author, long kept, int[]? targets, int subject, List<Seat> seats, long reserve)
    {
        if (!WouldOwe(targets, subject))
        {
            return true;
        }
        var share = EventLog.OwedCapacity / maxPlayers;
        var (isMember, othersUnused) = (false, 0L);
        foreach (var seat in seats)
        {
            var number = seat.Member.Number;
            isMember |= number == author;
            othersUnused += number == author ? 0 : Math.Max(0, share - m_ByAuthor.GetValueOrDefault(number));
        }
        var own = m_ByAuthor.GetValueOrDefault(author) + kept;
        if (isMember && own + reserve <= share)
        {
            return true;
        }
        return m_Length + kept + othersUnused + (isMember ? reserve : Math.Max(0, share - own)) <= EventLog.OwedCapacity;
    }
}
