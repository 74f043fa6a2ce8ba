namespace Qor.Morvex.Board;

/// <summary>A plain highlight for working on a floor plan: it swaps the material of the child "DebugCube".</summary>
public sealed class DebugRoomHighlight(Material normal, Material highlighted, Material selected) : BoardHighlight
{
    protected override void UpdateLook() =>
        Object.Find("DebugCube")?.Get<MeshRenderer>()?.Material = IsSelected() ? selected : IsHighlighted() ? highlighted : normal;
}
