namespace Qor.Morvex.UI;

/// <summary>Says why a hint card did nothing when it was pressed. Any press takes it away.</summary>
public sealed class BoosterTooltipUI(Widget panel, Label text) : Component
{
    public const float UntilDismissed = -1f;

    private Widget? m_TipPoint;
    private long m_ShownInFrame;

    public bool IsShowing => panel.Active;

    /// <param name="tipPoint">The pointer beside the card's picture, which lends the panel its place.</param>
    public void Show(string term, Widget tipPoint, float seconds)
    {
        Hide();
        text.ShowTerm(term);
        panel.SetParent(tipPoint, keepWorldPose: false);
        (m_TipPoint, m_ShownInFrame) = (tipPoint, Clock.Frame);
        panel.Active = tipPoint.Active = true;
        PlaySoundEffect.PlaySFX(Sounds.InvalidHint);
        if (seconds != UntilDismissed)
        {
            StartRoutine(HideAfterTime(seconds));
        }
    }

    public void Hide()
    {
        StopAllRoutines();
        panel.Active = false;
        m_TipPoint?.Active = false;
    }

    public IEnumerable<Wait> HideAfterTime(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Hide();
    }

    protected override void OnFrame()
    {
        if (IsShowing && Controls.AnyPressed && Clock.Frame > m_ShownInFrame)
        {
            Hide();
        }
    }
}
