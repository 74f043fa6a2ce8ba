namespace Qor.Engine.Timing;

/// <summary>What a <see cref="Routine"/> yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(Kinds kind, double until = 0, object? subject = null) => (Kind, Deadline, Subject) = (kind, until, subject);

    internal enum Kinds
    {
        NextFrame,
        EndOfFrame,
        GameTime,
        RealTime,
        Condition,
        Steps,
    }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    internal Kinds Kind { get; }

    internal double Deadline { get; }

    internal object? Subject { get; }

    /// <summary>Game time, which the time scale stretches and a pause stops. At least one frame passes.</summary>
    public static Wait Seconds(float seconds) => new(Kinds.GameTime, Clock.ExactTime + seconds);

    public static Wait RealSeconds(float seconds) => new(Kinds.RealTime, Clock.ExactRealTime + seconds);

    /// <summary>Asks once a frame, and does not wait at all if the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs further steps as part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(Kinds.Steps, subject: steps);

    /// <summary>Calls <paramref name="apply"/> every frame with the progress, from 0 to exactly 1, over a span of game time.</summary>
    public static Wait Over(float seconds, Action<float> apply)
    {
        return For(Steps());

        IEnumerable<Wait> Steps()
        {
            for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.Delta)
            {
                apply(elapsed / seconds);
                yield return NextFrame;
            }

            apply(1f);
        }
    }
}
