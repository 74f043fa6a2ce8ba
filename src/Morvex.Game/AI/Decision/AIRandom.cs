namespace Qor.Morvex.AI;

/// <summary>One AI player's way to the generator that they all share.</summary>
public sealed class AIRandom : AIPlayerComponent
{
    /// <inheritdoc cref="AIRandomiser.Range"/>
    public int Range(int min, int max) => AIRandomiser.Range(min, max);
}
