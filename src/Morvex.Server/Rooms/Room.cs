using System.Security.Cryptography;
using System.Text;
using Morvex.Server.Sockets;

namespace Morvex.Server.Rooms;

/// <summary>
/// One room: who is in it and what they have written. Every change is told to all present before the next is made. Not thread-safe:
/// its callers hold <see cref="Gate"/>.
/// </summary>
internal sealed class Room(string gameVersion, string name, RoomOptions options)
{
    // Else a guest could reopen a table that has started, or rewrite the lobby under the host. It is no reason to end the link: the
    // room is as it was, and a client whose idea of the master is out of date may hear why.
    private static readonly RoomNotice.Denied s_MasterOnly = new("Only the room's master may change the room's properties or flags.");

    // A master who drops keeps its role while its place is held: else a guest could take the lobby in the moment between its drop
    // and its return. When it leaves for good the room names the heir.
    private static readonly RoomNotice.Denied s_MasterStays = new("The room's master keeps its role while it is in the room.");

    private readonly List<Seat> m_Seats = [];
    private readonly EventLog m_Events = new(new() { Name = name, MaxPlayers = options.MaxPlayers, Properties = options.Properties });
    private readonly HashSet<string> m_Started = [];

    // The rejoin tokens of the latest places given up because their members could no longer be told all that they missed, so that
    // a member who comes back for one hears why it is gone. There are never more of them than the room has places.
    private readonly Queue<string> m_LeftBehind = [];
    private int m_LastNumber;

    /// <summary>Makes whoever holds it the room's single writer.</summary>
    public Lock Gate { get; } = new();

    public string GameVersion => gameVersion;

    public TimeSpan PlayerTtl => TimeSpan.FromMilliseconds(options.PlayerTtlMs);

    public RoomState State { get; } = new() { Name = name, MaxPlayers = options.MaxPlayers, Properties = options.Properties };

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
    public bool IsListed => options.Listed.Length > 0;

    /// <summary>Why a newcomer cannot enter; null when one can. Without its master a room has nobody to seat them.</summary>
    public RoomNotice.Refused? Obstacle =>
        m_Seats.Count >= State.MaxPlayers ? new(RoomErrors.RoomFull, "The room is full.")
        : !State.IsOpen || State.Master.IsInactive ? new(RoomErrors.RoomClosed, "The room is closed.")
        : null;

    public bool Matches(RoomRequest.JoinRandom search) =>
        State.IsVisible
        && State.MaxPlayers == search.MaxPlayers
        && search.Listed.All(wish => options.Listed.Contains(wish.Key) && Equals(State.Properties.GetValueOrDefault(wish.Key), wish.Value))
        && Obstacle is null;

    public Seat? FindSeat(string token) => m_Seats.Find(seat => IsSame(seat.RejoinToken, token));

    /// <summary>Whether the token is that of a place given up by <see cref="LeaveBehind"/>, lately.</summary>
    public bool WasLeftBehind(string token) => m_LeftBehind.Any(kept => IsSame(kept, token));

