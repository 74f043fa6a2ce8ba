/*
 * Switches between the intro screen and the main menu, and steps between choosing a character and
 * choosing opponents. LeaveIntro and OnHomeButtonPressed are opposites: each sets the intro, the
 * bottom bar and the menu object together, so that only one of intro and menu shows. Events
 * subscribed in OnCreate drive the start, while buttons call the public methods. What "back" means
 * is read from the animator's CharSelected flag and from whether the menu object is active.
 */
using static Qor.Morvex.UI.MainMenuController;

namespace Qor.Morvex.UI;

/// <summary>The root of the front end: the intro screen, the hand-off to the menu, and the way forward and back through a set-up.</summary>
public sealed partial class FrontEndController(MainMenuController mainMenu) : Component
{
    public const string ObjectName = "FrontEndController";

    private const float PureAIStepSeconds = 2f;

    private Routine? m_DelayedBackButtonIE;
    /// <summary>
    /// Seconds left until the next automatic step. It counts down only in pure AI mode while the
    /// menu object is inactive, and keeps its value in between.
    /// </summary>
    private float m_DoOnce = PureAIStepSeconds;

    public SceneObject? IntroScreen { get; set; }

    public BottomBarController? BottomBar { get; set; }

    public required FrontEndCharacterContainer CharContainer { get; init; }

    /// <summary>How far the character screen starts scrolled.</summary>
    public float PlayerSelectScreenScroll { get; init; }

    public MainMenuState CurrentMenuState => mainMenu.CurrentMainMenuState;

    private Animator Frame => mainMenu.Screens.Frame;

    public void OnPlayButtonPressed()
    {
        MainController.SFX?.PlaySFX(Sounds.UIConfirm);
        PlayerPrefsWrapper.SetInt(PrefKeys.GoToGameSelectPanelAtStart, 1);
        LeaveIntro(MainMenuState.GameSelectPanel);
        Frame.SetBool(MenuFrame.StartButtonShow, false);
    }

    /// <summary>From the character screen on to the opponents.</summary>
    public void OnNextButtonPressed()
    {
        Frame.SetCharacterChosen(true);
        // MoveTo and MainMenuState come from the static import of MainMenuController.
        MoveTo(UITransitionLocator.Id.ChooseAIPlayer);
    }

    /// <summary>
    /// Goes back one stage: from the opponents to the character, or from the character screen to
    /// the choice of board. While the menu object is active and no character is chosen, it does
    /// nothing.
    /// </summary>
    public void GoBack()
    {
        if (Frame.GetBool(MenuFrame.CharSelected))
        {
            MainController.EventManager.SendEvent(GameEvents.AISelectScreenBackToCharSelect);
            Frame.SetCharacterChosen(false);
            MainController.SFX?.PlaySFX(Sounds.UIBack);
            MoveTo(UITransitionLocator.Id.ChoosePlayer);
        }
        else if (!mainMenu.CurrentlyOnRootMenu && !mainMenu.Object.Active)
        {
            mainMenu.LeaveCharacterScreen();
        }
    }

    public void GoBackToMainMenu()
    {
        LeaveIntro(MainMenuState.GameSelectPanel);
        MainController.SFX?.PlaySFX(Sounds.UIBack);
    }

    public void OnAndroidBackButtonPressed()
    {
        // With a dialog showing, even the root menu neither minimises nor quits, and the press
        // goes on to the delayed step back.
        if (!mainMenu.IsDialogShowing && mainMenu.CurrentlyOnRootMenu)
        {
            if (OperatingSystem.IsAndroid())
            {
                Runtime.Host.Window.Minimise();
                return;
            }

            Log.Info("Application.Quit() called!");
            Runtime.Quit();
        }

        // Replaces a step back that is still waiting, so two quick presses cause one GoBack, not
        // two.
        m_DelayedBackButtonIE?.Stop();
        m_DelayedBackButtonIE = StartRoutine(DelayedBack());
    }

    protected override void OnCreate()
    {
        this.Listen<bool>(GameEvents.SetBottomBarActive, SetBottomBarInactive);
        this.Listen(GameEvents.IntroScreenActive, OnHomeButtonPressed);
        this.Listen(GameEvents.FrontEndMenusInitialised, MainMenusInitialised);
        MainController.GameSettings.IsQuittingGame = false;
        AddConsoleCommands();
    }

    protected override void OnFirstFrame()
    {
        CharContainer.StartContainer();
        MainController.AppStarted = true;
    }

    protected override void OnFrame()
    {
        // The countdown is the last operand, so time is taken off only when both other conditions
        // hold.
        if (Config.IsPureAI && !mainMenu.Object.Active && (m_DoOnce -= Clock.Delta) <= 0f)
        {
            OnNextButtonPressed();
            m_DoOnce = PureAIStepSeconds;
        }
    }

    protected override void OnDestroy() => DebugConsole.Remove([.. m_Commands]);

    private IEnumerable<Wait> DelayedBack()
    {
        // After two frame ends, GoBack judges the state as it is then, including what other
        // handlers changed meanwhile.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        GoBack();
    }

    /// <summary>
    /// Despite the name, the payload is passed on unchanged: true asks for the bar to be shown.
    /// </summary>
    private void SetBottomBarInactive(bool isShown) => BottomBar?.Show(isShown);

    private void OnHomeButtonPressed()
    {
        IntroScreen?.Active = true;
        BottomBar?.Show(false);
        mainMenu.Object.Active = false;
        mainMenu.Screens.Boards.ShowBoardSelect(false);
    }

    private void MainMenusInitialised()
    {
        // Has to be set before LeaveIntro, which picks its target by it. The leaderboard screen
        // uses the name later, when its connection check is answered, and then empties it.
        mainMenu.LeaderboardNameToOpen = GameSettings.MainMenuStartPage switch
        {
            GameResult.SoloLeaderboardPage => "SOLO",
            GameResult.OnlineLeaderboardPage => "ONLINE_GLOBAL",
            _ => "",
        };
        LeaveIntro(mainMenu.LeaderboardNameToOpen.Length > 0 ? MainMenuState.Leaderboard : MainMenuState.GameSelectPanel);
        // Makes the start page count once; the next time, the empty value leads to the game select
        // panel.
        GameSettings.MainMenuStartPage = "";
        MainController.Music?.PlayMusic(Music.FrontEnd);
    }

    private void LeaveIntro(MainMenuState target)
    {
        IntroScreen?.Active = false;
        BottomBar?.Show(true);
        mainMenu.Object.Active = true;
        mainMenu.GotoMenuState(target);
    }
}
