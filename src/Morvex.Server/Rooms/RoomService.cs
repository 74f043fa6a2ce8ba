using System.Net;
using Morvex.Server.Sockets;

namespace Morvex.Server.Rooms;

/// <summary>
/// All rooms and the clients around them, with no socket or thread of its own. Each room is its own single writer: what happens in
/// it happens under its lock, in one order, while other rooms go on at the same time. Each link makes one call at a time.
/// </summary>
internal sealed partial class RoomService(Limits limits, TimeProvider time, Entropy entropy)
{
    /// <summary>Why <see cref="Arrive"/> turns a link away when the server has all the links that it takes.</summary>
    public const string Full = "The server is full.";

    /// <summary>Why a link is dismissed whose place or household has spent its allowance of bytes.</summary>
    public const string TooMuchSent = "Too much sent.";

    /// <summary>
    /// Is told, under the room's lock, the backend tokens of the members, present or held, when the master closes an open public
    /// room, as a game's start does: only those of members whose start the room has not counted before. It must not wait.
    /// </summary>
    public Action<List<string>>? GameStarted { get; init; }

    /// <summary>
    /// Links on the whole server, asked for as the first link arrives: <see cref="Limits.Links"/> unless the server's descriptors
    /// allow fewer. The last part of them is kept for households that hold few.
    /// </summary>
    public Func<int>? Links { get; init; }

    /// <summary>The links on the whole server, and the part of them kept for households that hold few.</summary>
    public Share LinkShare
    {
        get
        {
            lock (m_Gate)
            {
                return m_LinkShare ??= new(Links?.Invoke() ?? limits.Links, limits.FewLinks, limits.FewPerBlock);
            }
        }
    }

    // Guards the directory: the rooms by name, the usage of each address, the held places and the newcomers. It is held briefly, and
    // may be taken under a room's lock, never the other way round.
    private readonly Lock m_Gate = new();
    private readonly Queue<Peer> m_Newcomers = [];
    private readonly List<Seat> m_HeldSeats = [];
    private readonly Holdings m_Usage = new(limits.LinksPerAddress, limits);
    private readonly HouseholdThrottle m_HouseholdMessages = new(limits.HouseholdMessages, limits, time);
    private readonly HouseholdThrottle m_HouseholdBytes = new(limits.HouseholdSentBytes, limits, time);
    private Share? m_LinkShare;
    private int m_Links;

    /// <summary>
    /// A link asks to connect from the address, before it has said anything. Null when it may, and then it counts against the
    /// limits until <see cref="Depart"/>; otherwise why not.
    /// </summary>
    public string? Arrive(IPAddress address)
    {
        var (household, isExempt) = (Household.Of(address), limits.IsExempt(address));
        lock (m_Gate)
        {
            if (!LinkShare.Admits(m_Links, m_Usage, household, isExempt))
            {
                return Full;
            }
            if (!isExempt && m_Usage.Full(household) is { } tier)
            {
                return SocketGate.TooManyConnections(tier);
            }
            m_Usage.Add(household, +1);
            m_Links++;
            return null;
        }
    }

    /// <summary>A link that <see cref="Arrive"/> let in has ended.</summary>
    public void Depart(IPAddress address)
    {
        lock (m_Gate)
        {
            m_Usage.Add(Household.Of(address), -1);
            m_Links--;
        }
    }

    public void Connect(Peer peer)
    {
        var refusal = peer.IsCountedByTransport ? null : Arrive(peer.Address);
        peer.IsCounted = !peer.IsCountedByTransport && refusal is null;
        peer.Connect(time.GetTimestamp(), new Purse(limits, time));
        lock (m_Gate)
        {
            m_Newcomers.Enqueue(peer);
        }
        if (refusal is not null)
        {
            Dismiss(peer, refusal);
        }
    }

    public void Receive(Peer peer, string? text)
    {
        if (Count(peer, Frames.SizeOf(text ?? "")))
        {
            Heard(peer);
            Read(peer, text);
        }
    }

    /// <summary>
    /// A frame of any kind, of this many bytes on the wire, has come in on the link: it is paid for whole, before anything reads
    /// it. False when the link is no longer heard.
    /// </summary>
    public bool Count(Peer peer, long bytes)
    {
        if (!peer.IsConnected)
        {
            return false;
        }
        if (!TryCount(peer))
        {
            Dismiss(peer, "Too many messages.");
            return false;
        }
        if (!TryPay(peer, bytes))
        {
            Dismiss(peer, TooMuchSent);
            return false;
        }
        return true;
    }

