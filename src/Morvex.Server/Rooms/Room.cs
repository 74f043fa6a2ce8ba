using System.Security.Cryptography;
using System.Text;
using Morvex.Server.Sockets;

namespace Morvex.Server.Rooms;

/// <summary>
/// One room: who is in it and what they have written. Every change is told to all present before the next is made. Not thread-safe:
/// its callers hold <see cref="Gate"/>.
/// </summary>
internal sealed class Room
{
    // Else a guest could reopen a table that has started, or rewrite the lobby under the host. It is no reason to end the link: the
    // room is as it was, and a client whose idea of the master is out of date may hear why.
    private static readonly RoomNotice.Denied s_MasterOnly = new("Only the room's master may change the room's properties or flags.");

    // A master who drops keeps its role while its place is held: else a guest could take the lobby in the moment between its drop
    // and its return. When it leaves for good the room names the heir.
    private static readonly RoomNotice.Denied s_MasterStays = new("The room's master keeps its role while it is in the room.");

    // An event for nobody would only be kept, for members who are away.
    private static readonly RoomNotice.Denied s_ForNobody = new("An event for chosen members must name a member of the room.");

    /// <summary>The answer to a request whose sender cannot pay for what it would make the room send.</summary>
    public static readonly RoomNotice.Denied Unpaid = new(RoomService.TooMuchSent);

    // The answer to a request whose notice the room could keep for a member who is away only by taking what it or the others are
    // owed. Its sender stays: a game that resends a burst of moves for another member who asked is not to lose its own place for it.
    private static readonly RoomNotice.Denied s_Unkept =
        new($"{RoomService.TooMuchSent} The room is keeping all that it can for a member who is away.", RoomErrors.KeepingPlace);

    private readonly RoomOptions m_Options;
    private readonly List<Seat> m_Seats = [];
    private readonly EventLog m_Events;
    private readonly HashSet<string> m_Started = [];

    // The rejoin tokens of the latest places given up because their members could no longer be told all that they missed, so that
    // a member who comes back for one hears why it is gone. There are never more of them than the room has places.
    private readonly Queue<string> m_LeftBehind = [];
    private int m_LastNumber;

    public Room(string gameVersion, string name, RoomOptions options)
    {
        (GameVersion, m_Options) = (gameVersion, options);
        State = new() { Name = name, MaxPlayers = options.MaxPlayers, Properties = options.Properties };
        m_Events = new(new() { Name = name, MaxPlayers = options.MaxPlayers, Properties = options.Properties }, m_Seats);
    }

    /// <summary>Makes whoever holds it the room's single writer.</summary>
    public Lock Gate { get; } = new();

    public string GameVersion { get; }

    public TimeSpan PlayerTtl => TimeSpan.FromMilliseconds(m_Options.PlayerTtlMs);

    public RoomState State { get; }

    public bool IsEmpty => m_Seats.Count == 0;

    /// <summary>
    /// The backend tokens of the members, those whose places are held among them, whose start in this room has not been counted
    /// yet; from now on they are. A master may close and reopen its room as often as it likes, and a member may come back on a new
    /// place or with a new token, but each member and each token starts a game here once.
    /// </summary>
    public List<string> Start()
    {
        List<string> starting = [];
        foreach (var seat in m_Seats.Where(seat => !seat.HasStarted))
        {
            seat.HasStarted = true;
            if ((seat.Peer?.Credential ?? seat.Credential) is { } token && m_Started.Add(token))
            {
                starting.Add(token);
            }
        }
        return starting;
    }

    /// <summary>A room that lists nothing is found by its name alone.</summary>
    public bool IsListed => m_Options.Listed.Length > 0;

    /// <summary>Why a newcomer cannot enter; null when one can. Without its master a room has nobody to seat them.</summary>
    public RoomNotice.Refused? NewcomerRefusal =>
        m_Seats.Count >= State.MaxPlayers ? Refusals.RoomFull
        : !State.IsOpen || State.Master.IsInactive ? Refusals.RoomClosed
        : null;

    public bool Matches(RoomRequest.JoinRandom search) =>
        State.IsVisible
        && State.MaxPlayers == search.MaxPlayers
        && search.Listed.All(wish => m_Options.Listed.Contains(wish.Key) && Equals(State.Properties.GetValueOrDefault(wish.Key), wish.Value))
        && NewcomerRefusal is null;

