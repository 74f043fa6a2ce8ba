namespace Qor.Morvex.UI;

/// <summary>
/// The one-line notice. Its templated texts stack, so that a passing line can cover a lasting one. A companion shows none.
/// Each text tells of the step of the turn in which it was put up, and goes when the turn moves on, unless its caller says that it
/// outlasts that step: then it goes with the turn. Whoever tells of the next step need not remember to take it down.
/// </summary>
public sealed class InfoPopUpOneLiner(Widget mainAnchor, Animator animator, UITextParser textParser) : Component
{
    public const string Hidden = "Hidden";

    private const int FramesToStart = 3;

    private readonly Stack<Notice> m_TextStack = new();
    private int m_framesToSkip;

    public enum Location
    {
        Top,
        Middle,
        Bottom,
    }

    /// <summary>Each is also the name of the animator's parameter.</summary>
    public enum AppearAnimationType
    {
        Appear,
        MoveInFromLeft,
    }

    public enum DisappearAnimationType
    {
        Disappear,
    }

    /// <param name="outlastsStep">Whether the text still holds in the next steps of the turn, until it is replaced or hidden.</param>
    public void Push(AppearAnimationType animation, string text, Location location, bool outlastsStep = false)
    {
        if (MainController.GameSettings.IsCompanionApp)
        {
            return;
        }

        NoticeViews.Place(mainAnchor, location);
        Object.Active = true;
        m_TextStack.Push(new Notice(text, Moment.Now, outlastsStep));
        m_framesToSkip = FramesToStart;
        Cue(animation.ToString());
        ShowTopText();
    }

    /// <param name="outlastsStep">Whether the text still holds in the next steps of the turn, until it is replaced or hidden.</param>
    public void Show(AppearAnimationType animation, string text, Location location, bool outlastsStep = false)
    {
        m_TextStack.Clear();
        Push(animation, text, location, outlastsStep);
    }

    public void Pop(DisappearAnimationType animation)
    {
        if (m_TextStack.Count < 2)
        {
            Hide(animation);
            return;
        }

        m_TextStack.Pop();
        ShowTopText();
    }

    public void Hide(DisappearAnimationType animation)
    {
        if (Object.Active)
        {
            m_TextStack.Clear();
            Cue(animation.ToString());
        }
    }

    /// <summary>Fills a parameter of the banner's translations.</summary>
    public void SetParameterValue(string name, string value) => Object.Get<UIDatabase>()?.SetString(name, value);

    protected override void OnFrame()
    {
        if (m_TextStack.TryPeek(out var top) && top.IsPast(Moment.Now))
        {
            Hide(DisappearAnimationType.Disappear);
        }

        if (--m_framesToSkip < 0 && animator.IsIn(Hidden))
        {
            Object.Active = false;
        }
    }

    private void Cue(string parameter)
    {
        animator.SetBool(nameof(AppearAnimationType.Appear), false);
        animator.SetBool(nameof(AppearAnimationType.MoveInFromLeft), false);
        animator.SetBool(nameof(DisappearAnimationType.Disappear), false);
        animator.SetBool(parameter, true);
    }

    private void ShowTopText()
    {
        textParser.Text = m_TextStack.Peek().Text;
        MainController.EventManager.SendEvent(GameEvents.UITextParserUpdatedString);
    }

    /// <summary>Where a game is in its course: the turn, and the step within it. Before and after a game, nowhere.</summary>
    private readonly record struct Moment(int Turn, int Step)
    {
        public static Moment Now => MainController.GameController?.GameData is { } data
            ? new Moment(data.GetAsInt(GameKeys.Turn), data.GetAsInt(GameKeys.Phase))
            : default;
    }

    private readonly record struct Notice(string Text, Moment Shown, bool OutlastsStep)
    {
        public bool IsPast(Moment now) => now.Turn != Shown.Turn || (!OutlastsStep && now.Step != Shown.Step);
    }
}
