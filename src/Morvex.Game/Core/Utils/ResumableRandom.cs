namespace Qor.Morvex;

/// <summary>
/// A seeded generator that counts its draws, so that a continued game draws on where the saved one stopped. It draws exactly as a
/// <see cref="Random"/> with the same seed would.
/// </summary>
public sealed class ResumableRandom : Random
{
    private Random m_Source;

    public ResumableRandom(int seed) => (m_Source, State) = (new Random(seed), new GeneratorState(seed, 0));

    public GeneratorState State { get; private set; }

    /// <summary>Goes back to the seed, and takes as many draws as the state counts.</summary>
    public void Resume(GeneratorState state)
    {
        m_Source = new Random(state.Seed);
        for (var draw = 0L; draw < state.Draws; draw++)
        {
            m_Source.Next();
        }

        State = state;
    }

    public override int Next() => Counted(1, m_Source.Next());

    public override int Next(int maxValue) => Counted(1, m_Source.Next(maxValue));

    // A range wider than an int takes two draws.
    public override int Next(int minValue, int maxValue) =>
        Counted((long)maxValue - minValue > int.MaxValue ? 2 : 1, m_Source.Next(minValue, maxValue));

    public override double NextDouble() => Counted(1, m_Source.NextDouble());

    public override float NextSingle() => Counted(1, m_Source.NextSingle());

    public override void NextBytes(byte[] buffer) => NextBytes(buffer.AsSpan());

    public override void NextBytes(Span<byte> buffer)
    {
        m_Source.NextBytes(buffer);
        Counted(buffer.Length, 0);
    }

    public override long NextInt64() => throw Uncounted();

    public override long NextInt64(long maxValue) => throw Uncounted();

    public override long NextInt64(long minValue, long maxValue) => throw Uncounted();

    protected override double Sample() => throw Uncounted();

    private static NotSupportedException Uncounted() => new("This draw takes a varying number of steps, so it cannot be resumed.");

    private T Counted<T>(int draws, T value)
    {
        State = State with { Draws = State.Draws + draws };
        return value;
    }
}
