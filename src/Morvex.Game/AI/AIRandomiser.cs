namespace Qor.Morvex.AI;

/// <summary>
/// The one generator behind every AI decision. Each device of an online game plays every AI seat itself,
/// so the number and order of the draws is part of the protocol, and nothing else may draw from it.
/// </summary>
public static class AIRandomiser
{
    private static ResumableRandom s_Random = new(0);

    /// <summary>The generator's state, for a save.</summary>
    public static GeneratorState State => s_Random.State;

    public static void Resume(GeneratorState state) => s_Random.Resume(state);

    public static void SetSeed(int seed)
    {
        s_Random = new ResumableRandom(seed);
        Log.Info($"New random seed for AI set {seed}");
    }

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>. An empty range takes a draw too.</summary>
    public static int Range(int min, int max) => s_Random.Next(min, max);

    /// <summary>One of the items, by one draw even if there is no choice.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Whether a draw from 0 to 99 is at most <paramref name="bound"/>.</summary>
    public static bool RollsAtMost(int bound) => Range(0, 100) <= bound;
}
