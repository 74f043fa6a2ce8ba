using Morvex.Server.Sockets;

namespace Morvex.Server.Rooms;

// The four ways into a room, and the way out.
internal sealed partial class RoomService
{
    private readonly Dictionary<(string Version, string Name), Room> m_Rooms = [];
    private readonly List<Room> m_ListedOldestFirst = [];
    private readonly HouseholdThrottle m_Guesses = new(limits.Guesses, limits, time);
    private readonly HouseholdThrottle m_Creations = new(limits.Creations, limits, time);
    private readonly HouseholdThrottle m_Entries = new(limits.Entries, limits, time);

    // The rooms that each household has created and that are not yet gone, with the household of each. Under the directory's lock.
    private readonly Holdings m_RoomsHeld = new(limits.RoomsPerAddress, limits);
    private readonly Dictionary<Room, Household> m_Founders = [];

    /// <summary>
    /// Null when the peer is in. Each entry but a return tells the room a whole member, and its leave follows, so a household has only
    /// so many. One is spent only as a room is entered or made, in the same step as the peer is let in, so that its links cannot all
    /// get in at once on the last; a search that finds nothing costs none.
    /// </summary>
    private RoomNotice.Refused? Enter(Peer peer, string version, RoomRequest request)
    {
        if (request is RoomRequest.Rejoin(var held, var token, var lastEvent))
        {
            return Rejoin(peer, version, held, token, lastEvent);
        }
        if (IsSpent(m_Entries, peer))
        {
            return Refusals.TooManyEntries;
        }
        return request switch
        {
            RoomRequest.Create(var name, var options) => Create(peer, version, name, options),
            RoomRequest.Join(var name) => Join(peer, version, name),
            RoomRequest.JoinRandom search => JoinRandom(peer, version, search),
            _ => throw new ArgumentException($"{request.GetType().Name} is no way into a room.", nameof(request)),
        };
    }

    // Under the directory's lock: an entry and the bytes of what it makes the room send and keep, both or neither.
    private RoomNotice.Refused? TryPayEntry(Peer peer, long? price)
    {
        if (price is not { } bytes)
        {
            return Refusals.KeepingPlace;
        }
        var isExempt = limits.IsExempt(peer.Address);
        if (!isExempt && m_Entries.IsExhausted(peer.Household))
        {
            return Refusals.TooManyEntries;
        }
        if (!TryPay(peer, bytes))
        {
            return Refusals.Unaffordable;
        }
        if (!isExempt)
        {
            m_Entries.TryTake(peer.Household);
        }
        return null;
    }

    private bool IsSpent(HouseholdThrottle allowances, Peer peer)
    {
        lock (m_Gate)
        {
            return allowances.IsExhausted(peer.Household) && !limits.IsExempt(peer.Address);
        }
    }

    // A room that the name finds but that turns the peer away tells that it is there, and so is a guess as well.
    private RoomNotice.Refused? Join(Peer peer, string version, string name)
    {
        Room? room;
        lock (m_Gate)
        {
            if (GuessRefusal(peer) is { } spent)
            {
                return spent;
            }
            room = m_Rooms.GetValueOrDefault((version, name));
            if (room is null)
            {
                return MissedGuess(peer, Refusals.NoSuchRoom);
            }
        }
        var refusal = Join(peer, room);
        if (refusal is not null && !limits.IsExempt(peer.Address))
        {
            lock (m_Gate)
            {
                m_Guesses.Spend(peer.Household, 1);
            }
        }
        return refusal;
    }

    // A free name tells as much as a taken one, so a create under a name that does not make the room is a guess as well, and every
    // room costs a creation.
    private RoomNotice.Refused? Create(Peer peer, string version, string? name, RoomOptions options)
    {
        if (IsSpent(m_Creations, peer))
        {
            return Refusals.TooManyNewRooms;
        }

        // The name seeds the game, so nobody may choose or foresee that of a public room.
        return Found(name ?? entropy.NextId(), isNamed: name is not null);

        RoomNotice.Refused? Found(string name, bool isNamed)
        {
            var (room, token) = (new Room(version, name, options), entropy.NextId());

            // Nobody can find the room before its first member is in.
            lock (room.Gate)
            {
                var price = room.PriceOfAdmission(peer, token);
                lock (m_Gate)
                {
                    // Checked again in the step that spends it, so that links that create at once cannot all do so on the last.
                    if (IsSpent(m_Creations, peer))
                    {
                        return Refusals.TooManyNewRooms;
                    }
                    if (NewRoomRefusal(peer) is { } crowded)
                    {
                        return crowded;
                    }
                    if (isNamed && GuessRefusal(peer) is { } spent)
                    {
                        return spent;
                    }
                    if (m_Rooms.ContainsKey((version, name)))
                    {
                        return MissedGuess(peer, Refusals.NameTaken);
                    }
                    if (TryPayEntry(peer, price) is { } refusal)
                    {
                        return isNamed ? MissedGuess(peer, refusal) : refusal;
                    }
                    if (!limits.IsExempt(peer.Address))
                    {
                        m_Creations.Spend(peer.Household, 1);
                    }
                    m_Rooms.Add((version, name), room);
                    m_Founders.Add(room, peer.Household);
                    m_RoomsHeld.Add(peer.Household, +1);
                    if (room.IsListed)
                    {
                        m_ListedOldestFirst.Add(room);
                    }
                }
                if (!room.Admit(peer, token))
                {
                    Forget(room);
                    return Refusals.Gone;
                }
            }
            return null;
        }
    }

