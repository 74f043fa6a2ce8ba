namespace Qor.Morvex.Board;

/// <summary>One tile of a floor plan.</summary>
public sealed record PlanTile(TileLocation Location, TileType Type = TileType.Free, int SubType = 0, float Height = 0)
{
    /// <summary>The one open side of a door; its other sides are walls. Null for a tile that is open all round.</summary>
    public Direction? Opening { get; init; }

    /// <summary>Tiles that a pawn can step to from this one although the grid does not join them. The way back is not implied.</summary>
    public IReadOnlyList<TileLocation> Links { get; init; } = [];
}
