using System.Net;

namespace Morvex.Server.Rooms;

// The four ways into a room, and the way out.
internal sealed partial class RoomService
{
    private static readonly RoomNotice.Refused s_NoSuchRoom = new(RoomErrors.RoomDoesNotExist, "There is no such room.");

    private readonly Dictionary<(string Version, string Name), Room> m_Rooms = [];
    private readonly List<Room> m_ListedOldestFirst = [];
    private readonly Throttle<IPAddress> m_Guesses = new(limits.Guesses, time);

    /// <summary>Null when the peer is in.</summary>
    private RoomNotice.Refused? Enter(Peer peer, string version, RoomRequest request) => request switch
    {
        RoomRequest.Create({ } name, var options) => Guess(peer, () => Create(peer, version, name, options)),

        // The name seeds the game, so nobody may choose or foresee that of a public room.
        RoomRequest.Create(null, var options) => Create(peer, version, entropy.NextId(), options),
        RoomRequest.Join(var name) =>
            Guess(peer, () => m_Rooms.TryGetValue((version, name), out var room) ? Join(peer, room) : s_NoSuchRoom),
        RoomRequest.JoinRandom search => JoinRandom(peer, version, search),
        RoomRequest.Rejoin(var name, var token, var lastEvent) =>
            Rejoin(peer, m_Rooms.GetValueOrDefault((version, name))?.FindSeat(token), lastEvent),
        _ => throw new ArgumentException($"{request.GetType().Name} is no way into a room.", nameof(request)),
    };

    // Once the limit is reached a right name is refused like a wrong one, or guessing would still pay.
    private RoomNotice.Refused? Guess(Peer peer, Func<RoomNotice.Refused?> attempt)
    {
        if (m_Guesses.IsExhausted(peer.Address))
        {
            return new(RoomErrors.TooManyAttempts, "Too many attempts. Wait a moment.");
        }
        var refusal = attempt();
        if (refusal is not null)
        {
            m_Guesses.TryTake(peer.Address);
        }
        return refusal;
    }

    private RoomNotice.Refused? Create(Peer peer, string version, string name, RoomOptions options)
    {
        var room = new Room(version, name, options);
        if (!m_Rooms.TryAdd((version, name), room))
        {
            return new(RoomErrors.RoomAlreadyExists, "A room of that name exists.");
        }
        if (room.IsListed)
        {
            m_ListedOldestFirst.Add(room);
        }
        room.Admit(peer, entropy.NextId());
        return null;
    }

    private RoomNotice.Refused? Join(Peer peer, Room room)
    {
        var obstacle = room.Obstacle;
        if (obstacle is null)
        {
            room.Admit(peer, entropy.NextId());
        }
        return obstacle;
    }

    private RoomNotice.Refused? JoinRandom(Peer peer, string version, RoomRequest.JoinRandom search)
    {
        var fitting = m_ListedOldestFirst.FindAll(room => room.GameVersion == version && room.Matches(search));
        return fitting.Count == 0
            ? new(RoomErrors.NoRandomMatchFound, "No open room fits.")
            : Join(peer, fitting[search.Mode == MatchmakingMode.RandomMatching ? entropy.Next(fitting.Count) : 0]);
    }

    // A wrong token is answered like a missing room, so this cannot be used to probe for names.
    private RoomNotice.Refused? Rejoin(Peer peer, Seat? seat, long lastEvent)
    {
        if (seat is null || !seat.Room.CanCatchUp(seat, lastEvent))
        {
            return s_NoSuchRoom;
        }
        if (seat.Peer is { } stale)
        {
            Dismiss(stale, "The member has returned on another connection.");
        }
        StopHolding(seat);
        peer.UserId = seat.Member.UserId;
        seat.Room.Occupy(seat, peer, lastEvent);
        return null;
    }

    private void Vacate(Seat seat)
    {
        var room = seat.Room;
        room.Remove(seat);
        if (room.IsEmpty)
        {
            m_Rooms.Remove((room.GameVersion, room.State.Name));
            m_ListedOldestFirst.Remove(room);
        }
    }
}
