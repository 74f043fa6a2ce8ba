using static Qor.Morvex.Multiplayer.MPStatusMessage;

namespace Qor.Morvex;

// Status messages, and handing a seat to the AI. Quits and not-in-game notices are the queue's, which keeps them in step with the moves.
public sealed partial class PlayerController
{
    private static GameSettings Settings => MainController.GameSettings;

    /// <summary>Gives a remote player up. The seat changes hands once the moves that came before the cut have been played.</summary>
    /// <param name="bSendNotInGame">Whether the room has yet to be told; the cut then falls where the notice comes in the room's order.</param>
    public void DisconnectPlayer(int playerId, bool bSendNotInGame)
    {
        if (GetPlayerById(playerId) is not { IsNetwork: true } player)
        {
            Log.Info(playerId == Settings.GetLocalPlayerId()
                ? "disconnect message - player is me!"
                : "Ignoring duplicate disconnect message - player is already disconnected");
        }
        else if (bSendNotInGame)
        {
            SendNotInGame(player.PlayerId);
        }
        else
        {
            MainController.MPMessageQueue?.MarkDeparted(player.PlayerId);
        }
    }

    public void SendNotInGame(int playerId)
    {
        Log.Info($"SendNotInGame playerId: {playerId}");
        MainController.MPMessageQueue?.SendInOrder(About(playerId, MESSAGE_TYPE.eNOT_IN_GAME).ToEvent());
    }

    /// <summary>Seats a hard AI for a remote player whose request is due. It draws from shared generators: all devices must do it in one phase.</summary>
    public void ReplaceByAI(int playerId)
    {
        Log.Info($"New AI player swapped in for player {playerId}");
        var seat = Settings.GetPlayerInfoById(playerId) with { Type = PlayerInfo.PlayerType.AI, Subtype = (int)AIType.Hard };
        Settings.SetPlayerInfoById(playerId, Settings.IsPrivateGame ? AnnounceReplacement(seat) : seat);
        PlayerPrefsWrapper.SetInt(PrefKeys.NumHumanPlayersLost, PlayerPrefsWrapper.GetInt(PrefKeys.NumHumanPlayersLost, 0) + 1);

        var (index, phase) = (GetPlayerIndexById(playerId), GameController.Current.GameData.GetAsInt(GameKeys.Phase));
        var (person, ai) = (m_Players[index], new AIPlayer(playerId, seat.PawnId, AIType.Hard));
        person.AbandonPhase(phase);
        person.Destroy();
        m_Players[index] = ai;
        ai.UpdateAIFromHuman(person);
        ai.NotifyContinueOnPhase(phase);
        ai.NotifyNextPhaseStarted(Player.RestartPhase);

        if (Settings.IsCouchHost() && !HasConnectedPlayers)
        {
            GameController.Current.PlayerQuitFromGame();
            MainController.QuitInGame();
        }
    }

    /// <returns>The seat under its character's name.</returns>
    private static PlayerInfo AnnounceReplacement(PlayerInfo seat)
    {
        var name = Localiser.Translate(MainController.Characters?.GetCharacterById(seat.PawnId)?.m_FullName ?? "");
        MainController.UI.FindUI<QueuedMessageBanner>()?.Show(
            Localiser.Translate(Terms.PlayerReplaced, ("PlayerName", name)), QueuedMessageBanner.Location.Middle);
        return seat with { UserName = name, ProfilePictureRawData = null };
    }

    private static void ResendMovesAfter(int messageId)
    {
        var taken = Math.Clamp(messageId, 0, MainController.MessageCounter);
        foreach (var missing in Enumerable.Range(taken + 1, Math.Min(MainController.MessageCounter - taken, MPMessageQueue.MaxGap)))
        {
            LegacyBackendManager.ResendGameMessage(missing);
        }
    }

    private void OnStatusMsgReceived(object? payload)
    {
        if (Receive(payload) is not { } message)
        {
            return;
        }

        var (kind, playerId, fromPlayerId, data) = message;
        Log.Info($"PlayerController - OnStatusMsgReceived() {kind} {playerId} {fromPlayerId}");
        var senderId = fromPlayerId == 0 ? playerId : fromPlayerId;
        if (senderId > 0 && MainController.MPMessageQueue?.HasDeparted(senderId) == true)
        {
            return;
        }

        var isForThisDevice = playerId > 0 && playerId == Settings.GetLocalPlayerId();
        switch (kind)
        {
            case MESSAGE_TYPE.eREQUEST_CONNECTION_STATUS when isForThisDevice && MessageJson.TryRead<MPSM_ConnectionStatus>(data, out var asked):
                FromLocalPlayer(MESSAGE_TYPE.eRESPOND_CONNECTION_STATUS, MessageJson.Write(new MPSM_ConnectionStatus(true, 0))).Send();
                ResendMovesAfter(asked.m_messageId);
                break;
            case MESSAGE_TYPE.eREQUEST_MISSING_MESSAGES when isForThisDevice && MessageJson.TryRead<MPSM_MissingMessagesRequest>(data, out var gap):
                ResendMovesAfter(gap.m_lastOrderedMessageReceived);
                break;
            case MESSAGE_TYPE.eRESPOND_CONNECTION_STATUS when MessageJson.TryRead<MPSM_ConnectionStatus>(data, out var answer):
                OnConnectionStatus(playerId, answer.m_bIsConnected);
                break;
            case MESSAGE_TYPE.eHINT_CARD_USED:
                MainController.EventManager.SendEvent(GameEvents.ActivateSecondaryHintCardEmote, message);
                break;
            case MESSAGE_TYPE.eREVEALSUGGESTEDCARD_PHASE_CONTINUED:
                MainController.EventManager.SendEvent(GameEvents.ActionTimerEnd, playerId);
                break;
            case MESSAGE_TYPE.eClient_QUERY_HOST_SPINNER_COMPLETE:
                GameController.Current.Spinner?.SendSpinnerCompleteToClient();
                break;
            case MESSAGE_TYPE.eHOST_SEND_SPINNER_COMPLETE:
                GameController.Current.Spinner?.ReceiveSpinnerComplete(message);
                break;
        }
    }

    private void OnConnectionStatus(int playerId, bool isConnected)
    {
        if (isConnected)
        {
            GetPlayerById(playerId)?.ConnectionState = Player.ConnectionStateEnum.Connected;
        }
        else
        {
            DisconnectPlayer(playerId, bSendNotInGame: true);
        }
    }
}
