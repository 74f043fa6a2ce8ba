/*
 * Holds the lobby's shared state and connects its handlers to the game's events. RegisterListeners
 * collects name and handler pairs in m_Listeners, wrapped so that a payload of the wrong type is
 * dropped and, for most, so that a handler runs only while a lobby is open. UnregisterListeners
 * undoes this with the same list, and OnDestroy calls it. Handlers receive the current LobbyData
 * as an argument, and change the screen through GotoMenuState.
 */
using static Qor.Morvex.Services.LegacyMessage;

namespace Qor.Morvex.Multiplayer;

/// <summary>
/// The older online lobby, whose players meet through the older backend's matches and challenges.
/// It is dormant: the front end uses <see cref="RelayMultiplayerController"/>, and never calls <see cref="RegisterListeners"/>.
/// </summary>
public sealed partial class MultiplayerMenuController(
    LegacyClient client,
    MainMenuController menu,
    MultiplayerLobbyController panel,
    MultiplayerLobbyAIController aiController) : Component
{
    /// <summary>
    /// Also the divisor that turns a player count into an index of the short codes, so the sizes
    /// must stay 0, 3 and 6 for that to work.
    /// </summary>
    private const int k_SmallTable = 3;
    private const int k_FullTable = 6;

    /// <summary>
    /// Keeps the very delegates that were registered. A lambda written again at removal would be a
    /// different delegate and would not match.
    /// </summary>
    private readonly List<(string Name, Action<object?> Handler)> m_Listeners = [];

    /// <summary>
    /// The flag is static and outlives any one controller, so it is cleared when the runtime stops.
    /// </summary>
    static MultiplayerMenuController() => Runtime.Stopped += () => IsPrivateGame = false;

    public static bool IsPrivateGame { get; private set; }

    public required SceneObject GameSetupScreen { get; init; }

    public required PlayerCountList PlayersScrollSnapComponent { get; init; }

    /// <summary>The marks for any number of players, for three and for six.</summary>
    public required IReadOnlyList<SceneObject> NumOfPlayersToggleGameobjects { get; init; }

    public required SceneObject GameSearchingScreen { get; init; }

    /// <summary>Holds the countdown while the character screen is up.</summary>
    public required SceneObject CharBottomBar { get; init; }

    /// <summary>Made anew by each search or private set-up, and kept until the player cancels.</summary>
    public MultiplayerLobbyData? LobbyData { get; private set; }

    private static GameSettings Settings => MainController.GameSettings;

    private LobbyPanelParts Parts => panel.Parts;

    /// <summary>
    /// False without a lobby, as the pattern does not match null.
    /// </summary>
    public bool CouchModeGameBegun() => LobbyData is { IsClosed: true };

    public bool IsPlayerHost() => LobbyData is { privateGameHost: true };

    /// <summary>The first nine digits of an id, which fit an int.</summary>
    public static int ConvertStringToIntSeed(string text) =>
        text.Where(char.IsAsciiDigit).Take(9).Aggregate(0, (seed, digit) => (seed * 10) + digit - '0');

    /// <summary>
    /// Needs an UnregisterListeners between two calls: each call adds to m_Listeners and then
    /// registers the whole list, so earlier entries would be registered twice.
    /// </summary>
    internal void RegisterListeners()
    {
        InLobby<MatchUpdated>(GameEvents.MPLobbyMatchUpdated, MatchUpdated);
        InLobby<MatchFound>(GameEvents.MPLobbyMatchFound, MatchFound);
        InLobby<MatchNotFound>(GameEvents.MPLobbyMatchNotFound, MatchNotFound);
        InLobby<Script>(GameEvents.MPLobbyCharSelectedMessageReceived, CharacterSelectedMessageReceived);
        InLobby<Script>(GameEvents.MPLobbyPlayerLeftPrivateGame, PlayerLeftPrivateLobby);
        InLobby<Script>(GameEvents.MPLobbyExitGameMessage, (_, _) => ExitGameMessageReceived());
        // Goes through On, without the lobby check, because a state may be requested before any
        // lobby exists.
        On<MenuState>(GameEvents.MPGoToMenuState, GotoMenuState);
        m_Listeners.Add((GameEvents.SwitchDisconnectPopupClosed, _ => SwitchDisconnectPopupShown()));
        InLobby<ChallengeIssued>(GameEvents.MPLobbyChallengeIssued, ChallengeIssued);
        InLobby<ChallengeStarted>(GameEvents.MPLobbyChallengeStarted, ChallengeStarted);
        InLobby<ChallengeDrawn>(GameEvents.MPLobbyChallengeDrawn, (lobby, _) => ChallengeDrawn(lobby));
        InLobby<int>(GameEvents.MPCharacterSelected, CharacterSelected);
        // Added directly, since the filler countdown sends this event without a payload and On
        // would drop it.
        m_Listeners.Add((GameEvents.AddNextAiToLobby, _ => AddNextAiToLobby()));
        InLobby<int>(GameEvents.MMAiReadiedUp, AiReadiedUp);
        // The payload must be exactly a pair of string and int; a pair of string and long would be
        // ignored.
        InLobby<(string, int)>(GameEvents.PrivateGameAICharSelect, PrivateLobbyCharacterSelect);
        InLobby<string>(GameEvents.MPPrivateLobbyAiRemoved, RemovePrivateLobbyAICharacter);
        InLobby<(string, int)>(GameEvents.PrivateGameHostUpdatedAIDifficulty, PrivateGameUpdatedAIDifficulty);
        InLobby<Script>(GameEvents.MPPrivateLobbyAiUpdated, PrivateLobbyAiUpdated);
        // StartMatchMaking creates LobbyData itself, so demanding a lobby here would keep the
        // first search from starting.
        On<BoardSelectController.BoardType>(GameEvents.BoardSelectPlayButtonPressed, StartMatchMaking);
        InLobby<Script>(GameEvents.MPLobbyHintCardToggle, (_, message) => ReceiveHintsDataForPrivateLobby(message));
        InLobby<Script>(GameEvents.HostLegacyBackendIDResponse, HostLegacyBackendIDResponse);
        InLobby<Script>(GameEvents.HostCouchModeStartGameResponse, HostCouchModeStartGameResponse);
        InLobby<Script>(GameEvents.HostCouchModeHostConfigResponse, (_, message) => HostCouchModeConfigResponse(message));
        m_Listeners.ForEach(listener => EventManager.Instance.RegisterListener(listener.Name, listener.Handler));
        Log.Info("MultiplayerMenuController: StartMatchMaking listener registered");
        // This event belongs to the carousel, not to EventManager, and so has to be detached
        // separately.
        PlayersScrollSnapComponent.Highlighted += SelectedNumberOfPlayers;

        void On<T>(string name, Action<T> handler) => m_Listeners.Add((name, payload =>
        {
            // Null never matches, whatever T is, so a handler with a typed payload is not called
            // for an event sent without one.
            if (payload is T value)
            {
                handler(value);
            }
        }
        ));

        // What arrives after the player has left, or after the start, must not bring the lobby back.
        void InLobby<T>(string name, Action<MultiplayerLobbyData, T> handler) => On<T>(name, value =>
        {
            // Checked when the event arrives, not at registration, so handlers get the lobby of
            // the moment. StartGame needs its own test because UserStillInMultiplayer is true for
            // it.
            if (LobbyData is { } lobby && UserStillInMultiplayer && State != MenuState.StartGame)
            {
                handler(lobby, value);
            }
        });
    }

    internal void UnregisterListeners()
    {
        m_Listeners.ForEach(listener => EventManager.Instance.UnregisterListener(listener.Name, listener.Handler));
        // Emptying the list lets OnDestroy follow an earlier call without removing anything twice,
        // and lets RegisterListeners start afresh.
        m_Listeners.Clear();
        PlayersScrollSnapComponent.Highlighted -= SelectedNumberOfPlayers;
        Log.Info("MultiplayerMenuController: StartMatchMaking listener unregistered");
    }

    protected override void OnDestroy() => UnregisterListeners();

    /// <summary>
    /// Does nothing when no transition controller exists.
    /// </summary>
    private static void JumpTo(UITransitionLocator.Id locator) =>
        UITransitionController.Existing?.DoTransition(locator, UITransitionController.TransitionType.JumpCut);

    private static void Raise(string name, object? payload = null) => EventManager.Instance.SendEvent(name, payload);
}
