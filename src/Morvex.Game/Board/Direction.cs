namespace Qor.Morvex.Board;

/// <summary>The four neighbours of a tile.</summary>
public enum Direction
{
    North,
    East,
    South,
    West,
}
