namespace Qor.Morvex;

/// <summary>Shows each lesson of the tutorial once, one at a time, and holds the rules while one is up.</summary>
public sealed class FTUEController(TutorialView view) : Component
{
    // A press that comes this soon after a page, sooner than anyone could have read a word of it, was aimed at what stood there
    // before: one press brings up a lesson, and a second of the same moment, as a click with a key, would turn or put away that
    // page unread.
    private const float SecondsToSeeAPage = 0.15f;

    private readonly Queue<string> m_PanelRequestQueue = new();
    private int m_CurrentText;
    private float m_PageShownAt = float.NegativeInfinity;

    /// <summary>This game's copy of the table, whose entries are given the scene's buttons.</summary>
    public IReadOnlyList<FTUEEntry> FTUELessons { get; } = [.. TutorialTables.AllLessons.Select(lesson => lesson with { })];

    /// <summary>The lesson whose banner is up.</summary>
    public FTUEEntry? Lesson { get; private set; }

    public bool IsBusy => Lesson is not null;

    /// <summary>The hint card that is being taught, or 0.</summary>
    public int BoosterId => Lesson?.BoosterId ?? 0;

    /// <summary>The card at which the lesson on the sheet opens it; -1 for none.</summary>
    public int DadoSheetCard { private get; set; } = -1;

    private static GameController Game => GameController.Current;
    private static IEventManager Events => MainController.EventManager;

    private bool IsOnFinalizePages => Lesson is { FinalizeButton: not null } && m_CurrentText >= Lesson.Pages - 2;

    /// <param name="isDisabled">True marks every lesson as shown; false has them all shown again.</param>
    public static void ResetFTUE(bool isDisabled)
    {
        foreach (var lesson in TutorialTables.AllLessons)
        {
            PlayerPrefsWrapper.SetInt(lesson.Id, isDisabled ? 1 : 0);
        }
    }

    /// <returns>Whether the lesson was still to be shown.</returns>
    public bool ShowBanner(string lessonName)
    {
        if (HintFTUEPlayed(lessonName))
        {
            return false;
        }

        m_PanelRequestQueue.Enqueue(lessonName);
        if (!IsBusy)
        {
            ShowNextBanner();
        }

        return true;
    }

    /// <returns>Whether a queued lesson was shown. One that is skipped makes way for the next.</returns>
    public bool ShowNextBanner()
    {
        while (m_PanelRequestQueue.TryDequeue(out var name))
        {
            if (!IsSkipped(name))
            {
                Show(FTUELessons.Single(lesson => lesson.Id == name));
                return true;
            }
        }

        return false;
    }

    public bool HintFTUEPlayed(string lessonName) => MainController.GameSettings.IsOnlineMultiplayerGame || WasShown(lessonName);

    public void ProgressFTUE()
    {
        if (Lesson is not { } lesson)
        {
            return;
        }

        PlaySoundEffect.PlaySFX(Sounds.UINeutral);
        if (++m_CurrentText < lesson.Pages)
        {
            ShowPage(lesson);
        }
        else
        {
            HideBanner();
            ShowNextBanner();
        }
    }

    // A lesson that waits for its event lets the press that brings it about through its shield; a press on the shield elsewhere,
    // as on a hint card played before the lesson came, puts it away like any other, rather than go unanswered.
    public void OnFTUETap()
    {
        if (Lesson is { UseTouchAnywhereToDismiss: true } && !IsOnFinalizePages
            && Clock.RealTime - m_PageShownAt >= SecondsToSeeAPage)
        {
            ProgressFTUE();
        }
    }

    public void OnNoThanks()
    {
        Events.SendEvent(GameEvents.FTUENoThanksPressed);
        ProgressFTUE();
    }

    public void HideBanner()
    {
        if (Lesson is not { } lesson)
        {
            return;
        }

        StopListening();
        Lesson = null;
        view.Hide();
        Game.PauseEngine(this, false);
        if (lesson.FTUEHandId is not null)
        {
            Game.FTUEHandController?.HideFTUEHand();
        }

        RefreshHintCards(lesson);
    }

