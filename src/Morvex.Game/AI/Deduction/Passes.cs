namespace Qor.Morvex.AI;

/// <summary>Runs a step of deduction over many things.</summary>
internal static class Passes
{
    /// <summary>Whether any step changed something. Unlike <c>Any</c>, it goes on after the first that did.</summary>
    public static bool RunAll<T>(this IEnumerable<T> items, Func<T, bool> step) =>
        items.Aggregate(false, (changed, item) => step(item) | changed);
}
