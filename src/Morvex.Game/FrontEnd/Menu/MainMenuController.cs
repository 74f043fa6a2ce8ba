/*
 * Runs the front end as a state machine. Buttons and events lead to GotoMenuState, which records
 * the new state, hides the screens and has Enter show those that the state needs, mostly through
 * the small Show methods. Screens must be assigned before OnCreate runs, because its getter throws
 * while it is null. The first frame enters InitialiseMenusFirstTime, which brings up the intro.
 * From then on OnFrame steps in for two cases: a game played by the AI alone, and the prompt to
 * rate the app.
 */
using Locator = Qor.Morvex.UITransitionLocator.Id;

namespace Qor.Morvex.UI;

/// <summary>Decides which screen of the front end is up. Entering a state hides them all, then shows what that state needs.</summary>
public sealed partial class MainMenuController : Component
{
    public const string ObjectName = "MainMenu";

    public enum MainMenuState
    {
        /// <summary>The intro screen.</summary>
        None = 0,
        GameSelectPanel = 1,
        SingleplayerBoardSelectPanel = 2,
        MultiplayerBoardSelect = 3,
        PrivateGameBoardSelectScreen = 4,
        SingleplayerCharacterSelectPanel = 5,
        MultiplayerCharacterSelectPanel = 6,
        MultiplayerLobby = 7,
        MultiplayerMenu = 8,
        HowToPlayPanel = 9,
        Leaderboard = 11,
        SettingsPanel = 12,
        /// <summary>
        /// Shows the same intro as None, and then also announces that the menus are initialised.
        /// </summary>
        InitialiseMenusFirstTime = 13,
        PrivateMultiplayerMenuTypes = 14,
        PrivateModeHost = 15,
        JoinCouchAndPrivateGame = 16,
    }

    /// <summary>
    /// The starting value shows nothing by itself. Until another state has been entered, a request
    /// for GameSelectPanel counts as a repeat and returns early; OnFirstFrame therefore begins with
    /// a different state.
    /// </summary>
    public MainMenuState CurrentMainMenuState { get; private set; } = MainMenuState.GameSelectPanel;

    public bool CurrentlyOnRootMenu => CurrentMainMenuState is MainMenuState.None or MainMenuState.GameSelectPanel;

    /// <summary>The screens that it switches between. They are built after it, since their buttons call it.</summary>
    public MenuScreens Screens { get => field ?? throw new InvalidOperationException("The menu has no screens yet."); set; }

    public void GotoMenuState(MainMenuState state)
    {
        Log.Info($"GotoMenuState {state}");
        if (state == CurrentMainMenuState)
        {
            return;
        }

        // Set before the screens change, so that code called from HideAll or Enter already reads
        // the new state, and a nested request for the same state ends at the check above.
        CurrentMainMenuState = state;
        Screens.HideAll();
        // ShowIntro switches this object off, so it has to come back on for the next state. This
        // must precede Enter, or the intro would be switched on again.
        Object.Active = true;
        Enter(state);
    }

    /// <summary>Goes nowhere that the player can see; it tells the transition service which panel is next.</summary>
    public static void MoveTo(Locator locator) =>
        UITransitionController.Existing?.DoTransition(locator, UITransitionController.TransitionType.CameraMove);

    protected override void OnCreate()
    {
        this.Listen<BoardSelectController.BoardType>(GameEvents.BoardSelectPlayButtonPressed, OnBoardChosen);
        this.Listen(GameEvents.OnNewGameButtonPressed, OnSinglePlayerNewGameButtonPressed);
        this.Listen(GameEvents.OnContinueGameButtonPressed, OnContinueGameButtonPressed);
        this.Listen(GameEvents.CharacterSelectScreenBackToHome, OnCharacterSelectScreenBackToHome);
        this.Listen(GameEvents.BackToGameSelectPanel, BackToGameSelectPanel);
        this.Listen(GameEvents.MPCharacterSelected, OnMultiplayerCharacterSelected);
        this.Listen(GameEvents.MPOpenLobbyPrivateGame, PrivateGameLobbyEntered);
        this.Listen(GameEvents.LeaderboardClosed, OnLeaderboardClosed);
        this.Listen(GameEvents.SettingsClosed, OnSettingsClosed);
        // Lobby may be null, in which case there is nothing to subscribe to.
        Screens.Lobby?.OnOpenCharacterSelect += OpenCharacterSelectScreen;

        // The arguments can only turn these flags on: one that is already true stays true without
        // its argument.
        Config.IsPureAI |= LaunchSettings.Current.Arguments.Contains("PureAI");
        Config.IsPureHuman |= LaunchSettings.Current.Arguments.Contains("PureHuman");
    }

    protected override void OnFirstFrame() => GotoMenuState(MainMenuState.InitialiseMenusFirstTime);

    protected override void OnFrame()
    {
        // With IsPureAI set, any other state is replaced by the solo character screen on the next
        // frame. The test of the state keeps GotoMenuState from being called, and from logging, on
        // each frame.
        if (Config.IsPureAI && CurrentMainMenuState != MainMenuState.SingleplayerCharacterSelectPanel)
        {
            GotoMenuState(MainMenuState.SingleplayerCharacterSelectPanel);
        }

        // The tests run from left to right, so the rating conditions are checked only on the game
        // mode screen and while no dialog is up.
        if (CurrentMainMenuState == MainMenuState.GameSelectPanel && !IsDialogShowing
            && Screens.Prompts.Rating.CheckRateThisAppConditions())
        {
            Screens.Prompts.Rating.ShowRateThisApp();
        }
    }

