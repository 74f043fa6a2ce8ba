/*
 * Names the older lobby's events on the event bus. MultiplayerLobbyGSListeners sends those of the
 * first group, choosing the name from the kind of backend message and passing the whole message
 * along. The later ones carry other data, such as a seat's id, so a listener has to expect the
 * type that is noted beside the name.
 */
namespace Qor.Morvex;

public static partial class GameEvents
{
    // Each of these carries the older backend's message.
    public const string MPLobbyMatchUpdated = "MPLobbyMatchUpdated";
    public const string MPLobbyMatchFound = "MPLobbyMatchFound";
    public const string MPLobbyMatchNotFound = "MPLobbyMatchNotFound";
    public const string MPLobbyChallengeIssued = "MPLobbyChallengeIssued";
    public const string MPLobbyChallengeStarted = "MPLobbyChallengeStarted";
    public const string MPLobbyChallengeDrawn = "MPLobbyChallengeDrawn";
    /// <summary>
    /// From here to the end of the group the events come from script messages, which are told apart
    /// by their code; each event above has a message type of its own.
    /// </summary>
    public const string MPLobbyCharSelectedMessageReceived = "MPLobbyCharSelectedMessageReceived";
    public const string MPLobbyPlayerLeftPrivateGame = "MPLobbyPlayerLeftPrivateGame";
    public const string MPLobbyExitGameMessage = "MPLobbyExitGameMessage";
    public const string MPPrivateLobbyAiUpdated = "MPPrivateLobbyAiUpdated";
    public const string MPLobbyHintCardToggle = "MPLobbyHintCardToggle";
    public const string HostLegacyBackendIDResponse = "HostLegacyBackendIDResponse";
    public const string HostCouchModeStartGameResponse = "HostCouchModeStartGameResponse";
    public const string HostCouchModeHostConfigResponse = "HostCouchModeHostConfigResponse";

    // Both carry a seat's id and a difficulty.
    public const string PrivateGameAICharSelect = "PrivateGameAICharSelect";
    public const string PrivateGameHostUpdatedAIDifficulty = "PrivateGameHostUpdatedAIDifficulty";

    /// <summary>Carries the seat's id.</summary>
    public const string MPPrivateLobbyAiRemoved = "MPPrivateLobbyAiRemoved";

    /// <summary>Carries the character's id.</summary>
    public const string MMAiReadiedUp = "MMAiReadiedUp";

    /// <summary>Carries a <see cref="MultiplayerMenuController.MenuState"/>.</summary>
    public const string MPGoToMenuState = "MPGoToMenuState";

    public const string MMGameFound = "MMGameFound";
    public const string AddNextAiToLobby = "AddNextAiToLobby";
}
