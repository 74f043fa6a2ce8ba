using static Qor.QorInput.UI.ControllerInputGraphics;

namespace Qor.Morvex;

/// <summary>A prompt that reads differently while the screen that it toggles is open.</summary>
public sealed class ToggleHotkeyData(ControllerButton button, string term, string toggleTerm, ToggleHotkeyData.EToggleScreens screen)
    : HotkeyData(button, term)
{
    private bool m_Enabled;

    public enum EToggleScreens
    {
        None,
        HintBar,
    }

    public EToggleScreens GetToggleScreen() => screen;

    public void SetEnabled(bool isEnabled) => m_Enabled = isEnabled;

    public override string GetTerm() => m_Enabled ? toggleTerm : Term;
}
