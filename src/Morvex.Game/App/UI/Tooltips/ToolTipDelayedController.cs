namespace Qor.UI;

/// <summary>Shows a tooltip while the control on its widget is pointed at or has the focus.</summary>
public sealed class ToolTipDelayedController(ToolTipDelayed toolTip, string term = "") : UIComponent
{
    private Func<bool>? m_Condition;

    public event Callback? HoverEntered;

    /// <summary>A term, or a text that is already translated.</summary>
    public string LocalisedTerm { get; set; } = term;

    /// <summary>What the panel is placed under; by default the control itself.</summary>
    public SceneObject? ToolTipParent { get; set; }

    public ToolTipBase.TOOLTIP_POSITION Side { get; init; } = ToolTipBase.TOOLTIP_POSITION.DEFAULT;

    private string Text => LocalisationExtension.TryLocalizeWithParamReplace(LocalisedTerm, out var translation) ? translation : LocalisedTerm;

    public void ConditionToRunToolTip(Func<bool> condition) => m_Condition = condition;

    public void ShowTooltip()
    {
        if (m_Condition?.Invoke() != false)
        {
            HoverEntered?.Invoke();
            toolTip.Show(Text, ToolTipParent ?? Widget, Widget, Side);
        }
    }

    /// <summary>After a press that changes what it says: new words in a tooltip that is up, or the tooltip if it is not.</summary>
    public void Refresh()
    {
        if (!Retell())
        {
            ShowTooltip();
        }
    }

    /// <summary>New words in the tooltip, if it is up beside this control.</summary>
    /// <returns>Whether it was.</returns>
    public bool Retell()
    {
        HoverEntered?.Invoke();
        return toolTip.Retell(Text, ToolTipParent ?? Widget);
    }

    public void HideTooltip() => toolTip.Hide();

    protected override void OnCreate() => Object.GetOrAdd<PointerTarget>().WhenPointedAt(ShowTooltip, HideTooltip);
}
