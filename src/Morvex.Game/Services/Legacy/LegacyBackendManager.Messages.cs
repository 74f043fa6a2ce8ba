namespace Qor.Morvex.Services;

public sealed partial class LegacyBackendManager
{
    private LegacyMessage.ChallengeStarted? m_Challenge;

    /// <summary>Who sent the game or status message that is being reported, if it came this way.</summary>
    public static string? Sender { get; private set; }

    /// <summary>Whether that is the player who set the game up.</summary>
    public static bool IsSentByChallenger => Sender is not null && Sender == s_Instance?.m_Challenge?.ChallengerId;

    // The cache serves every online game, with or without an instance.
    public static void SaveGameMessage(string text) => MultiplayerGameMessageCache.Instance.AddMessage(text);

    public static void ResendGameMessage(int messageId) => MultiplayerGameMessageCache.Instance.ResendMessage(messageId);

    public static void ClearGameMessageCache() => MultiplayerGameMessageCache.Instance.ClearMessages();

    private void OnMessage(LegacyMessage message)
    {
        switch (message)
        {
            case LegacyMessage.ChallengeStarted started:
                m_Challenge = started;
                break;
            case LegacyMessage.ChallengeDrawn:
                m_Challenge = null;
                break;
            case LegacyMessage.Script script:
                OnScriptMessage(script);
                break;
        }
    }

    private void OnScriptMessage(LegacyMessage.Script message)
    {
        Log.Info("Script message received");
        if (message.HasErrors)
        {
            var json = message.Data.ToJsonString();
            Log.Info($"message error {json}");
            if (MessageJson.TryRead<MPSM_Authentication>(json, out var error) && error.authentication == LegacyKeys.NotAuthorised)
            {
                Log.Info("NOTAUTHORIZED message error");
                RestartLegacyBackend();
            }
        }

        switch (message.Code)
        {
            case LegacyCodes.LeaderboardReset:
                EventManager.Instance.SendEvent(GameEvents.RewardReceived, message.Data);
                break;
            case LegacyCodes.GameMessage:
                ReportFromMember(GameEvents.GameMsgReceived, message);
                break;
            case LegacyCodes.StatusMessage:
                Log.Error($"Status Msg Received: {message.Data.TextAt(LegacyKeys.MessageData)}");
                ReportFromMember(GameEvents.StatusMsgReceived, message);
                break;
        }
    }

    private void ReportFromMember(string eventName, LegacyMessage.Script message)
    {
        if (m_Challenge?.Accepted.Any(member => member.Id == message.SenderId) != true)
        {
            Log.Warning($"Dropped a {message.Code} from outside the match.");
            return;
        }

        Sender = message.SenderId;
        try
        {
            EventManager.Instance.SendEvent(eventName, message.Data.TextAt(LegacyKeys.MessageData));
        }
        finally
        {
            Sender = null;
        }
    }
}
