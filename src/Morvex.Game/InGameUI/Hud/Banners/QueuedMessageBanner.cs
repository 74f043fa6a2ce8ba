namespace Qor.Morvex.UI;

/// <summary>Shows messages one after another, in the order in which they came.</summary>
public sealed class QueuedMessageBanner(Widget mainAnchor, Animator animator, Label label) : Component
{
    public const string ShowTrigger = "Show";
    public const string Showing = "QueuedMessageBanner_Show";

    private readonly Queue<string> m_MessageQueue = new();

    // The animator is a frame late to tell: a second message in the same frame would replace the first.
    private bool m_IsShowing;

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

    protected override void OnCreate() => this.Listen(GameEvents.OnQueuedMessageBannerClosed, ShowNext);

    private void ShowNext()
    {
        m_IsShowing = m_MessageQueue.TryDequeue(out var text);
        if (text is not null)
        {
            label.Text = text;
            animator.SetTrigger(ShowTrigger);
        }
    }
}
