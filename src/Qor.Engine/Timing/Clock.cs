namespace Qor.Engine.Timing;

/// <summary>Time in seconds, as the host reports it. It stands still within a frame.</summary>
public static class Clock
{
    // A hitch must not make pawns leap or animations skip their middles.
    private const float LongestStep = 1f / 3f;

    private static double s_Time;
    private static double s_RealTime;

    static Clock() => Runtime.Stopped += Reset;

    /// <summary>How fast game time runs; 0 pauses it. Takes effect from the next frame.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>Game time since the last frame.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time since the engine started.</summary>
    public static float Time => (float)s_Time;

    /// <summary>Time since the engine started, whatever the scale.</summary>
    public static float RealTime => (float)s_RealTime;

    public static int Frame { get; private set; }

    public static DateTime UtcNow => Runtime.Host.UtcNow;

    internal static double ExactTime => s_Time;

    internal static double ExactRealTime => s_RealTime;

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = MathF.Min(seconds, LongestStep) * Scale;
        s_Time += Delta;
        s_RealTime += seconds;
    }

    private static void Reset()
    {
        s_Time = s_RealTime = Delta = UnscaledDelta = Frame = 0;
        Scale = 1f;
    }
}
