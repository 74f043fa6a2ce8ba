namespace Qor.Morvex.Multiplayer;

/// <summary>
/// Whatever the devices of a game tell each other that is not a move. The names and their order are part of the protocol.
/// </summary>
/// <param name="m_PlayerId">The player it is about, who for most kinds is also its sender.</param>
/// <param name="m_FromPlayerId">The sender, where that is somebody else; otherwise 0.</param>
public sealed record MPStatusMessage(MPStatusMessage.MESSAGE_TYPE m_MessageType, int m_PlayerId, int m_FromPlayerId = 0, string m_Data = "")
{
    public enum MESSAGE_TYPE
    {
        eREQUEST_CONNECTION_STATUS,
        eRESPOND_CONNECTION_STATUS,
        eHINT_CARD_USED,
        ePLAYER_QUIT,
        eREVEALSUGGESTEDCARD_PHASE_CONTINUED,
        eNOT_IN_GAME,
        eClient_QUERY_HOST_SPINNER_COMPLETE,
        eHOST_SEND_SPINNER_COMPLETE,
        eREQUEST_MISSING_MESSAGES,
    }

    /// <summary>A message about the player at this device.</summary>
    public static MPStatusMessage FromLocalPlayer(MESSAGE_TYPE kind, string data = MessageJson.Empty) =>
        new(kind, MainController.GameSettings.GetLocalPlayerId(), m_Data: data);

    /// <summary>A message about another player, which says how many of that player's moves this device has taken.</summary>
    public static MPStatusMessage About(int playerId, MESSAGE_TYPE kind) => new(
        kind,
        playerId,
        MainController.GameSettings.GetLocalPlayerId(),
        MessageJson.Write(new MPSM_ConnectionStatus(false, MainController.GetMessageCounterForPlayer(playerId))));

    /// <summary>
    /// The message of the room event being reported, with its ids as this region knows them.
    /// Null when it is malformed, or its sender is not who it claims to be.
    /// </summary>
    public static MPStatusMessage? Receive(object? payload)
    {
        if (!MessageJson.TryRead<MPStatusMessage>(payload as string, out var sent) || MainController.MPMessageQueue is not { } queue)
        {
            return null;
        }

        var message = sent with
        {
            m_PlayerId = CharacterController.LocaliseCharacterId(sent.m_PlayerId),
            m_FromPlayerId = CharacterController.LocaliseCharacterId(sent.m_FromPlayerId),
        };
        var isGenuine = message.m_MessageType switch
        {
            MESSAGE_TYPE.eHOST_SEND_SPINNER_COMPLETE => queue.IsSentByHost,
            MESSAGE_TYPE.eREQUEST_CONNECTION_STATUS or MESSAGE_TYPE.eNOT_IN_GAME or MESSAGE_TYPE.eREQUEST_MISSING_MESSAGES =>
                queue.IsSentBy(message.m_FromPlayerId),
            _ => queue.IsSentBy(message.m_PlayerId),
        };
        return isGenuine ? message : null;
    }

    /// <summary>To the whole room, this device included. Lost if the connection is down.</summary>
    public void Send() => RelayEventHandler.MorvexRelayEventHandler.SendEvent(ToEvent());

    public RelayEventHandler.NetworkMessage ToEvent() => new((int)RelayManager.NetworkEventMessages.MP_STATUS_MSG, MessageJson.Write(this));
}