    /// <summary>False, and the room as it was, when the link has been let go meanwhile.</summary>
    public bool Admit(Peer peer, string rejoinToken)
    {
        var member = new RoomMember { Number = m_LastNumber + 1, UserId = peer.UserId };
        var seat = new Seat(this, member, rejoinToken, peer.Household);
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

    /// <summary>Whether a member who has heard up to this serial can still be told all that came after.</summary>
    public bool CanCatchUp(Seat seat, long lastHeard) => m_Events.ReachesBackTo(Math.Max(lastHeard, seat.EnteredAt));

    /// <summary>Whether the member of a held place could still be told all that it missed, whatever it heard before it dropped.</summary>
    public bool CanReturn(Seat seat) => CanCatchUp(seat, seat.HeardAtMost);

    /// <summary>
    /// Brings a member back. It is shown the room as it was when it last heard it, and then told what it missed, in the order in which
    /// the others heard it, before anything newer: a notice about a player weighs the same against the members present then. False,
    /// and the place still held, when the link has been let go meanwhile.
    /// </summary>
    public bool Occupy(Seat seat, Peer peer, long lastHeard)
    {
        if (!peer.TryTake(seat))
        {
            return false;
        }
        lastHeard = Math.Max(lastHeard, seat.EnteredAt);
        var then = m_Events.StateAfter(lastHeard);
        Enter(seat, peer);
        then.Members[seat.Member.Number] = seat.Member;
        peer.Send(new RoomNotice.Joined(then, seat.Member.Number, seat.RejoinToken, lastHeard));
        foreach (var missed in m_Events.After(lastHeard, seat.Member.Number))
        {
            peer.Send(missed);
        }
        return true;
    }

    public void Hold(Seat seat)
    {
        (seat.Peer, seat.Member.IsInactive, seat.HeardAtMost) = (null, true, m_Events.LastSerial);
        Tell(new RoomNotice.MemberDropped(seat.Member.Number), subject: seat.Member.Number);
    }

    /// <summary>Gives up the place of a member who could no longer be told all that it missed.</summary>
    public void LeaveBehind(Seat seat)
    {
        m_LeftBehind.Enqueue(seat.RejoinToken);
        if (m_LeftBehind.Count > State.MaxPlayers)
        {
            m_LeftBehind.Dequeue();
        }
        Remove(seat);
    }

    public void Remove(Seat seat)
    {
        m_Seats.Remove(seat);
        State.Members.Remove(seat.Member.Number);
        if (State.MasterNumber == seat.Member.Number && !IsEmpty)
        {
            State.MasterNumber = (m_Seats.Find(heir => heir.Peer is not null) ?? m_Seats[0]).Member.Number;
        }
        Tell(new RoomNotice.MemberLeft(seat.Member.Number, State.MasterNumber));
    }

    /// <summary>Null when the request is carried out, else the answer for its sender. A room-wide write is the master's alone.</summary>
    public RoomNotice.Denied? Handle(RoomMember sender, RoomRequest request)
    {
        switch (request)
        {
            case RoomRequest.SetProperties or RoomRequest.SetFlags when sender.Number != State.MasterNumber:
                return s_MasterOnly;
            case RoomRequest.ClaimMaster when sender.Number != State.MasterNumber:
                return s_MasterStays;
            case RoomRequest.Raise raise:
                Tell(new RoomNotice.Raised(sender.Number, raise.Code, raise.Payload, raise.Targets is not null), raise.Targets);
                break;
            case RoomRequest.SetProperties(var changes):
                State.Properties.Apply(changes);
                Tell(new RoomNotice.PropertiesChanged(sender.Number, changes));
                break;
            case RoomRequest.SetFlags flags:
                (State.IsOpen, State.IsVisible) = (flags.IsOpen ?? State.IsOpen, flags.IsVisible ?? State.IsVisible);
                Tell(new RoomNotice.FlagsChanged(sender.Number, State.IsOpen, State.IsVisible));
                break;
            case RoomRequest.Describe(var nickname, var changes):
                sender.Nickname = nickname;
                sender.Properties.Apply(changes);
                Tell(new RoomNotice.MemberChanged(sender.Number, nickname, changes));
                break;
        }
        return null;
    }

    private static bool IsSame(string token, string claimed) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(token), Encoding.UTF8.GetBytes(claimed));

    private void Enter(Seat seat, Peer peer)
    {
        (seat.Member.IsInactive, seat.Member.Nickname) = (false, peer.Nickname);
        seat.Member.Properties.Clear();
        seat.Member.Properties.Apply(peer.Properties);
        Tell(new RoomNotice.MemberEntered(seat.Member), subject: seat.Member.Number);
        seat.Peer = peer;
    }

    /// <summary>Numbers the notice in the room's order, keeps it for those who return, and tells it to those present.</summary>
    private void Tell(RoomNotice notice, int[]? targets = null, int subject = 0)
    {
        var text = Wire.Write(notice with { Serial = m_Events.NextSerial });
        m_Events.Add(text, targets, changesRoom: notice is not RoomNotice.Raised, subject);
        foreach (var seat in m_Seats)
        {
            if (targets?.Contains(seat.Member.Number) ?? true)
            {
                seat.Peer?.Send(text);
            }
        }
    }
}
