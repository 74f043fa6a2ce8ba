namespace Qor.Morvex;

/// <summary>Where a <see cref="ResumableRandom"/> stands: its seed, and how many draws it has taken since.</summary>
public sealed record GeneratorState(int Seed, long Draws);