    private static void Send(string name, object? payload = null) => MainController.EventManager.SendEvent(name, payload);

    private static void Play(string sound) => MainController.SFX?.PlaySFX(sound);

    private static void ConnectToRooms()
    {
        // Connects only if there is a relay manager that is neither ready nor already connecting.
        // Several states call this, so moving from the private game menu to its boards does not
        // start a second attempt.
        if (MainController.RelayManager is { IsConnectedAndReady: false } relay && !relay.IsConnecting())
        {
            relay.Connect();
        }
    }

    private void Enter(MainMenuState state)
    {
        switch (state)
        {
            case MainMenuState.None:
                ShowIntro();
                break;
            case MainMenuState.InitialiseMenusFirstTime:
                ShowIntro();
                Send(GameEvents.FrontEndMenusInitialised);
                break;
            case MainMenuState.GameSelectPanel:
                ShowGameModes();
                break;
            case MainMenuState.SingleplayerBoardSelectPanel:
                Screens.OlderLobby?.InitialiseHints();
                ShowBoards();
                break;
            // Shows the boards as the multiplayer states below do, but does not ask for a
            // connection.
            case MainMenuState.JoinCouchAndPrivateGame:
                ShowBoards();
                break;
            case MainMenuState.MultiplayerBoardSelect or MainMenuState.PrivateGameBoardSelectScreen:
                ShowBoards();
                ConnectToRooms();
                break;
            case MainMenuState.SingleplayerCharacterSelectPanel:
                // Only the solo state sends this event, and it does so before the character screen
                // is activated.
                Send(GameEvents.CharacterScreenReEntry);
                ShowCharacters();
                break;
            case MainMenuState.MultiplayerCharacterSelectPanel:
                ShowCharacters();
                break;
            case MainMenuState.MultiplayerLobby:
                MoveTo(Locator.MultiplayerLobby);
                Screens.Lobby?.Show(true);
                break;
            case MainMenuState.HowToPlayPanel:
                Screens.HowToPlay.SetVisible(true);
                break;
            case MainMenuState.Leaderboard:
                // Shows nothing itself: HideAll has already cleared the screens, and what follows
                // depends on the answer given to the callback.
                Web.CheckConnection(OnLeaderboardProbeAnswered);
                break;
            case MainMenuState.SettingsPanel:
                Screens.Settings.Show();
                break;
            case MainMenuState.PrivateMultiplayerMenuTypes:
                ConnectToRooms();
                ShowPrivateGameTypes();
                break;
            // Looks the same as PrivateMultiplayerMenuTypes, but leaves the connection as it is.
            case MainMenuState.PrivateModeHost:
                ShowPrivateGameTypes();
                break;
            default:
                // The screens are hidden by now, so a state without a case, such as
                // MultiplayerMenu, is logged and shows none of them.
                Log.Error($"Error: unhandled MenuState: {state}");
                break;
        }
    }

    private void ShowIntro()
    {
        Send(GameEvents.IntroScreenActive);
        Send(GameEvents.SetBottomBarActive, false);
        // Takes effect after the events are sent. GotoMenuState activates the object again when
        // another state is entered.
        Object.Active = false;
    }

    private void ShowGameModes()
    {
        Screens.GameModes.Show(true);
        Send(GameEvents.SetBottomBarActive, true);
        // Asked anew on each entry, since a save may have come or gone meanwhile. Without a save
        // manager the answer is false, and the modes then start without a question about a saved
        // game.
        Screens.GameModes.SetContinueAvailable(MainController.SaveManager?.DoesSaveExist() ?? false);
        MainController.SaveManager?.ReportUnreadableStore();
        MoveTo(Locator.GameSelect);
        // A request that is used up on arrival: a stored 1 becomes 0 here.
        if (PlayerPrefsWrapper.GetInt(PrefKeys.GoToGameSelectPanelAtStart) > 0)
        {
            PlayerPrefsWrapper.SetInt(PrefKeys.GoToGameSelectPanelAtStart, 0);
        }
    }

    private void ShowPrivateGameTypes()
    {
        // The choice of private game appears along with the game modes, so both are activated
        // after HideAll has cleared them.
        Screens.GameModes.Show(true);
        Screens.PrivateGameTypes.Active = true;
        MoveTo(Locator.PrivateMultiplayerMenuTypes);
    }

    private void ShowBoards()
    {
        Screens.Boards.ShowBoardSelect(true);
        // ShowGameModes turns the bar on again. ShowCharacters and ShowPrivateGameTypes send no
        // such event, so they leave it as they find it.
        Send(GameEvents.SetBottomBarActive, false);
        MoveTo(Locator.BoardSelect);
    }

    private void ShowCharacters()
    {
        // HideAll clears both the root and the screen, so both must be set again.
        Screens.CharSelectRoot.Active = Screens.CharSelectScreen.Active = true;
        MoveTo(Locator.ChoosePlayer);
    }
}
