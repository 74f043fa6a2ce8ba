namespace Qor.Morvex.Multiplayer;

/// <summary>The moves that this device has sent in the running game, for a peer that asks for them again.</summary>
public sealed class MultiplayerGameMessageCache
{
    private readonly Dictionary<int, string> m_MessageDictionary = [];

    static MultiplayerGameMessageCache() => Runtime.Stopped += () => Instance.ClearMessages();

    public static MultiplayerGameMessageCache Instance { get; } = new();

    /// <summary>Every player counts from 1, so only the local player's moves may be kept under their numbers.</summary>
    public void AddMessage(string text)
    {
        if (MessageJson.TryRead<MPMessage>(text, out var message) && message.m_PlayerId == MainController.GameSettings.GetLocalPlayerId())
        {
            m_MessageDictionary[message.m_MessageId] = text;
        }
    }

    public void ResendMessage(int messageId)
    {
        if (m_MessageDictionary.TryGetValue(messageId, out var text))
        {
            Log.Info($"Resending message {messageId}");
            RelayEventHandler.MorvexRelayEventHandler.SendEvent(new((int)RelayManager.NetworkEventMessages.MP_GAME_MSG, text));
        }
        else
        {
            Log.Info($"Message not in cache {messageId}");
        }
    }

    public void ClearMessages() => m_MessageDictionary.Clear();
}