    /// <summary>
    /// A whole frame of the hub's has come in on the link, and been counted: the one thing by which a link is heard, so that a link
    /// that sends only the WebSocket's own frames, or part of one, has fallen as silent for its place as it has for its socket.
    /// False when the link is no longer heard.
    /// </summary>
    public bool Hear(Peer peer)
    {
        if (!Count(peer, 0))
        {
            return false;
        }
        Heard(peer);
        return true;
    }

    // The member's line carried a whole frame, so should it die now, what the member misses is what the room tells from here on;
    // and what the room kept for it while it was quiet, it need keep no longer.
    private static void Heard(Peer peer)
    {
        if (peer.Seat is not { } seat)
        {
            return;
        }
        seat.HeardUpTo = seat.Room.LastSerial;
        if (seat.IsKeptFor)
        {
            lock (seat.Room.Gate)
            {
                if (seat.Peer == peer)
                {
                    seat.Room.Heard(seat);
                }
            }
        }
    }

    /// <summary>
    /// A frame that came on a link before the link was connected, of this many bytes on the wire: its household pays for it, a
    /// message and its bytes, as it comes and even into debt, so that a link that never connects spends the household's allowances
    /// all the same, and the household's next link that does is refused for it in words that the game shows.
    /// </summary>
    public void PayAhead(Household household, long bytes)
    {
        if (limits.IsExempt(household.Narrow))
        {
            return;
        }
        lock (m_Gate)
        {
            m_HouseholdMessages.Spend(household, 1);
            m_HouseholdBytes.Spend(household, bytes);
        }
    }

    /// <summary>
    /// Frames that came on the link before it was connected, which its household has paid for with <see cref="PayAhead"/>: the link
    /// pays for them now, even into debt, so that what it sends next waits for the refill.
    /// </summary>
    public void Owe(Peer peer, int frames, long bytes)
    {
        peer.Purse.Messages.Spend(frames);
        peer.Purse.Bytes.Spend(bytes);
    }

    /// <summary>Ends a link that has broken the protocol, and tells it why.</summary>
    public void Refuse(Peer peer, string reason)
    {
        if (peer.IsConnected)
        {
            Dismiss(peer, reason);
        }
    }

    /// <summary>A request whose frame has been counted and paid for.</summary>
    public void Read(Peer peer, string? text)
    {
        if (!peer.IsConnected)
        {
            return;
        }
        if (text is not { Length: <= Wire.MaxRequestLength } || !Wire.TryRead<RoomRequest>(text, out var request))
        {
            Dismiss(peer, "The message is malformed or too long.");
        }
        else if (peer.Seat is { } seat)
        {
            lock (seat.Room.Gate)
            {
                // Otherwise the member has returned on another link, which has ended this one.
                if (seat.Peer == peer)
                {
                    Judge(peer, request);
                }
            }
        }
        else
        {
            Judge(peer, request);
        }
    }

    /// <summary>The link is gone. Harmless when the service has already let go of it.</summary>
    public void Disconnect(Peer peer)
    {
        if (!peer.TryLetGo(out var seated))
        {
            return;
        }
        if (peer.IsCounted)
        {
            Depart(peer.Address);
        }
        if (seated is { } seat)
        {
            lock (seat.Room.Gate)
            {
                Hold(peer, seat);
            }
        }
    }

    /// <summary>Lets time have its effect. Call it at least once a second.</summary>
    public void Sweep()
    {
        List<Seat> held;
        List<Peer> silent = [];
        lock (m_Gate)
        {
            held = [.. m_HeldSeats];
            while (m_Newcomers.TryPeek(out var peer) && time.GetElapsedTime(peer.ConnectedAt) >= Wire.Timeout)
            {
                silent.Add(m_Newcomers.Dequeue());
            }
        }
        foreach (var seat in held)
        {
            lock (seat.Room.Gate)
            {
                // The member may have come back and dropped again since. Until its time is up, the room keeps all that it is owed.
                if (IsExpired(seat) && StopHolding(seat))
                {
                    Spend(seat.Purse, seat.Household, Vacate(seat));
                }
            }
        }
        foreach (var peer in silent.Where(peer => peer.IsConnected && peer.GameVersion is null))
        {
            Dismiss(peer, "No hello came.");
        }
    }

    private bool IsExpired(Seat seat) => time.GetElapsedTime(seat.DroppedAt) >= seat.Room.PlayerTtl;

    private void Judge(Peer peer, RoomRequest request)
    {
        if (RoomRules.Objection(peer, request) is { } objection)
        {
            Dismiss(peer, objection);
        }
        else
        {
            Handle(peer, request);
        }
    }

