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

    /// <summary>
    /// Is told, under the room's lock, the backend tokens of the members, present or held, when the master closes an open public
    /// room, as a game's start does: only those of members whose start the room has not counted before. It must not wait.
    /// </summary>
    public Action<List<string>>? GameStarted { get; init; }

    // Guards the directory: the rooms by name, the usage of each address, the held places and the newcomers. It is held briefly, and
    // may be taken under a room's lock, never the other way round.
    private readonly Lock m_Gate = new();
    private readonly Queue<Peer> m_Newcomers = [];
    private readonly List<Seat> m_HeldSeats = [];
    private readonly Dictionary<IPAddress, int> m_Usage = [];
    private int m_Links;

    /// <summary>
    /// A link asks to connect from the address, before it has said anything. Null when it may, and then it counts against the
    /// limits until <see cref="Depart"/>; otherwise why not.
    /// </summary>
    public string? Arrive(IPAddress address)
    {
        var household = Household.Of(address);
        lock (m_Gate)
        {
            if (m_Links >= limits.Links)
            {
                return Full;
            }
            if (m_Usage.GetValueOrDefault(household) >= limits.LinksPerAddress && !limits.IsExempt(address))
            {
                return "Too many connections from one address.";
            }
            Use(household, +1);
            m_Links++;
            return null;
        }
    }

    /// <summary>A link that <see cref="Arrive"/> let in has ended.</summary>
    public void Depart(IPAddress address)
    {
        lock (m_Gate)
        {
            Use(Household.Of(address), -1);
            m_Links--;
        }
    }

    public void Connect(Peer peer)
    {
        var refusal = peer.IsCountedByTransport ? null : Arrive(peer.Address);
        peer.IsCounted = !peer.IsCountedByTransport && refusal is null;
        peer.Connect(time.GetTimestamp(), new Allowance(limits.Messages, time), new Allowance(limits.SentBytes, time));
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
        if (Count(peer))
        {
            Read(peer, text);
        }
    }

    /// <summary>A frame of any kind has come in on the link. False when the link is no longer heard.</summary>
    public bool Count(Peer peer)
    {
        if (!peer.IsConnected)
        {
            return false;
        }
        if (!peer.Messages.TryTake())
        {
            Dismiss(peer, "Too many messages.");
            return false;
        }
        return true;
    }

    /// <summary>A request that has been counted.</summary>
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
        else if (!peer.SentBytes.TryTake(Backlogs.SizeOf(text)))
        {
            Dismiss(peer, "Too much sent.");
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
                // The member may have come back and dropped again since. A place whose member could no longer be told what it
                // missed is given up as soon as the room has gone on that far, so that the others wait for nobody: not for a
                // master who cannot come back, above all, since without it the room is closed to newcomers.
                if (IsExpired(seat) && StopHolding(seat))
                {
                    Vacate(seat);
                }
                else if (!seat.Room.CanReturn(seat) && StopHolding(seat))
                {
                    Vacate(seat, isLeftBehind: true);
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
                peer.Send(new RoomNotice.Welcome(peer.UserId));
                break;
            case RoomRequest.Describe(var nickname, var changes):
                peer.Nickname = nickname;
                peer.Properties.Apply(changes);
                peer.Seat?.Room.Handle(peer.Seat.Member, request);
                break;
            case RoomRequest.Leave when peer.Seat is { } seat:
                peer.Seat = null;
                Vacate(seat);
                peer.Send(new RoomNotice.Left());
                break;
            case RoomRequest.Identify(var token):
                peer.Credential = token;
                break;
            case var _ when peer.Seat is { } seat:
                var wasOpen = seat.Room.State.IsOpen;
                if (seat.Room.Handle(seat.Member, request) is { } denial)
                {
                    peer.Send(denial);
                }
                else if (wasOpen && !seat.Room.State.IsOpen && seat.Room.IsListed && seat.Room.Start() is { Count: > 0 } tokens)
                {
                    GameStarted?.Invoke(tokens);
                }
                break;
            case var _ when peer.GameVersion is { } version && Enter(peer, version, request) is { } refusal:
                peer.Send(refusal);
                break;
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
            Use(seat.Household, +1);
        }
        seat.Room.Hold(seat);
    }

    private bool StopHolding(Seat seat)
    {
        lock (m_Gate)
        {
            if (!m_HeldSeats.Remove(seat))
            {
                return false;
            }
            Use(seat.Household, -1);
            return true;
        }
    }

    // Under the directory's lock.
    private int Use(IPAddress household, int change)
    {
        var usage = m_Usage[household] = m_Usage.GetValueOrDefault(household) + change;
        if (usage == 0)
        {
            m_Usage.Remove(household);
        }
        return usage;
    }
}
