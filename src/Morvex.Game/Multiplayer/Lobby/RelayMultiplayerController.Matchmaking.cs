using static Qor.Morvex.Multiplayer.RelayMultiplayerController.AnyPlayerNumberMatchmakingStatus;
using static Qor.Morvex.UI.BoardSelectController;

namespace Qor.Morvex.Multiplayer;

// The way into a public room.
public sealed partial class RelayMultiplayerController
{
    private const string k_SearchErrorCode = "PMCx00";
    private const int k_OverflowsBeforeHosting = 3;

    private AnyPlayerNumberMatchmakingStatus m_anyPlayerNumberMatchmaking;
    private int m_quitOverflownLobby;
    private object? m_PendingProbe;
    private Callback? m_WhenConnected;

    public enum AnyPlayerNumberMatchmakingStatus
    {
        NONE,
        SEARCHING_3,
        SEARCHING_6,
        DONE_SEARCHING_SPECIFIC,
        SEARCHING_ANY_STEP_1,
        SEARCHING_ANY_STEP_2,
        DONE_SEARCHING_ANY,
    }

    public void StartMatchMaking()
    {
        if (m_PendingProbe is not null)
        {
            return;
        }

        IsInLobby = false;
        StopAIRoutines();
        Log.Info($"Start matchmaking: {m_anyPlayerNumberMatchmaking}");
        ShowView(RelayMultiplayerFrontEndUIController.LobbyUIState.Searching);
        Probe(RequestPublicRoom, ifUnreachable: () =>
        {
            ShowMessage(MessageBoxNames.NoConnection, Terms.NoConnection, k_SearchErrorCode);
            ExitLobby();
        });
    }

    private void OnNumOfPlayersChanged(int count) =>
        (m_CurrentLobbyInformation.NumOfPlayerSlots, m_anyPlayerNumberMatchmaking) = count switch
        {
            k_MinReadyPlayerCount => (count, SEARCHING_3),
            FullTable => (count, SEARCHING_6),
            AnyNumberOfPlayers => (k_MinReadyPlayerCount, SEARCHING_ANY_STEP_1),
            _ => (m_CurrentLobbyInformation.NumOfPlayerSlots, m_anyPlayerNumberMatchmaking),
        };

    private void RequestPublicRoom()
    {
        var step = m_anyPlayerNumberMatchmaking;
        Log.Warning($"m_anyPlayerNumberMatchmaking {step}");
        var (seats, next) = step switch
        {
            DONE_SEARCHING_SPECIFIC => (m_CurrentLobbyInformation.NumOfPlayerSlots, NONE),
            SEARCHING_ANY_STEP_1 => (k_MinReadyPlayerCount, SEARCHING_ANY_STEP_2),
            SEARCHING_ANY_STEP_2 => (FullTable, DONE_SEARCHING_ANY),
            DONE_SEARCHING_ANY => (k_MinReadyPlayerCount, NONE),
            _ => (m_CurrentLobbyInformation.NumOfPlayerSlots, step),
        };
        var creates = m_quitOverflownLobby >= k_OverflowsBeforeHosting || step is DONE_SEARCHING_SPECIFIC or DONE_SEARCHING_ANY;
        var match = m_quitOverflownLobby > 0 ? MatchmakingMode.RandomMatching : MatchmakingMode.FillRoom;
        if (WasSent(creates ? relay.CreatePublicRoom(seats) : relay.JoinPublicRoom(seats, match), RequestPublicRoom))
        {
            (m_CurrentLobbyInformation.NumOfPlayerSlots, m_anyPlayerNumberMatchmaking) = (seats, next);
            m_quitOverflownLobby = creates ? 0 : m_quitOverflownLobby;
        }
    }

    private void OnJoinRandomRoomFailed(short code, string message)
    {
        Log.Warning($"Failed to enter Room: Error code {code}");
        // A table that keeps a seat for a player who is away takes nobody for now, but another table, or one of the player's own,
        // will do as well.
        if (code is RoomErrors.RoomDoesNotExist or RoomErrors.NoRandomMatchFound or RoomErrors.RoomClosed or RoomErrors.RoomFull
            or RoomErrors.KeepingPlace)
        {
            // A search without a step, as after an overflow, would otherwise ask for ever.
            if (m_anyPlayerNumberMatchmaking is NONE or SEARCHING_3 or SEARCHING_6)
            {
                m_anyPlayerNumberMatchmaking = DONE_SEARCHING_SPECIFIC;
            }

            StartMatchMaking();
        }
        else
        {
            TurnAway(code, message);
        }
    }

    /// <summary>
    /// Ends the search or the way into a table on a refusal that no other try would mend, and says why: in the game's words where
    /// the game knows the reason, and else in the server's own.
    /// </summary>
    private void TurnAway(short code, string message)
    {
        ExitLobby();
        if (OwnWordsFor(code) is { } term)
        {
            ShowMessage(MessageBoxNames.Generic, term);
        }
        else
        {
            MessageBoxController.Instance.ShowMessageBox(
                MessageBoxNames.Generic, Localiser.Translate(Terms.LobbyTurnedAway, ("Words", RichText.Literal(message))));
        }
    }

    /// <summary>What the game says of a refusal that waiting mends; null for one that it leaves to the server's words.</summary>
    private static string? OwnWordsFor(short code) => code switch
    {
        RoomErrors.TooManyAttempts => Terms.LobbyTooManyTries,
        RoomErrors.KeepingPlace => Terms.LobbyKeepingPlace,
        RoomErrors.TooMuchSent => Terms.LobbyTooMuchSent,
        RoomErrors.NoRoomLeft => Terms.LobbyNoRoomLeft,
        RoomErrors.TooManyRooms => Terms.LobbyTooManyRooms,
        _ => null,
    };

    /// <summary>The answer is dropped if the player has left in the meantime.</summary>
    private void Probe(Callback ifReachable, Callback ifUnreachable)
    {
        var probe = m_PendingProbe = new object();
        Web.CheckConnection(isReachable =>
        {
            if (probe == m_PendingProbe && !IsDestroyed)
            {
                m_PendingProbe = null;
                (isReachable ? ifReachable : ifUnreachable)();
            }
        });
    }

    /// <summary>A request that came before the service was ready for it is made again once it is.</summary>
    private bool WasSent(RoomRequestResult result, Callback retry)
    {
        if (result is RoomRequestResult.FAILED_NOT_ON_MASTER_SERVER or RoomRequestResult.FAILED_STILL_IN_ROOM)
        {
            m_WhenConnected = retry;
            relay.LeaveRoom();
            relay.Connect();
        }

        return result == RoomRequestResult.SENT;
    }

    private void OnConnectedToMaster()
    {
        var request = m_WhenConnected;
        m_WhenConnected = null;
        request?.Invoke();
    }

    private void ForgetPendingRequests() => (m_PendingProbe, m_WhenConnected) = (null, null);
}