    // Under the lock of the peer's room, when it has one.
    private void Handle(Peer peer, RoomRequest request)
    {
        switch (request)
        {
            case RoomRequest.Hello(var version):
                (peer.GameVersion, peer.UserId) = (version, entropy.NextId());
                Answer(peer, new RoomNotice.Welcome(peer.UserId));
                break;
            case RoomRequest.Describe(var nickname, var changes):
                peer.Nickname = nickname;
                peer.Properties.Apply(changes);
                if (peer.Seat?.Room.Handle(peer.Seat.Member, request, bytes => TryPay(peer, bytes)) is { } refused)
                {
                    Deny(peer, refused);
                }
                break;
            case RoomRequest.Leave when peer.Seat is { } seat:
                peer.Seat = null;
                Spend(peer.Purse, peer.Household, Vacate(seat));
                Answer(peer, new RoomNotice.Left());
                break;
            case RoomRequest.Identify(var token):
                peer.Credential = token;
                break;
            case var _ when peer.Seat is { } seat:
                var wasOpen = seat.Room.State.IsOpen;
                if (seat.Room.Handle(seat.Member, request, bytes => TryPay(peer, bytes)) is { } denial)
                {
                    Deny(peer, denial);
                }
                else if (wasOpen && !seat.Room.State.IsOpen && seat.Room.IsListed && seat.Room.Start() is { Count: > 0 } tokens)
                {
                    GameStarted?.Invoke(tokens);
                }
                break;
            case var _ when peer.GameVersion is { } version && Enter(peer, version, request) is { } refusal:
                Answer(peer, refusal);
                break;
        }
    }

    // A request that cannot be paid for ends the link, as one that floods does; any other denial is only told.
    private void Deny(Peer peer, RoomNotice.Denied denial)
    {
        if (denial == Room.Unpaid)
        {
            Dismiss(peer, TooMuchSent);
        }
        else
        {
            Answer(peer, denial);
        }
    }

    private void Dismiss(Peer peer, string reason)
    {
        peer.Send(new RoomNotice.Dismissed(reason));
        peer.Close();
        Disconnect(peer);
    }

    // Under the room's lock. Nothing when the link has lost its place already, to a return on another link.
    private void Hold(Peer peer, Seat seat)
    {
        if (seat.Peer != peer)
        {
            return;
        }
        (peer.Seat, seat.DroppedAt, seat.Credential) = (null, time.GetTimestamp(), peer.Credential);
        lock (m_Gate)
        {
            m_HeldSeats.Add(seat);
            m_Usage.Add(seat.Household, +1);
        }

        // The others must hear of the drop whatever is left to pay for it: the place pays once it is back.
        Spend(seat.Purse, seat.Household, seat.Room.Hold(seat));
    }

    // The answer to a request that the request has already been let in for: it is paid for all the same.
    private void Answer(Peer peer, RoomNotice notice)
    {
        var text = Wire.Write(notice);
        Spend(peer.Purse, peer.Household, Frames.SizeOf(text));
        peer.Send(text);
    }

    /// <summary>Takes a frame from what the link and its household may send; false when either has none left.</summary>
    private bool TryCount(Peer peer) => TryTake(peer.Purse.Messages, m_HouseholdMessages, peer.Household, 1);

    /// <summary>
    /// Pays for what a request makes the server keep or send, in bytes on the wire, before it is kept or sent: from the link's
    /// allowance, which its place keeps, and from its household's, which no link refills. False, and nothing paid, when either
    /// falls short.
    /// </summary>
    private bool TryPay(Peer peer, long bytes) => TryPay(peer.Purse, peer.Household, bytes);

    private bool TryPay(Purse purse, Household household, long bytes) => TryTake(purse.Bytes, m_HouseholdBytes, household, bytes);

    // Both or neither, so that a household that runs short costs its link nothing.
    private bool TryTake(Allowance own, HouseholdThrottle households, Household household, long amount)
    {
        if (limits.IsExempt(household.Narrow))
        {
            return own.TryTake(amount);
        }
        lock (m_Gate)
        {
            if (!own.Has(amount) || !households.Has(household, amount))
            {
                return false;
            }
            own.Spend(amount);
            households.Spend(household, amount);
            return true;
        }
    }

    /// <summary>Pays for what has been sent already and could not be refused, such as news of a drop, even into debt.</summary>
    private void Spend(Purse purse, Household household, long bytes)
    {
        purse.Bytes.Spend(bytes);
        if (!limits.IsExempt(household.Narrow))
        {
            lock (m_Gate)
            {
                m_HouseholdBytes.Spend(household, bytes);
            }
        }
    }

    private bool StopHolding(Seat seat)
    {
        lock (m_Gate)
        {
            if (!m_HeldSeats.Remove(seat))
            {
                return false;
            }
            m_Usage.Add(seat.Household, -1);
            return true;
        }
    }
}
