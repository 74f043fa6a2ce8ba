namespace Qor.Morvex.UI;

/// <summary>Marks a widget that debug tools may hide.</summary>
public sealed class DebugHiddableUIElement : UIComponent;
