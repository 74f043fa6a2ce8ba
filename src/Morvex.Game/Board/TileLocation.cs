using System.Text.Json.Serialization;

namespace Qor.Morvex.Board;

/// <summary>A tile's place on the grid: x grows to the east, y to the north. The two names travel online as a pawn move.</summary>
[method: JsonConstructor]
public readonly record struct TileLocation(int x, int y)
{
    public static readonly TileLocation Invalid = new(int.MaxValue, int.MaxValue);

    /// <summary>One step in the given direction.</summary>
    public TileLocation(Direction direction)
        : this(
            direction switch { Direction.East => 1, Direction.West => -1, _ => 0 },
            direction switch { Direction.North => 1, Direction.South => -1, _ => 0 })
    {
    }

    [JsonIgnore]
    public bool IsValid => x != int.MaxValue && y != int.MaxValue;

    [JsonIgnore]
    public int SizeOfSquared => (x * x) + (y * y);

    /// <summary>Orders tiles row by row, so that every device breaks a tie alike.</summary>
    [JsonIgnore]
    public int Score => x + (1000 * y);

    public static TileLocation operator +(TileLocation a, TileLocation b) => new(a.x + b.x, a.y + b.y);

    public static TileLocation operator -(TileLocation a, TileLocation b) => new(a.x - b.x, a.y - b.y);

    public override int GetHashCode() => x ^ y;

    public override string ToString() => FormattableString.Invariant($"[{x}|{y}]");
}
