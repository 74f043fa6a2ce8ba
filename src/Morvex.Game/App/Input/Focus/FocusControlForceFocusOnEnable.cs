namespace Qor.Morvex.UI;

/// <summary>Names the control with which a screen's focus should begin.</summary>
public sealed class FocusControlForceFocusOnEnable : Component
{
    public FocusControl.FocusGroup Group { get; init; } = FocusControl.FocusGroup.NONE;

    public FocusControl? ButtonToFocusOn { get; init; }
}
