namespace Qor.Morvex.UI;

/// <summary>
/// The one-line notice. Its templated texts stack, so that a passing line can cover a lasting one. A companion shows none.
/// </summary>
public sealed class InfoPopUpOneLiner(Widget mainAnchor, Animator animator, UITextParser textParser) : Component
{
    public const string Hidden = "Hidden";

    private const int FramesToStart = 3;

    private readonly Stack<string> m_TextStack = new();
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

    public void Push(AppearAnimationType animation, string text, Location location)
    {
        if (MainController.GameSettings.IsCompanionApp)
        {
            return;
        }

        NoticeViews.Place(mainAnchor, location);
        Object.Active = true;
        m_TextStack.Push(text);
        m_framesToSkip = FramesToStart;
        Cue(animation.ToString());
        ShowTopText();
    }

    public void Show(AppearAnimationType animation, string text, Location location)
    {
        m_TextStack.Clear();
        Push(animation, text, location);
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
        textParser.Text = m_TextStack.Peek();
        MainController.EventManager.SendEvent(GameEvents.UITextParserUpdatedString);
    }
}
