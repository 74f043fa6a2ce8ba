namespace Qor.Morvex.UI;

/// <summary>Describes the board as a place for the focus.</summary>
public sealed class FocusControlTile(Control target) : FocusControl(FocusGroup.TileSelect, target);
