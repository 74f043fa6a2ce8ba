namespace Qor.Morvex.AI;

/// <summary>Takes the offer with the highest utility. Only a tie costs a draw.</summary>
public sealed class AIPickRandomActionOfBestScoredList : AIMorvexReasoner
{
    public override AIActionRequest PickAction(ActionDesc[] offers)
    {
        var best = offers.AllBestBy(Owner.ActionEvaluator.GetActionUtility);
        return Owner.ActionEvaluator.GetActionMove(best[best.Count > 1 ? Owner.Random.Range(0, best.Count) : 0]);
    }
}
