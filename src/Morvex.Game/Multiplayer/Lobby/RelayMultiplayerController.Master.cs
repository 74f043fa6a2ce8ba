/*
 * Updates m_PlayerList as members come and go, then publishes it. Arrivals and AI seats share
 * UpdatePlayerList, which publishes before it trims an overfull list; leavers go through
 * RemovePlayerEntry. If trimming costs the local player its seat, LeaveFullLobby quits and, in
 * public play, searches again. OpenOrCloseRoom fits the room's openness and the AI timer to the
 * free seats.
 */
namespace Qor.Morvex.Multiplayer;

// Keeping the roster in shape: arrivals, leavers and overflow.
public sealed partial class RelayMultiplayerController
{
    private void OnRelayEnteredRoomCB(string userId, string nickname)
    {
        Log.Info($"OnRelayEnteredRoomCB {userId} {nickname}");
        if (IsInCharge)
        {
            UpdatePlayerList(new PlayerRoomProperties(userId, nickname));
        }
    }

    private void OnPlayerLeftLobbyCB(string userId, string nickname)
    {
        Log.Info($"OnPlayerLeftLobbyCB {userId}");
        if (userId == LocalId)
        {
            Log.Info("I am leaving the lobby");
        }
        else if (IsInCharge)
        {
            m_ReadyUpAIAfterSeconds?.Stop();
            // Lowering m_TimerActive also lets CheckPublicLobbyFull report the lobby as full again
            // once the seat is refilled.
            SetCountdown(false);
            RemovePlayerEntry(userId);
        }
    }

    /// <summary>One arrival too many is published all the same, since that is how it learns that it has to go.</summary>
    private void UpdatePlayerList(PlayerRoomProperties seat)
    {
        // A known id keeps its present entry, with its character and ready mark, but the roster is
        // still published.
        if (IndexOf(seat.playerId) < 0)
        {
            m_PlayerList.Add(seat);
        }

        Publish();
        VerifyOverflow();
    }

    private void RemovePlayerEntry(string playerId)
    {
        m_PlayerList.RemoveAll(player => player.playerId == playerId);
        Publish();
    }

    private void VerifyOverflow()
    {
        // Noted before the cleanup because a couch host has no seat anyway, and would otherwise
        // leave its own lobby on an overflow.
        var hadSeat = IndexOf(LocalId) >= 0;
        if (m_PlayerList.Count > Seats && PlayerOveflowBehavior() && hadSeat && IndexOf(LocalId) < 0)
        {
            Log.Error("I was one of the players removed on the overflow cleanup. Quitting this lobby");
            LeaveFullLobby();
        }
    }

    /// <returns>Whether the latest arrivals had to go.</returns>
    private bool PlayerOveflowBehavior()
    {
        Log.Error($"Player overflow detected! {m_PlayerList.Count} players but max is {Seats}");
        // Duplicates go first so that a double entry costs nobody a seat: seven entries with one
        // double fit six seats.
        RemoveDuplicatedPlayers(m_PlayerList);
        if (m_PlayerList.Count <= Seats)
        {
            Log.Error("After removal of duplicates, no overflow found. Continuing");
            return false;
        }

        Log.Error("Removing Overflowing players from this lobby");
        // The list is in order of arrival, so with six seats and eight entries the last two go.
        m_PlayerList.RemoveRange(Seats, m_PlayerList.Count - Seats);
        Publish();
        return true;
    }

    private void LeaveFullLobby()
    {
        OnLobbyExitButtonPressed();
        if (IsPublic)
        {
            // Raised before the search because RequestPublicRoom reads it: above 0 it asks for
            // random matching, and from k_OverflowsBeforeHosting on it creates a room.
            m_quitOverflownLobby++;
            StartMatchMaking();
        }
        else
        {
            ShowMessage(MessageBoxNames.Generic, Terms.LobbyFull);
        }
    }

    private void OpenOrCloseRoom()
    {
        if (IsInCharge)
        {
            SetRoomJoinable(m_PlayerList.Count < Seats);
            RestartAITimer();
        }
    }
}
