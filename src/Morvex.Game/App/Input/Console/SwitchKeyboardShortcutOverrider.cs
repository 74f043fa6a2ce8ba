namespace Qor.Morvex.UI;

/// <summary>Names the button that stands in for a control's keyboard shortcut on a console.</summary>
public sealed class SwitchKeyboardShortcutOverrider(string shortcut) : Component
{
    public string KeyboardShortcutOverride => shortcut;
}
