namespace Qor.Morvex.UI;

/// <summary>The table's <see cref="FocusControlManager"/>.</summary>
public sealed class FocusControlGameScene : FocusControlManager;
