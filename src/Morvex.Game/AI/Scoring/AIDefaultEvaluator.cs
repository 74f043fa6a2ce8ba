namespace Qor.Morvex.AI;

/// <summary>The utilities that are the same whatever the AI knows.</summary>
public static class AIDefaultEvaluator
{
    /// <summary>What an accusation is worth under <see cref="Config.ForceAccusationNextTurn"/>: more than anything else.</summary>
    public const int ForcedUtility = 200;

    public static IAIActionUtility MaximumUtility { get; } = new Constant(100);

    public static IAIActionUtility MediumUtility { get; } = new Constant(50);

    public static IAIActionUtility NoUtility { get; } = new Constant(0);

    private sealed class Constant(int utility) : IAIActionUtility
    {
        public int Evaluate(AIDadoSheet sheet, ActionDesc offer) => utility;
    }
}
