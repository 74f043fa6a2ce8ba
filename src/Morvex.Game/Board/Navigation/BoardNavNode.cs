namespace Qor.Morvex.Board;

/// <summary>A tile that the path search has reached. <paramref name="Previous"/> indexes the node buffer; the start has -1.</summary>
public readonly record struct BoardNavNode(BoardTile Tile, int Previous);
