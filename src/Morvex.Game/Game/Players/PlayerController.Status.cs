/*
 * Sorts incoming status messages by kind and passes them to the players, the spinner or the event
 * manager. Connection checks and requests for missing messages both end in QueueAnswer, which
 * notes the lowest number in m_FewestTaken and starts AnswerChecks if it is not running. That
 * routine sends one answer for all of them, resends the moves that are lacking, and pauses before
 * the next round.
 */
using static Qor.Morvex.Multiplayer.MPStatusMessage;

namespace Qor.Morvex;

// Status messages. Quits and not-in-game notices are the queue's, which keeps them in step with the moves.
public sealed partial class PlayerController
{
    private const float TimeBetweenAnswers = 1;

    // Of the checks that are still to be answered, the fewest of this device's moves that any asker has taken.
    private int? m_FewestTaken;
    /// <summary>
    /// Kept so that QueueAnswer can see whether a round is still going; two routines at once would
    /// break the pause between answers.
    /// </summary>
    private Routine? m_Answering;

    private void OnStatusMsgReceived(object? payload)
    {
        if (Receive(payload) is not { } message)
        {
            return;
        }

        var (kind, playerId, fromPlayerId, data) = message;
        Log.Info($"PlayerController - OnStatusMsgReceived() {kind} {playerId} {fromPlayerId} {data}");
        // A fromPlayerId of 0 names no sender, and playerId then stands for it.
        var senderId = fromPlayerId == 0 ? playerId : fromPlayerId;
        if (senderId > 0 && MainController.MPMessageQueue?.HasDeparted(senderId) == true)
        {
            // The message is dropped either way, but the room is told again that its sender is
            // out. Quits and not-in-game notices get no such reply, or one notice could set off
            // another.
            if (kind is not (MESSAGE_TYPE.ePLAYER_QUIT or MESSAGE_TYPE.eNOT_IN_GAME))
            {
                SendNotInGame(senderId);
            }

            return;
        }

        // For checks, playerId is the player being asked. The test above 0 keeps the -1 of a
        // missing local seat from matching.
        var isForThisDevice = playerId > 0 && playerId == Settings.GetLocalPlayerId();
        switch (kind)
        {
            // Data that cannot be read fails the condition, and the message is then ignored.
            case MESSAGE_TYPE.eREQUEST_CONNECTION_STATUS
                when isForThisDevice && MessageJson.TryRead<MPSM_ConnectionStatus>(data, out var asked):
                Log.Info("PlayerController - ProcessRequestConnectionStatusMessage() message received from Network");
                QueueAnswer(asked.m_messageId);
                break;
            case MESSAGE_TYPE.eREQUEST_MISSING_MESSAGES
                when isForThisDevice && MessageJson.TryRead<MPSM_MissingMessagesRequest>(data, out var gap):
                QueueAnswer(gap.m_lastOrderedMessageReceived);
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
                Log.Warning("ProcessingClientQuery");
                GameController.Current.Spinner?.SendSpinnerCompleteToClient();
                break;
            case MESSAGE_TYPE.eHOST_SEND_SPINNER_COMPLETE:
                Log.Warning("ProcessingHostSend");
                GameController.Current.Spinner?.ReceiveSpinnerComplete(message);
                break;
        }
    }

    private void OnConnectionStatus(int playerId, bool isConnected)
    {
        Log.Info($"PlayerController - ProcessRespondConnectionStatusMessage() {playerId} {isConnected}");
        if (isConnected)
        {
            GetPlayerById(playerId)?.ConnectionState = Player.ConnectionStateEnum.Connected;
        }
        else
        {
            // The seat is not given up here: the notice goes through the message queue, in order
            // with the moves.
            DisconnectPlayer(playerId, bSendNotInGame: true);
        }
    }

    private void QueueAnswer(int lastTaken)
    {
        // With the counter at 12, a first check of 9 gives 9, a following 5 gives 5, and a later
        // 20 leaves 5. A first check of 20 is cut to 12, and a negative one to 0.
        m_FewestTaken = Math.Clamp(lastTaken, 0, m_FewestTaken ?? MainController.MessageCounter);
        if (m_Answering is not { IsRunning: true })
        {
            m_Answering = StartRoutine(AnswerChecks());
        }
    }

    // One answer serves every asker. Answered one by one, a flood of checks would have the server dismiss this device for flooding.
    private IEnumerable<Wait> AnswerChecks()
    {
        while (m_FewestTaken is { } taken)
        {
            // Cleared before the pause, so that checks which arrive during it set a new value and
            // bring another round. If none came, the loop ends.
            m_FewestTaken = null;
            FromLocalPlayer(MESSAGE_TYPE.eRESPOND_CONNECTION_STATUS, MessageJson.Write(new MPSM_ConnectionStatus(true, 0))).Send();
            Log.Info($"Player {Settings.GetLocalPlayerId()} answers that it is still there");
            Log.Info($"================ current message id {MainController.MessageCounter} message id last received {taken}");
            // With the counter at 12 and 9 taken, this resends 10, 11 and 12; when they are equal
            // it resends nothing. A gap above MaxGap is cut at its far end, so the oldest missing
            // moves go first.
            foreach (var missing in Enumerable.Range(taken + 1, Math.Min(MainController.MessageCounter - taken, MPMessageQueue.MaxGap)))
            {
                LegacyBackendManager.ResendGameMessage(missing);
            }

            yield return Wait.RealSeconds(TimeBetweenAnswers);
        }
    }
}
