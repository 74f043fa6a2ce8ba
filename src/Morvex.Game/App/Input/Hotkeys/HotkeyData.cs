using static Qor.QorInput.UI.ControllerInputGraphics;

namespace Qor.Morvex;

/// <summary>One prompt of the hotkey bar: a gamepad button and the term for what it does.</summary>
public class HotkeyData(ControllerButton button, string term, bool isRightAligned = false)
{
    public bool RightAligned => isRightAligned;

    protected string Term { get; set; } = term;

    public virtual ControllerButton GetButton() => button;

    public virtual string GetTerm() => Term;
}
