namespace Qor.Morvex.AI;

/// <summary>Chooses among the offers of a phase.</summary>
public abstract class AIMorvexReasoner
{
    public abstract AIActionRequest PickAction(AIActionEvaluator evaluator, IEnumerable<ActionDesc> offers);
}
