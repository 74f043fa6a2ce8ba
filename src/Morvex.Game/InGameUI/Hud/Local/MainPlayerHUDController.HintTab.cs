/*
 * Opens, closes and expands the tab of hint cards. The animator's Open and Expand parameters hold
 * the tab's state, and the properties read it back from them. A press, or an event that asks for a
 * change, goes through OnOpenCloseButtonPressed, which announces it and may start a lesson, then
 * through OpenCloseMainPlayerHud, which sets the animator, the pause and the focus. An armed
 * booster calls the latter directly.
 */
namespace Qor.Morvex.UI;

// The tab that holds the hint cards. A single-player game waits while it is open, however it came to be closed.
public sealed partial class MainPlayerHUDController
{
    // The parameters of the tab's animator, and of its button's.
    public const string Open = "Open";
    public const string Expand = "Expand";
    public const string PointUp = "PointUp";

    // The states in which the tab's animator slides it.
    public const string Opening = "Opening";
    public const string Closing = "Closing";

    /// <summary>
    /// Searched from the top, so when both lessons are due the one about moving comes first.
    /// </summary>
    private static readonly (string Intro, string Main, int Card)[] s_HintLessons =
    [
        (Lessons.BoosterMoveIntroInstructions, Lessons.BoosterMoveMainInstructions, BoosterIds.MoveToAnyRoom),
        (Lessons.BoosterPeekIntroInstructions, Lessons.BoosterPeekMainInstructions, BoosterIds.Peek),
    ];

    public required Animator TabAnimator { get; init; }

    public required Button OpenCloseButton { get; init; }

    public bool IsHintTabOpen => TabAnimator.GetBool(Open);

    /// <summary>
    /// The animator stays in Opening for as long as the tab is open, so the state alone would
    /// report movement for ever; the normalised time tells a finished slide from a running one.
    /// </summary>
    public bool IsHintTabMoving => (TabAnimator.IsIn(Opening) || TabAnimator.IsIn(Closing)) && TabAnimator.NormalisedTime < 1f;

    public bool IsHintTabExpanded => TabAnimator.GetBool(Expand);

    public bool m_OpenCloseButtonInteractive { set => OpenCloseButton.Interactable = value; }

    public void OnOpenCloseButtonPressed()
    {
        var isOpening = !IsHintTabOpen;
        MainController.EventManager.SendEvent(GameEvents.BoosterMenuPressed, isOpening);
        OpenCloseMainPlayerHud(isOpening);
        if (isOpening)
        {
            Game.dadoSheetController?.OnDadoSheetClosePressed();
            Game.FTUEHandController?.HideFTUEHand();
        }

        // Reached on closing as well as on opening, but not before one game has been counted as
        // played.
        if (PlayerPrefsWrapper.GetInt(PrefKeys.GamesPlayedCount, 0) >= 1 && Game.FTUEController is { } tutorial)
        {
            StartRoutine(TeachHintCard(tutorial));
        }
    }

    public void OpenCloseMainPlayerHud(bool open)
    {
        // Callers may ask for the state the tab is already in, as arming a booster does; then only
        // the sound is left out.
        if (IsHintTabOpen != open)
        {
            PlaySoundEffect.PlaySFX(open ? Sounds.DadoSheetExpand : Sounds.DadoSheetCollapse);
        }

        TabAnimator.SetBool(Open, open);
        TabAnimator.SetBool(Expand, false);
        Game.PauseEngine(this, open);
        if (open)
        {
            FocusHold.Enter(TabAnimator.Object);
        }
        else
        {
            FocusHold.Leave(TabAnimator.Object);
        }

        PointCaret();
        if (!open)
        {
            // Expanding hides the sheet's button, and the Expand parameter was cleared above
            // without going through SetExpanded, so the button has to be brought back here.
            Game.dadoSheetController?.ShowDadoSheetButton(true);
        }
    }

    public void OnInfoButtonPressed() => SetExpanded(!IsHintTabExpanded);

    public void ExpandMainPlayerHud() => SetExpanded(true);

    public void ShrinkMainPlayerHud() => SetExpanded(false);

    public void EnableHintTab(bool enable)
    {
        OpenCloseButton.Object.Active = enable;
        PointCaret();
    }

    public void ShowOpenCloseButton(bool show) => EnableHintTab(show && Settings.IsHintcardsActive && !Settings.IsCouchHost());

    private static IEnumerable<Wait> TeachHintCard(FTUEController tutorial)
    {
        // A lesson is due when its intro's preference is set, its main part has not been played
        // and its card is unused. With no match, or no booster controller, Find returns a default
        // tuple and the lesson is null.
        var (_, due, _) = Array.Find(s_HintLessons, each => PlayerPrefsWrapper.GetInt(each.Intro, 0) != 0
            && !tutorial.HintFTUEPlayed(each.Main)
            && MainController.BoosterController?.UsedBoosters.Contains(each.Card) == false);
        if (due is not null)
        {
            yield return Wait.NextFrame;
            tutorial.ShowBanner(due);
        }
    }

    // A hidden button's animator forgets which way its caret pointed, so the caret is set afresh from the tab whenever it may show.
    private void PointCaret() => OpenCloseButton.Object.Require<Animator>().SetBool(PointUp, !IsHintTabOpen);

    private void ListenForHintCards()
    {
        this.Listen(GameEvents.OnDadoSheetOpened, OnDadoSheetOpened);
        this.Listen(GameEvents.OpenBoosterMenu, OnOpenBoosterMenu);
        this.Listen<Booster>(GameEvents.BoosterArmed, OnBoosterArmed);
        this.Listen(GameEvents.BoosterDisarmed, OnBoosterDisarmed);
    }

    private void OnDadoSheetOpened() => SetHintTab(open: false);

    private void OnOpenBoosterMenu() => SetHintTab(open: true);

    private void OnBoosterDisarmed() => m_OpenCloseButtonInteractive = true;

    private void SetHintTab(bool open)
    {
        // The press handler toggles, so without this check a request to close a closed tab would
        // open it.
        if (IsHintTabOpen != open)
        {
            OnOpenCloseButtonPressed();
        }
    }

    private void SetExpanded(bool isExpanded)
    {
        TabAnimator.SetBool(Expand, isExpanded);
        PlaySoundEffect.PlaySFX(isExpanded ? Sounds.DadoSheetExpand : Sounds.DadoSheetCollapse);
        Game.dadoSheetController?.ShowDadoSheetButton(!isExpanded);
    }

    private void OnBoosterArmed(Booster booster)
    {
        // Skips the press handler, so no BoosterMenuPressed is sent and no lesson starts. The
        // button then stays disabled until BoosterDisarmed.
        OpenCloseMainPlayerHud(false);
        m_OpenCloseButtonInteractive = false;
        // Can only light the mark; OnEndPlayerSuggesting and OnPlayerChanged put it out.
        Marks.Hint.Active |= booster.Id == BoosterIds.SuperSuggest;
    }
}
