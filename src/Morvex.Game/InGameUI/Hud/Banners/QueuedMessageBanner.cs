namespace Qor.Morvex.UI;

/// <summary>
/// Shows messages one after another, in the order in which they came. They tell of changes at the table that nobody asked for, such
/// as a player whose seat the computer takes, so each stays for as long as it takes to notice and read it.
/// </summary>
public sealed class QueuedMessageBanner(Widget mainAnchor, Animator animator, Label label) : Component
{
    public const string ShowTrigger = "Show";
    public const string LeaveTrigger = "Leave";
    public const string Showing = "QueuedMessageBanner_Show";
    public const string Leaving = "QueuedMessageBanner_Leave";

    // Time to look up from the game, and then to read at an unhurried pace.
    private const float SecondsToNotice = 2.5f;
    private const float LettersPerSecond = 12f;
    private const float FewestSeconds = 5f;

    private readonly Queue<string> m_MessageQueue = new();

    // The animator is a frame late to tell: a second message in the same frame would replace the first.
    private bool m_IsShowing;
    private float m_SecondsLeft;

    public enum Location
    {
        Top,
        Middle,
        Bottom,
    }

    public void Show(string text, Location location)
    {
        Object.Active = true;
        NoticeViews.Place(mainAnchor, (InfoPopUpOneLiner.Location)location);
        m_MessageQueue.Enqueue(text);
        if (!m_IsShowing)
        {
            ShowNext();
        }
    }

    /// <summary>How long a message stays in full view.</summary>
    public static float SecondsToRead(string text) => Math.Max(FewestSeconds, SecondsToNotice + (text.Length / LettersPerSecond));

    protected override void OnCreate() => this.Listen(GameEvents.OnQueuedMessageBannerClosed, ShowNext);

    protected override void OnFrame()
    {
        if (m_IsShowing && (m_SecondsLeft -= Clock.UnscaledDelta) <= 0f && animator.IsIn(Showing))
        {
            animator.SetTrigger(LeaveTrigger);
        }
    }

    private void ShowNext()
    {
        m_IsShowing = m_MessageQueue.TryDequeue(out var text);
        if (text is not null)
        {
            label.Text = text;
            m_SecondsLeft = SecondsToRead(text);
            animator.SetTrigger(ShowTrigger);
        }
    }
}
