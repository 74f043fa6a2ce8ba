namespace Qor.Morvex.AI;

/// <summary>The utilities that are the same whatever the AI knows.</summary>
public static class AIDefaultEvaluator
{
    /// <summary>What an accusation is worth under <see cref="Config.ForceAccusationNextTurn"/>: more than anything else.</summary>
    public const int ForcedUtility = 200;

    public static IAIActionUtility MaximumUtility { get; } = new MaximumUtilityEvaluator();

    public static IAIActionUtility MediumUtility { get; } = new MediumUtilityEvaluator();

    public static IAIActionUtility NoUtility { get; } = new NoUtilityEvaluator();

    private sealed class MaximumUtilityEvaluator : IAIActionUtility
    {
        public int Evaluate(AIDadoSheet sheet, ActionDesc offer) => 100;
    }

    private sealed class MediumUtilityEvaluator : IAIActionUtility
    {
        public int Evaluate(AIDadoSheet sheet, ActionDesc offer) => 50;
    }

    private sealed class NoUtilityEvaluator : IAIActionUtility
    {
        public int Evaluate(AIDadoSheet sheet, ActionDesc offer) => 0;
    }
}
