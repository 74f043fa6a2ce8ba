using System.Net;

namespace Morvex.Server.Rooms;

/// <summary>
/// All rooms and the clients around them, with no socket or thread of its own. It has a single writer: whoever drives it makes one
/// call at a time, and that order is the order of every room.
/// </summary>
internal sealed partial class RoomService(Limits limits, TimeProvider time, Entropy entropy)
{
    private readonly HashSet<Peer> m_Peers = [];
    private readonly Queue<Peer> m_Newcomers = [];
    private readonly List<Seat> m_HeldSeats = [];
    private readonly Dictionary<IPAddress, int> m_Usage = [];
    private readonly Throttle<Peer> m_Messages = new(limits.Messages, time);

    public void Connect(Peer peer)
    {
        m_Peers.Add(peer);
        peer.ConnectedAt = time.GetTimestamp();
        m_Newcomers.Enqueue(peer);
        if (Use(peer.Address, +1) > limits.LinksPerAddress && !IPAddress.IsLoopback(peer.Address))
        {
            Dismiss(peer, "Too many connections from one address.");
        }
    }

    public void Receive(Peer peer, string? text)
    {
        if (!m_Peers.Contains(peer))
        {
            return;
        }
        if (!m_Messages.TryTake(peer))
        {
            Dismiss(peer, "Too many messages.");
        }
        else if (text is not { Length: <= Wire.MaxRequestLength } || !Wire.TryRead<RoomRequest>(text, out var request))
        {
            Dismiss(peer, "The message is malformed or too long.");
        }
        else if (RoomRules.Objection(peer, request) is { } objection)
        {
            Dismiss(peer, objection);
        }
        else
        {
            Handle(peer, request);
        }
    }

    /// <summary>The link is gone. Harmless when the service has already let go of it.</summary>
    public void Disconnect(Peer peer)
    {
        if (!m_Peers.Remove(peer))
        {
            return;
        }
        Use(peer.Address, -1);
        if (peer.Seat is { } seat)
        {
            (peer.Seat, seat.DroppedAt) = (null, time.GetTimestamp());
            m_HeldSeats.Add(seat);
            Use(seat.Address, +1);
            seat.Room.Hold(seat);
        }
    }

    /// <summary>Lets time have its effect. Call it at least once a second.</summary>
    public void Sweep()
    {
        foreach (var seat in m_HeldSeats.FindAll(held => time.GetElapsedTime(held.DroppedAt) >= held.Room.PlayerTtl))
        {
            StopHolding(seat);
            Vacate(seat);
        }
        while (m_Newcomers.TryPeek(out var peer) && time.GetElapsedTime(peer.ConnectedAt) >= Wire.Timeout)
        {
            if (m_Peers.Contains(m_Newcomers.Dequeue()) && peer.GameVersion is null)
            {
                Dismiss(peer, "No hello came.");
            }
        }
    }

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
            case var _ when peer.Seat is { } seat:
                seat.Room.Handle(seat.Member, request);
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

    private void StopHolding(Seat seat)
    {
        m_HeldSeats.Remove(seat);
        Use(seat.Address, -1);
    }

    private int Use(IPAddress address, int change)
    {
        var usage = m_Usage[address] = m_Usage.GetValueOrDefault(address) + change;
        if (usage == 0)
        {
            m_Usage.Remove(address);
        }
        return usage;
    }
}
