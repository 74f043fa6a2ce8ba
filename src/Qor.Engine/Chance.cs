namespace Qor.Engine;

/// <summary>The engine's own random source, for presentation. Nothing that devices must agree on may depend on it.</summary>
public static class Chance
{
    private static Random s_Random = new();

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => s_Random.NextSingle();

    public static void Seed(int seed) => s_Random = new Random(seed);

    /// <summary>
    /// From <paramref name="min"/> up to, but not including, <paramref name="max"/>; <paramref name="min"/> if there is none.
    /// </summary>
    public static int Range(int min, int max) => max > min ? s_Random.Next(min, max) : min;

    public static float Range(float min, float max) => min + ((max - min) * Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
