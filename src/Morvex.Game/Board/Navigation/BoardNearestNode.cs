namespace Qor.Morvex.Board;

/// <summary>A tile that the reach search has reached, and the steps that it took.</summary>
public readonly record struct BoardNearestNode(BoardTile Tile, int Distance);