    // A room that has emptied since it was found is gone for good.
    private RoomNotice.Refused? Join(Peer peer, Room room)
    {
        lock (room.Gate)
        {
            if ((room.IsEmpty ? Refusals.NoSuchRoom : room.NewcomerRefusal) is { } turnedAway)
            {
                return turnedAway;
            }
            var token = entropy.NextId();
            var price = room.PriceOfAdmission(peer, token);
            lock (m_Gate)
            {
                if (TryPayEntry(peer, price) is { } refusal)
                {
                    return refusal;
                }
            }
            return room.Admit(peer, token) ? null : Refusals.Gone;
        }
    }

    // A room that fills or closes between the search and the entry is searched past, and so is one that turns the peer away while it
    // keeps all that it can for a member who is away, a few rooms at most. A search that ends on such a room says why, so that the
    // seeker is not told that nothing fits; a refusal for the peer's own allowances would be the same in every room, and ends it.
    private RoomNotice.Refused? JoinRandom(Peer peer, string version, RoomRequest.JoinRandom search)
    {
        List<Room> tried = [];
        RoomNotice.Refused? turnedAway = null;
        for (var attempt = 0; attempt < 3; attempt++)
        {
            Room[] listed;
            lock (m_Gate)
            {
                listed = [.. m_ListedOldestFirst.Where(room => room.GameVersion == version)];
            }
            var fitting = Array.FindAll(listed, room =>
            {
                lock (room.Gate)
                {
                    return !tried.Contains(room) && !room.IsEmpty && room.Matches(search);
                }
            });
            if (fitting.Length == 0)
            {
                break;
            }
            var chosen = fitting[search.Mode == MatchmakingMode.RandomMatching ? entropy.Next(fitting.Length) : 0];
            var refusal = Join(peer, chosen);
            if (refusal is null || refusal == Refusals.TooManyEntries || refusal == Refusals.Unaffordable || refusal == Refusals.Gone)
            {
                return refusal;
            }
            turnedAway = refusal == Refusals.KeepingPlace ? refusal : turnedAway;
            tried.Add(chosen);
        }
        return turnedAway ?? Refusals.NoMatch;
    }

    // A wrong token is answered like a missing room, and costs as much, so this cannot be used to probe for names. A right one cannot
    // be guessed, so it is let in whatever its household has spent.
    private RoomNotice.Refused? Rejoin(Peer peer, string version, string name, string token, long lastEvent)
    {
        Room? room;
        lock (m_Gate)
        {
            room = m_Rooms.GetValueOrDefault((version, name));
            if (room is null)
            {
                return MissedGuess(peer, Refusals.NoSuchRoom);
            }
        }
        lock (room.Gate)
        {
            if (room.FindSeat(token) is not { } seat)
            {
                if (room.WasLeftBehind(token))
                {
                    return Refusals.MissedTooMuch;
                }
                lock (m_Gate)
                {
                    return MissedGuess(peer, Refusals.NoSuchRoom);
                }
            }

            // From the place's own allowance, which the new link takes over.
            if (room.CanCatchUp(seat, lastEvent))
            {
                if (room.PriceOfReturn(seat, peer, lastEvent) is not { } price)
                {
                    return Refusals.KeepingPlace;
                }
                if (!TryPay(seat.Purse, seat.Household, price))
                {
                    return Refusals.Unaffordable;
                }
            }
            if (seat.Peer is { } stale)
            {
                Dismiss(stale, "The member has returned on another connection.");

                // When the stale link was ending by itself meanwhile, its own call finds the place taken.
                Hold(stale, seat);
            }

            // What the member missed is no longer kept, so its place cannot be given back: it is told so, and the others learn at
            // once that it has gone, rather than wait on it.
            if (!room.CanCatchUp(seat, lastEvent))
            {
                StopHolding(seat);
                Spend(seat.Purse, seat.Household, Vacate(seat, isLeftBehind: true));
                return Refusals.MissedTooMuch;
            }
            peer.UserId = seat.Member.UserId;
            if (!room.Occupy(seat, peer, lastEvent))
            {
                return Refusals.Gone;
            }
            StopHolding(seat);
            return null;
        }
    }

    // Under the room's lock. What the room told of it, in bytes on the wire.
    private long Vacate(Seat seat, bool isLeftBehind = false)
    {
        var room = seat.Room;
        var price = isLeftBehind ? room.LeaveBehind(seat) : room.Remove(seat);
        if (room.IsEmpty)
        {
            Forget(room);
        }
        return price;
    }

    private void Forget(Room room)
    {
        lock (m_Gate)
        {
            if (!m_Founders.Remove(room, out var founder))
            {
                return;
            }
            m_Rooms.Remove((room.GameVersion, room.State.Name));
            m_ListedOldestFirst.Remove(room);
            m_RoomsHeld.Add(founder, -1);
        }
    }
}
