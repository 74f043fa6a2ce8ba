namespace Qor.Morvex.UI;

/// <summary>The menus' <see cref="FocusControlManager"/>.</summary>
public sealed class FocusControlManagerFrontEndScene : FocusControlManager;
