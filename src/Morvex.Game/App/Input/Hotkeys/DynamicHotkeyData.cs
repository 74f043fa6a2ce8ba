using static Qor.QorInput.UI.ControllerInputGraphics;

namespace Qor.Morvex;

/// <summary>A prompt whose wording follows the control that has the focus.</summary>
public sealed class DynamicHotkeyData(ControllerButton button, string term, DynamicHotkeyData.EDynamicHotkeyTypes type)
    : HotkeyData(button, term)
{
    public enum EDynamicHotkeyTypes
    {
        None,
        SettingsControls,
    }

    public EDynamicHotkeyTypes GetHotkeyType() => type;

    public void SetLocTerm(string other) => Term = other;
}
