/*
 * Names event bus messages, among them those by which MorvexRelayEventHandler passes untargeted
 * room payloads to MPMessageQueue.
 */
namespace Qor.Morvex;

public static partial class GameEvents
{
    public const string GameMsgReceived = "GameMsgReceived";
    public const string StatusMsgReceived = "StatusMsgReceived";
    public const string ActivateSecondaryHintCardEmote = "m_ActivateSecondaryHintCardEmote";
    public const string PlayerNameUpdated = "PlayerNameUpdated";
}