    protected override void OnCreate()
    {
        view.Shield.OnShieldClicked += OnFTUETap;
        view.ButtonCover.Clicked += OnButtonCoverPressed;
        view.NoThanks.Clicked += OnNoThanks;
    }

    protected override void OnEnable() => Localiser.Changed += view.OnLocalize;

    protected override void OnDisable() => Localiser.Changed -= view.OnLocalize;

    protected override void OnFrame()
    {
        view.FollowButton();
        view.KeepClear();
        if (IsOnFinalizePages && Lesson?.FinalizeButton is { } button && Controls.WasPressed(button))
        {
            ProgressFTUE();
        }
    }

    protected override void OnDestroy() => StopListening();

    private static bool WasShown(string lessonName) => PlayerPrefsWrapper.GetInt(lessonName) != 0;

    // Whoever has been told what an unanswered suggestion means has been told when to accuse.
    private static bool IsSkipped(string name) =>
        WasShown(name) || (name == Lessons.AllOptionsEliminated && WasShown(Lessons.UnansweredSuggestion));

    private static void RefreshHintCards(FTUEEntry lesson)
    {
        if (lesson.BoosterId != 0)
        {
            Events.SendEvent(GameEvents.OnBoosterStateChanged);
        }
    }

    // Whoever presses the button that a lesson points out expects it to work.
    private void OnButtonCoverPressed()
    {
        var button = view.Button;
        ProgressFTUE();
        if (!IsBusy)
        {
            button?.Get<Button>()?.Activate();
        }
    }

    private void Show(FTUEEntry lesson)
    {
        if (lesson.Id == Lessons.DadoSheet && Game.dadoSheetController is { } sheet)
        {
            // The sheet's button toggles, and the player may have it open already.
            sheet.OnDadoSheetClosePressed();
            sheet.DadoSheetOpenAtCard = DadoSheetCard;
            sheet.OnDadoSheetOpenPressed();
        }

        PlayerPrefsWrapper.SetInt(lesson.Id, 1);
        PlayerPrefsWrapper.Save();
        MorvexAnalytics.SendFTUEShown(lesson.Id);
        (Lesson, m_CurrentText) = (lesson, 0);
        Game.PauseEngine(this, true);
        RefreshHintCards(lesson);
        lesson.Button ??= lesson.ButtonGOName is { } name ? TutorialView.FindWidget(name) : null;
        view.Show(lesson, lesson.IsAboutOwnRoom ? OwnRoomOnScreen : null);
        ShowPage(lesson);
        if (lesson.FTUEHandId is { } hand)
        {
            Game.FTUEHandController?.ShowFTUEHand(hand);
        }

        view.Shield.SetButtonState(lesson.EventName is null);
        if (lesson.EventName is { } eventName)
        {
            Events.RegisterListener(eventName, OnFTUELessonEventReceived);
        }
    }

    // The start of the turn has brought the board to rest on that room.
    private static Rect? OwnRoomOnScreen()
    {
        var roomId = Game.GameData.GetRoomOfCharacterByPlayerId(MainController.GameSettings.GetLocalPlayerId());
        return Game.Board.GetRoom(roomId) is { } room ? room.BoxOnScreen(Game.CameraController.Camera) : null;
    }

    private void ShowPage(FTUEEntry lesson)
    {
        m_PageShownAt = Clock.RealTime;
        view.ShowPage(lesson, m_CurrentText, lesson.UseDismissButton && !IsOnFinalizePages);
    }

    private void OnFTUELessonEventReceived(object? _) => ProgressFTUE();

    private void StopListening()
    {
        if (Lesson?.EventName is { } eventName)
        {
            Events.UnregisterListener(eventName, OnFTUELessonEventReceived);
        }
    }
}
