namespace Qor.Morvex.AI;

/// <summary>Takes the offer with the highest utility. Only a tie costs a draw.</summary>
public sealed class AIPickRandomActionOfBestScoredList : AIMorvexReasoner
{
    public override AIActionRequest PickAction(AIActionEvaluator evaluator, IEnumerable<ActionDesc> offers)
    {
        var best = offers.AllBestBy(evaluator.GetActionUtility);
        return evaluator.GetActionMove(best is [var only] ? only : AIRandomiser.Pick(best));
    }
}
