namespace Qor.Morvex;

/// <summary>A blackboard value as it is saved: at most one member is set, and says which type it has.</summary>
public sealed record StoredCell(int? Int = null, float? Float = null, string? Text = null, int[]? Ints = null, TileLocation? Tile = null)
{
    public static StoredCell Of(object? value) => value switch
    {
        null => new(),
        int number => new(Int: number),
        float number => new(Float: number),
        string text => new(Text: text),
        int[] numbers => new(Ints: numbers),
        TileLocation tile => new(Tile: tile),
        _ => throw new NotSupportedException($"A {value.GetType().Name} cannot be saved."),
    };

    public object? ToValue() => (object?)Int ?? (object?)Float ?? (object?)Text ?? (object?)Ints ?? Tile;
}