    public Seat? FindSeat(string token) => m_Seats.Find(seat => IsSame(seat.RejoinToken, token));

    /// <summary>Whether the token is that of a place given up by <see cref="LeaveBehind"/>, lately.</summary>
    public bool WasLeftBehind(string token) => m_LeftBehind.Any(kept => IsSame(kept, token));

    /// <summary>
    /// What letting the link in would make the room send and keep, in bytes: the newcomer to each member present and into the log,
    /// and the room to the newcomer. Null when the room could keep the newcomer's news for the members who are away only by taking
    /// what they or the others present are owed.
    /// </summary>
    public long? PriceOfAdmission(Peer peer, string rejoinToken)
    {
        var member = Newcomer(peer);
        var entered = Prepare(new RoomNotice.MemberEntered(member), author: member.Number);
        if (!CanKeep(entered))
        {
            return null;
        }
        var master = State.MasterNumber;
        (State.MasterNumber, State.Members[member.Number]) = (IsEmpty ? member.Number : master, member);
        try
        {
            return entered.Price + Frames.SizeOf(Wire.Write(new RoomNotice.Joined(State, member.Number, rejoinToken, entered.Serial)));
        }
        finally
        {
            State.Members.Remove(member.Number);
            State.MasterNumber = master;
        }
    }

    /// <summary>False, and the room as it was, when the link has been let go meanwhile.</summary>
    public bool Admit(Peer peer, string rejoinToken)
    {
        var member = Newcomer(peer);
        var seat = new Seat(this, member, rejoinToken, peer.Household, peer.Purse);
        if (!peer.TryTake(seat))
        {
            return false;
        }
        m_LastNumber = member.Number;
        State.MasterNumber = IsEmpty ? member.Number : State.MasterNumber;
        State.Members.Add(member.Number, member);
        m_Seats.Add(seat);
        Enter(seat, peer);
        seat.EnteredAt = m_Events.LastSerial;
        peer.Send(new RoomNotice.Joined(State, member.Number, rejoinToken, seat.EnteredAt));
        return true;
    }

    /// <summary>What the room has told so far, for a link's own calls to read outside the room's lock.</summary>
    public long LastSerial => m_Events.LastSerial;

    /// <summary>Whether a member who has heard up to this serial can still be told all that was meant for it since.</summary>
    public bool CanCatchUp(Seat seat, long lastHeard) => m_Events.CanCatchUp(seat.Member.Number, Math.Max(lastHeard, seat.EnteredAt));

    /// <summary>
    /// What bringing a member back would make the room send and keep, in bytes: its return to each member present and into the log,
    /// and the room as it last heard it and all that it missed to the member itself. It must be one that <see cref="CanCatchUp"/>.
    /// Null when the room could keep the news of it for the members who are away only by taking what they are owed.
    /// </summary>
    public long? PriceOfReturn(Seat seat, Peer peer, long lastHeard)
    {
        lastHeard = Math.Max(lastHeard, seat.EnteredAt);
        var returning = Returning(seat, peer);
        var entered = Prepare(new RoomNotice.MemberEntered(returning), author: returning.Number);
        if (!CanKeep(entered))
        {
            return null;
        }
        var then = m_Events.StateAfter(lastHeard);
        then.Members[returning.Number] = returning;
        return entered.Price
            + Frames.SizeOf(Wire.Write(new RoomNotice.Joined(then, returning.Number, seat.RejoinToken, lastHeard)))
            + m_Events.After(lastHeard, returning.Number).Sum(Frames.SizeOf);
    }

    /// <summary>
    /// Brings a member back. It is shown the room as it was when it last heard it, and then told what it missed, in the order in which
    /// the others heard it, before anything newer: a notice about a player weighs the same against the members present then. False,
    /// and the place still held, when the link has been let go meanwhile. The link goes on from the place's allowances.
    /// </summary>
    public bool Occupy(Seat seat, Peer peer, long lastHeard)
    {
        if (!peer.TryTake(seat))
        {
            return false;
        }
        peer.Purse = seat.Purse;
        lastHeard = Math.Max(lastHeard, seat.EnteredAt);
        var then = m_Events.StateAfter(lastHeard);
        Enter(seat, peer);
        then.Members[seat.Member.Number] = seat.Member;
        peer.Send(new RoomNotice.Joined(then, seat.Member.Number, seat.RejoinToken, lastHeard));
        foreach (var missed in m_Events.After(lastHeard, seat.Member.Number))
        {
            peer.Send(missed);
        }
        (seat.HeardUpTo, seat.IsKeptFor) = (lastHeard, false);
        m_Events.Return(seat.Member.Number);
        return true;
    }

