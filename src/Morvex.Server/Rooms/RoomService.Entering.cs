using Morvex.Server.Sockets;

namespace Morvex.Server.Rooms;

// The four ways into a room, and the way out.
internal sealed partial class RoomService
{
    private static readonly RoomNotice.Refused s_NoSuchRoom = new(RoomErrors.RoomDoesNotExist, "There is no such room.");
    private static readonly RoomNotice.Refused s_TooManyGuesses = new(RoomErrors.TooManyAttempts, "Too many attempts. Wait a moment.");
    private static readonly RoomNotice.Refused s_TooManyRooms = new(RoomErrors.TooManyAttempts, "Too many new rooms. Wait a moment.");
    private static readonly RoomNotice.Refused s_MissedTooMuch =
        new(RoomErrors.MissedTooMuch, "The room has gone on too far to tell you all that you missed, so your place in it is given up.");
    private static readonly RoomNotice.Refused s_TooManyEntries = new(RoomErrors.TooManyAttempts, "Too many rooms entered. Wait a moment.");
    private static readonly RoomNotice.Refused s_Unaffordable = new(RoomErrors.TooMuchSent, $"{TooMuchSent} Wait a moment.");
    private static readonly RoomNotice.Refused s_Busy =
        new(RoomErrors.KeepingPlace, "The room is keeping all that it can for a member who is away. Wait a moment.");
    private static readonly RoomNotice.Refused s_NoRoomLeft = new(RoomErrors.NoRoomLeft, "The server has no place for another room.");
    private static readonly RoomNotice.Refused s_HoldsTooMany =
        new(RoomErrors.TooManyRooms, "Too many rooms from one address. Wait until one of them has ended.");
    private static readonly RoomNotice.Refused s_NetworkHoldsTooMany =
        new(RoomErrors.TooManyRooms, "Too many rooms from one network. Wait until one of them has ended.");

    // For a link that was let go, by its own return on another link or by the sweeper, while its request was on the way in. Nobody
    // hears it: it only stands for the room that the link was not given.
    private static readonly RoomNotice.Refused s_Gone = new(RoomErrors.RoomDoesNotExist, "The connection has closed.");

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
            return s_TooManyEntries;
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
            return s_Busy;
        }
        var isExempt = limits.IsExempt(peer.Address);
        if (!isExempt && m_Entries.IsExhausted(peer.Household))
        {
            return s_TooManyEntries;
        }
        if (!TryPay(peer, bytes))
        {
            return s_Unaffordable;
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

    // What keeps codes private. Every answer to a name, or to a token, but a room entered or made is a guess, and is paid for in the
    // directory's lock, in the same step as the room is looked up, so that the links of a household that try codes at once cannot
    // all ask on its last guess. Once none is left, a name that is there is refused like one that is not, or guessing would still
    // pay, while a return with its token is let in whatever its household has spent.

    /// <summary>Under the directory's lock: whether the household has guesses left, or the refusal of a guess beyond them.</summary>
    private RoomNotice.Refused? Unguessable(Peer peer) =>
        !limits.IsExempt(peer.Address) && m_Guesses.IsExhausted(peer.Household) ? s_TooManyGuesses : null;

    /// <summary>Under the directory's lock: a guess that has missed, paid for, with what it is told.</summary>
    private RoomNotice.Refused Missed(Peer peer, RoomNotice.Refused answer)
    {
        if (limits.IsExempt(peer.Address))
        {
            return answer;
        }
        if (m_Guesses.IsExhausted(peer.Household))
        {
            return s_TooManyGuesses;
        }
        m_Guesses.Spend(peer.Household, 1);
        return answer;
    }

    // A room that the name finds but that turns the peer away tells that it is there, and so is a guess as well.
    private RoomNotice.Refused? Join(Peer peer, string version, string name)
    {
        Room? room;
        lock (m_Gate)
        {
            if (Unguessable(peer) is { } spent)
            {
                return spent;
            }
            room = m_Rooms.GetValueOrDefault((version, name));
            if (room is null)
            {
                return Missed(peer, s_NoSuchRoom);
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
            return s_TooManyRooms;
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
                        return s_TooManyRooms;
                    }
                    if (Hindrance(peer) is { } hindrance)
                    {
                        return hindrance;
                    }
                    if (isNamed && Unguessable(peer) is { } spent)
                    {
                        return spent;
                    }
                    if (m_Rooms.ContainsKey((version, name)))
                    {
                        return Missed(peer, new(RoomErrors.RoomAlreadyExists, "A room of that name exists."));
                    }
                    if (TryPayEntry(peer, price) is { } refusal)
                    {
                        return isNamed ? Missed(peer, refusal) : refusal;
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
                    return s_Gone;
                }
            }
            return null;
        }
    }

    // Under the directory's lock. Why the peer's household may not create another room now. Past half of the server's rooms, what
    // one household may hold shrinks in step with what is left, down to one room, so that a household that holds none is served to
    // the last.
    private RoomNotice.Refused? Hindrance(Peer peer)
    {
        var (count, bound) = (m_Rooms.Count, limits.Rooms);
        if (count >= bound)
        {
            return s_NoRoomLeft;
        }
        if (limits.IsExempt(peer.Address) || m_RoomsHeld.Widest(peer.Household) == 0)
        {
            return null;
        }
        return m_RoomsHeld.Full(peer.Household, part: Math.Min(1, (bound - count) / (bound / 2.0))) switch
        {
            null => null,
            Tier.Narrow => s_HoldsTooMany,
            _ => s_NetworkHoldsTooMany,
        };
    }

    // A room that has emptied since it was found is gone for good.
    private RoomNotice.Refused? Join(Peer peer, Room room)
    {
        lock (room.Gate)
        {
            if ((room.IsEmpty ? s_NoSuchRoom : room.Obstacle) is { } obstacle)
            {
                return obstacle;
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
            return room.Admit(peer, token) ? null : s_Gone;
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
            if (refusal is null || refusal == s_TooManyEntries || refusal == s_Unaffordable || refusal == s_Gone)
            {
                return refusal;
            }
            turnedAway = refusal == s_Busy ? refusal : turnedAway;
            tried.Add(chosen);
        }
        return turnedAway ?? new(RoomErrors.NoRandomMatchFound, "No open room fits.");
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
                return Missed(peer, s_NoSuchRoom);
            }
        }
        lock (room.Gate)
        {
            if (room.FindSeat(token) is not { } seat)
            {
                if (room.WasLeftBehind(token))
                {
                    return s_MissedTooMuch;
                }
                lock (m_Gate)
                {
                    return Missed(peer, s_NoSuchRoom);
                }
            }

            // From the place's own allowance, which the new link takes over.
            if (room.CanCatchUp(seat, lastEvent))
            {
                if (room.PriceOfReturn(seat, peer, lastEvent) is not { } price)
                {
                    return s_Busy;
                }
                if (!TryPay(seat.Purse, seat.Household, price))
                {
                    return s_Unaffordable;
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
                return s_MissedTooMuch;
            }
            peer.UserId = seat.Member.UserId;
            if (!room.Occupy(seat, peer, lastEvent))
            {
                return s_Gone;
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
