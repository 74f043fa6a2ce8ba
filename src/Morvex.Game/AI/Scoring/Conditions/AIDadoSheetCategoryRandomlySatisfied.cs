namespace Qor.Morvex.AI;

/// <summary>Holds by chance, and takes one draw each time it is asked.</summary>
public sealed class AIDadoSheetCategoryRandomlySatisfied(int probability) : IAIDadoSheetCategoryEvaluator
{
    private readonly int m_ProbabilityToBeSatisfied = Math.Clamp(probability, 0, 100);

    public bool Evaluate(AIDadoSheet sheet, MorvexCardCategory category) => AIRandomiser.RollsAtMost(m_ProbabilityToBeSatisfied);
}