    /// <summary>
    /// Holds a member's place once its link is gone: the room keeps all that was meant for it since its link was last heard. What it
    /// made the room send, in bytes on the wire.
    /// </summary>
    public long Hold(Seat seat)
    {
        (seat.Peer, seat.Member.IsInactive, seat.IsKeptFor) = (null, true, false);
        m_Events.Hold(seat.Member.Number, Math.Max(seat.HeardUpTo, seat.EnteredAt));
        return Tell(Prepare(new RoomNotice.MemberDropped(seat.Member.Number), subject: seat.Member.Number, author: seat.Member.Number));
    }

    /// <summary>
    /// The link of a member present whose log kept all that it was owed has been heard again, a whole frame from it, which shows its
    /// line to be alive: what the member heard up to then, the log need no longer keep for it.
    /// </summary>
    public void Heard(Seat seat)
    {
        if (seat.IsKeptFor && seat.Peer is not null)
        {
            seat.IsKeptFor = false;
            m_Events.Return(seat.Member.Number);
        }
    }

    /// <summary>Gives up the place of a member who could no longer be told all that it missed. What it made the room send.</summary>
    public long LeaveBehind(Seat seat)
    {
        m_LeftBehind.Enqueue(seat.RejoinToken);
        if (m_LeftBehind.Count > State.MaxPlayers)
        {
            m_LeftBehind.Dequeue();
        }
        return Remove(seat);
    }

    /// <summary>
    /// What it made the room send, in bytes on the wire. The place has no link from then on, so that a link which drops while its
    /// leave comes in finds no place to have held for it.
    /// </summary>
    public long Remove(Seat seat)
    {
        m_Seats.Remove(seat);
        seat.Peer = null;
        m_Events.Leave(seat.Member.Number);
        State.Members.Remove(seat.Member.Number);
        if (State.MasterNumber == seat.Member.Number && !IsEmpty)
        {
            State.MasterNumber = (m_Seats.Find(heir => heir.Peer is not null) ?? m_Seats[0]).Member.Number;
        }
        return Tell(Prepare(new RoomNotice.MemberLeft(seat.Member.Number, State.MasterNumber), author: seat.Member.Number));
    }

    /// <summary>
    /// Null when the request is carried out, else the answer for its sender. A room-wide write is the master's alone. What the request
    /// makes the room send and keep, in bytes, is first offered to <paramref name="pay"/>; when it refuses, nothing is done and the
    /// answer is <see cref="Unpaid"/>. Nor is anything done while a place is held when the room could keep the notice only by taking
    /// what the members are owed.
    /// </summary>
    public RoomNotice.Denied? Handle(RoomMember sender, RoomRequest request, Func<long, bool> pay)
    {
        Telling telling;
        switch (request)
        {
            case RoomRequest.SetProperties or RoomRequest.SetFlags when sender.Number != State.MasterNumber:
                return s_MasterOnly;
            case RoomRequest.ClaimMaster when sender.Number != State.MasterNumber:
                return s_MasterStays;
            case RoomRequest.Raise raise:
                var targets = Members(raise.Targets);
                if (targets is { Length: 0 })
                {
                    return s_ForNobody;
                }
                var raised = new RoomNotice.Raised(sender.Number, raise.Code, raise.Payload, raise.Targets is not null);
                telling = Prepare(raised, targets, author: sender.Number);
                break;
            case RoomRequest.SetProperties(var changes):
                telling = Prepare(new RoomNotice.PropertiesChanged(sender.Number, changes), author: sender.Number);
                break;
            case RoomRequest.SetFlags flags:
                var flagged = new RoomNotice.FlagsChanged(sender.Number, flags.IsOpen ?? State.IsOpen, flags.IsVisible ?? State.IsVisible);
                telling = Prepare(flagged, author: sender.Number);
                break;
            case RoomRequest.Describe(var nickname, var changes):
                telling = Prepare(new RoomNotice.MemberChanged(sender.Number, nickname, changes), author: sender.Number);
                break;
            default:
                return null;
        }
        if (!CanKeep(telling, sender))
        {
            return s_Unkept;
        }
        if (!pay(telling.Price))
        {
            return Unpaid;
        }
        switch (request)
        {
            case RoomRequest.SetProperties(var changes):
                State.Properties.Apply(changes);
                break;
            case RoomRequest.SetFlags flags:
                (State.IsOpen, State.IsVisible) = (flags.IsOpen ?? State.IsOpen, flags.IsVisible ?? State.IsVisible);
                break;
            case RoomRequest.Describe(var nickname, var changes):
                sender.Nickname = nickname;
                sender.Properties.Apply(changes);
                break;
        }
        Tell(telling);
        return null;
    }

