namespace Qor.Morvex.AI;

/// <summary>Narrows a choice down to its best options.</summary>
internal static class Ranking
{
    /// <summary>The items that share the highest score, in their given order. Each item is scored once.</summary>
    public static List<T> AllBestBy<T>(this IEnumerable<T> items, Func<T, int> score) =>
        [.. items.GroupBy(score).MaxBy(tied => tied.Key) ?? Enumerable.Empty<T>()];
}
