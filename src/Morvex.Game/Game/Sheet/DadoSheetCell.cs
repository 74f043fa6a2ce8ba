namespace Qor.Morvex;

/// <summary>What the dado sheet says about one player and one card.</summary>
public sealed class DadoSheetCell
{
    public const int SubscriptCount = 5;

    public DadoInfoType CellType { get; set; }

    public SuggestionSource SuggestedBy { get; set; }

    /// <summary>The small numbers noted beside the mark: subscript n is element n - 1.</summary>
    public bool[] IsSubscriptSet { get; init; } = new bool[SubscriptCount];
}
