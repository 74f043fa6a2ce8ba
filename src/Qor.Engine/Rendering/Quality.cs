using System.Collections.Immutable;

namespace Qor.Engine.Rendering;

/// <summary>How much a renderer may spend on ornament.</summary>
public static class Quality
{
    public const string VeryLow = "Very Low";
    public const string Fast = "Fast";
    public const string Beautiful = "Beautiful";

    private const int DefaultLevel = 1;

    static Quality() => Runtime.Stopped += () => Level = DefaultLevel;

    /// <summary>From the cheapest.</summary>
    public static ImmutableArray<string> Names { get; } = [VeryLow, "Low", Fast, Beautiful];

    /// <summary>An index into <see cref="Names"/>.</summary>
    public static int Level { get; set => field = Math.Clamp(value, 0, Names.Length - 1); } = DefaultLevel;

    public static bool IsSparing => Level < DefaultLevel;
}