    // The members of the room that an event names, each once, which is all that the room keeps of its targets; null for all.
    private int[]? Members(int[]? targets) => targets?.Distinct().Where(State.Members.ContainsKey).ToArray();

    private static bool IsSame(string token, string claimed) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(token), Encoding.UTF8.GetBytes(claimed));

    // The member as it enters: the link's own nickname and properties.
    private RoomMember Newcomer(Peer peer) => new()
    {
        Number = m_LastNumber + 1,
        UserId = peer.UserId,
        Nickname = peer.Nickname,
        Properties = new(peer.Properties),
    };

    // The member as it will be once back on this link, leaving the place as it is until then.
    private static RoomMember Returning(Seat seat, Peer peer) => new()
    {
        Number = seat.Member.Number,
        UserId = seat.Member.UserId,
        Nickname = peer.Nickname,
        Properties = new(peer.Properties),
    };

    private void Enter(Seat seat, Peer peer)
    {
        (seat.Member.IsInactive, seat.Member.Nickname) = (false, peer.Nickname);
        seat.Member.Properties.Clear();
        seat.Member.Properties.Apply(peer.Properties);
        Tell(Prepare(new RoomNotice.MemberEntered(seat.Member), subject: seat.Member.Number, author: seat.Member.Number));
        seat.Peer = peer;
    }

    // Numbers the notice in the room's order and prices it: its frame for each of those present that it is for, and what the log
    // keeps of it. Nothing may be told between this and its telling.
    private Telling Prepare(RoomNotice notice, int[]? targets = null, int subject = 0, int author = 0)
    {
        var text = Wire.Write(notice with { Serial = m_Events.NextSerial });
        var readers = m_Seats.Count(seat => seat.Peer is not null && (targets?.Contains(seat.Member.Number) ?? true));
        var kept = EventLog.SizeOf(text, targets);
        var price = (readers * Frames.SizeOf(text)) + kept;
        return new(m_Events.NextSerial, text, targets, notice is not RoomNotice.Raised, subject, author, kept, price);
    }

    // What a member's share keeps for the news of its own drop and return, so that it can always come back once.
    private long Reserve(RoomMember member) =>
        EventLog.SizeOf(Wire.Write(new RoomNotice.MemberEntered(member) with { Serial = m_Events.NextSerial }), null)
        + EventLog.SizeOf(Wire.Write(new RoomNotice.MemberDropped(member.Number) with { Serial = m_Events.NextSerial }), null);

    // While a place is held the log keeps all that its member is owed, within what it may owe. A request's sender keeps back its own
    // reserve, which is reckoned only then, since it writes out two notices: nothing is kept back while nobody is owed anything.
    private bool CanKeep(Telling telling, RoomMember? sender = null) =>
        !m_Events.WouldOwe(telling.Targets, telling.Subject)
        || m_Events.CanKeep(telling.Author, telling.Kept, telling.Targets, telling.Subject, m_Seats, sender is null ? 0 : Reserve(sender));

    /// <summary>Keeps the notice for those who return, and tells it to those present. Its price.</summary>
    private long Tell(Telling telling)
    {
        m_Events.Add(telling.Text, telling.Targets, telling.ChangesRoom, telling.Subject, telling.Author);
        foreach (var seat in m_Seats)
        {
            if (telling.Targets?.Contains(seat.Member.Number) ?? true)
            {
                seat.Peer?.Send(telling.Text);
            }
        }
        return telling.Price;
    }

    private readonly record struct Telling(
        long Serial, string Text, int[]? Targets, bool ChangesRoom, int Subject, int Author, long Kept, long Price);
}
