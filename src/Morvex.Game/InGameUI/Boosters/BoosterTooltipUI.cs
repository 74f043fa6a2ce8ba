namespace Qor.Morvex.UI;

/// <summary>Says why a hint card did nothing when it was pressed. Any press takes it away.</summary>
public sealed class BoosterTooltipUI(Widget panel, Label text) : Component
{
    public const float UntilDismissed = -1f;

    private long m_ShownInFrame;

    public bool IsShowing => panel.Active;

    public void Show(string term, Widget over, float seconds)
    {
        StopAllRoutines();
        text.ShowTerm(term);
        panel.SetParent(over, keepWorldPose: false);
        (panel.Active, m_ShownInFrame) = (true, Clock.Frame);
        PlaySoundEffect.PlaySFX(Sounds.InvalidHint);
        if (seconds != UntilDismissed)
        {
            After(seconds, Hide);
        }
    }

    public void Hide() => panel.Active = false;

    protected override void OnFrame()
    {
        if (IsShowing && Controls.AnyPressed && Clock.Frame > m_ShownInFrame)
        {
            Hide();
        }
    }
}
