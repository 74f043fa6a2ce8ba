/*
 * Passes the older backend's messages on to the event bus. While the component is enabled, Forward
 * receives each message from the client and asks EventFor for an event name, which depends on the
 * message's type or, for a script message, on its code. The whole message is then sent under that
 * name, and one without a name is dropped.
 */
namespace Qor.Morvex.Multiplayer;

/// <summary>While it is enabled, puts the older backend's lobby messages on the event bus.</summary>
public sealed class MultiplayerLobbyGSListeners(LegacyClient client) : Component
{
    protected override void OnEnable() => client.MessageReceived += Forward;

    /// <summary>
    /// Must remove the same handler that OnEnable added, or enabling the component again would send
    /// each message twice.
    /// </summary>
    protected override void OnDisable() => client.MessageReceived -= Forward;

    private static void Forward(LegacyMessage message)
    {
        if (EventFor(message) is { } name)
        {
            EventManager.Instance.SendEvent(name, message);
        }
    }

    /// <summary>
    /// A new kind of message needs an arm here as well as a name in GameEvents; until then it falls
    /// through to null and goes no further.
    /// </summary>
    private static string? EventFor(LegacyMessage message) => message switch
    {
        LegacyMessage.MatchUpdated => GameEvents.MPLobbyMatchUpdated,
        LegacyMessage.MatchFound => GameEvents.MPLobbyMatchFound,
        LegacyMessage.MatchNotFound => GameEvents.MPLobbyMatchNotFound,
        LegacyMessage.ChallengeIssued => GameEvents.MPLobbyChallengeIssued,
        LegacyMessage.ChallengeStarted => GameEvents.MPLobbyChallengeStarted,
        LegacyMessage.ChallengeDrawn => GameEvents.MPLobbyChallengeDrawn,
        LegacyMessage.Script { Code: LegacyCodes.CharacterSelected } => GameEvents.MPLobbyCharSelectedMessageReceived,
        LegacyMessage.Script { Code: LegacyCodes.LeftPrivateLobby } => GameEvents.MPLobbyPlayerLeftPrivateGame,
        LegacyMessage.Script { Code: LegacyCodes.ExitGame } => GameEvents.MPLobbyExitGameMessage,
        LegacyMessage.Script { Code: LegacyCodes.AIUpdate } => GameEvents.MPPrivateLobbyAiUpdated,
        LegacyMessage.Script { Code: LegacyCodes.HintsSetting } => GameEvents.MPLobbyHintCardToggle,
        LegacyMessage.Script { Code: LegacyCodes.HostId } => GameEvents.HostLegacyBackendIDResponse,
        LegacyMessage.Script { Code: LegacyCodes.CouchStarted } => GameEvents.HostCouchModeStartGameResponse,
        LegacyMessage.Script { Code: LegacyCodes.CouchConfig } => GameEvents.HostCouchModeHostConfigResponse,
        _ => null,
    };
}
