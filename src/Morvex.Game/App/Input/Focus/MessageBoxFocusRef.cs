namespace Qor.Morvex.UI;

/// <summary>The buttons of a message box that a gamepad can reach.</summary>
public sealed class MessageBoxFocusRef : Component
{
    public FocusControl? Quit { get; init; }

    public FocusControl? Resume { get; init; }

    public FocusControl? GenericBoxButton { get; init; }
}
