using Morvex.Server.Sockets;

namespace Morvex.Server.Rooms;

// What turns a way into a room down for the household's own allowances, beside the answers themselves (Refusals).
internal sealed partial class RoomService
{
    // What keeps codes private. Every answer to a name, or to a token, but a room entered or made is a guess, and is paid for in the
    // directory's lock, in the same step as the room is looked up, so that the links of a household that try codes at once cannot
    // all ask on its last guess. Once none is left, a name that is there is refused like one that is not, or guessing would still
    // pay, while a return with its token is let in whatever its household has spent.

    /// <summary>Under the directory's lock: whether the household has guesses left, or the refusal of a guess beyond them.</summary>
    private RoomNotice.Refused? GuessRefusal(Peer peer) =>
        !limits.IsExempt(peer.Address) && m_Guesses.IsExhausted(peer.Household) ? Refusals.TooManyGuesses : null;

    /// <summary>Under the directory's lock: a guess that has missed, paid for, with what it is told.</summary>
    private RoomNotice.Refused MissedGuess(Peer peer, RoomNotice.Refused answer)
    {
        if (limits.IsExempt(peer.Address))
        {
            return answer;
        }
        if (m_Guesses.IsExhausted(peer.Household))
        {
            return Refusals.TooManyGuesses;
        }
        m_Guesses.Spend(peer.Household, 1);
        return answer;
    }

    // Under the directory's lock. Why the peer's household may not create another room now. Past half of the server's rooms, what
    // one household may hold shrinks in step with what is left, down to one room, so that a household that holds none is served to
    // the last.
    private RoomNotice.Refused? NewRoomRefusal(Peer peer)
    {
        var (count, bound) = (m_Rooms.Count, limits.Rooms);
        if (count >= bound)
        {
            return Refusals.NoRoomLeft;
        }
        if (limits.IsExempt(peer.Address) || m_RoomsHeld.Widest(peer.Household) == 0)
        {
            return null;
        }
        return m_RoomsHeld.Full(peer.Household, part: Math.Min(1, (bound - count) / (bound / 2.0))) switch
        {
            null => null,
            Tier.Narrow => Refusals.AddressHoldsTooMany,
            _ => Refusals.NetworkHoldsTooMany,
        };
    }
}
