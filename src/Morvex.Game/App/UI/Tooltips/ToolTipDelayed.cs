namespace Qor.UI;

/// <summary>A tooltip that appears once the pointer has rested. It has one panel, which goes to whichever control asked last.</summary>
/// <param name="template">Builds the panel: centred in its parent, with a label on or below it.</param>
public sealed class ToolTipDelayed(Func<Widget> template, float hoverDelay = 0.4f) : ToolTipBase
{
    private Widget? m_Panel;
    private Routine? m_Pending;

    public TOOLTIP_POSITION DisplayPosition { get; init; } = TOOLTIP_POSITION.RIGHT;

    public override void Show(string text, SceneObject parent, Widget target, TOOLTIP_POSITION position)
    {
        var panel = m_Panel = m_Panel is { IsDestroyed: false } ? m_Panel : template();
        Hide();
        panel.SetParent(parent);
        panel.GetBelow<Label>(includeInactive: true)?.Text = text;
        m_Pending = CoroutineExecutor.Instance.After(hoverDelay, () =>
        {
            if (!panel.IsDestroyed)
            {
                panel.Active = true;
                var side = position == TOOLTIP_POSITION.DEFAULT ? DisplayPosition : position;
                panel.Placement = panel.Placement with { Offset = GetOffsetPosition(side, target.Bounds.Size, panel.Bounds.Size) };
            }
        });
    }

    /// <summary>Gives the panel new words if it stands by <paramref name="parent"/> already, without making the reader wait again.</summary>
    /// <returns>Whether it did.</returns>
    public bool Retell(string text, SceneObject parent)
    {
        if (m_Panel is not { IsDestroyed: false, Active: true } panel || panel.Parent != parent)
        {
            return false;
        }

        panel.GetBelow<Label>(includeInactive: true)?.Text = text;
        return true;
    }

    public override void Hide()
    {
        m_Pending?.Stop();
        m_Panel?.Active = false;
    }
}
