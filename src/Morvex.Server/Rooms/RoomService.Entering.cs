using System.Net;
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
    private static readonly RoomNotice.Refused s_NoRoomLeft = new(RoomErrors.RoomFull, "The server has no place for another room.");
    private static readonly RoomNotice.Refused s_HoldsTooMany =
        new(RoomErrors.RoomFull, "Too many rooms from one address. Wait until one of them has ended.");

    // For a link that was let go, by its own return on another link or by the sweeper, while its request was on the way in. Nobody
    // hears it: it only stands for the room that the link was not given.
    private static readonly RoomNotice.Refused s_Gone = new(RoomErrors.RoomDoesNotExist, "The connection has closed.");

    private readonly Dictionary<(string Version, string Name), Room> m_Rooms = [];
    private readonly List<Room> m_ListedOldestFirst = [];
    private readonly Throttle<IPAddress> m_Guesses = new(limits.Guesses, time);
    private readonly Throttle<IPAddress> m_Creations = new(limits.Creations, time);
    private readonly Throttle<IPAddress> m_Entries = new(limits.Entries, time);

    // The rooms that each household has created and that are not yet gone, with the household of each. Under the directory's lock.
    private readonly Dictionary<IPAddress, int> m_RoomsHeld = [];
    private readonly Dictionary<Room, IPAddress> m_Founders = [];

    /// <summary>
    /// Null when the peer is in. Each entry but a return tells the room a whole member, and its leave follows, so a household has only
    /// so many. One is spent only as a room is entered or made, in the same step as the peer is let in, so that its links cannot all
    /// get in at once on the last; a search that finds nothing costs none.
    /// </summary>
    private RoomNotice.Refused? Enter(Peer peer, string version, RoomRequest request)
    {
        if (request is RoomRequest.Rejoin(var held, var token, var lastEvent))
        {
            return Rejoin(peer, Find(version, held), token, lastEvent);
        }
        if (IsSpent(m_Entries, peer))
        {
            return s_TooManyEntries;
        }
        return request switch
        {
            RoomRequest.Create(var name, var options) => Create(peer, version, name, options),
            RoomRequest.Join(var name) => Guess(peer, () => Find(version, name) is { } room ? Join(peer, room) : s_NoSuchRoom),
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

    // Once the limit is reached a right name is refused like a wrong one, or guessing would still pay.
    private RoomNotice.Refused? Guess(Peer peer, Func<RoomNotice.Refused?> attempt)
    {
        if (IsSpent(m_Guesses, peer))
        {
            return s_TooManyGuesses;
        }
        var refusal = attempt();
        if (refusal is not null && refusal != s_TooManyEntries)
        {
            Spend(m_Guesses, peer);
        }
        return refusal;
    }

    private bool IsSpent(Throttle<IPAddress> allowances, Peer peer)
    {
        lock (m_Gate)
        {
            return allowances.IsExhausted(peer.Household) && !limits.IsExempt(peer.Address);
        }
    }

    private bool Spend(Throttle<IPAddress> allowances, Peer peer)
    {
        lock (m_Gate)
        {
            return allowances.TryTake(peer.Household);
        }
    }

    private Room? Find(string version, string name)
    {
        lock (m_Gate)
        {
            return m_Rooms.GetValueOrDefault((version, name));
        }
    }

    // A free name tells as much as a taken one, so a create under a name is a guess as well, and every room costs a creation.
    private RoomNotice.Refused? Create(Peer peer, string version, string? name, RoomOptions options)
    {
        if (IsSpent(m_Creations, peer))
        {
            return s_TooManyRooms;
        }

        // The name seeds the game, so nobody may choose or foresee that of a public room.
        return name is null ? Found(entropy.NextId()) : Guess(peer, () => Found(name));

        RoomNotice.Refused? Found(string name)
        {
            var (room, token) = (new Room(version, name, options), entropy.NextId());

            // Nobody can find the room before its first member is in.
            lock (room.Gate)
            {
                var price = room.PriceOfAdmission(peer, token);
                lock (m_Gate)
                {
                    if (Hindrance(peer) is { } hindrance)
                    {
                        return hindrance;
                    }
                    if (m_Rooms.ContainsKey((version, name)))
                    {
                        return new(RoomErrors.RoomAlreadyExists, "A room of that name exists.");
                    }
                    if (TryPayEntry(peer, price) is { } refusal)
                    {
                        return refusal;
                    }
                    m_Creations.TryTake(peer.Household);
                    m_Rooms.Add((version, name), room);
                    m_Founders.Add(room, peer.Household);
                    m_RoomsHeld[peer.Household] = m_RoomsHeld.GetValueOrDefault(peer.Household) + 1;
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
        if (limits.IsExempt(peer.Address) || m_RoomsHeld.GetValueOrDefault(peer.Household) is not (> 0 and var held))
        {
            return null;
        }
        var share = limits.RoomsPerAddress * Math.Min(1, (bound - count) / (bound / 2.0));
        return held < share ? null : s_HoldsTooMany;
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
    // be guessed, so it is let in whatever its address has spent.
    private RoomNotice.Refused? Rejoin(Peer peer, Room? room, string token, long lastEvent)
    {
        if (room is null)
        {
            return Guess(peer, () => s_NoSuchRoom);
        }
        lock (room.Gate)
        {
            if (room.FindSeat(token) is not { } seat)
            {
                return room.WasLeftBehind(token) ? s_MissedTooMuch : Guess(peer, () => s_NoSuchRoom);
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
            if (--m_RoomsHeld[founder] == 0)
            {
                m_RoomsHeld.Remove(founder);
            }
        }
    }
}
