namespace Qor.Morvex.Board;

/// <summary>A plain highlight for working on a floor plan: it swaps the material of the tile's first mesh.</summary>
/// <param name="byType">The material of a tile at rest; a type that is missing keeps what it has.</param>
public sealed class DebugTileHighlight(Material highlighted, Material selected, IReadOnlyDictionary<TileType, Material> byType)
    : BoardHighlight
{
    protected override void UpdateLook()
    {
        if (Object.GetBelow<MeshRenderer>() is { } mesh)
        {
            var type = Object.Require<BoardTile>().Type;
            mesh.Material = IsSelected() ? selected : IsHighlighted() ? highlighted : byType.GetValueOrDefault(type, mesh.Material);
            mesh.Enabled = type == TileType.Free && (IsHighlighted() || IsSelected());
        }
    }
}
