namespace Qor.Morvex.AI;

/// <summary>Follows up the best-known cards, accuses as early as it can, and goes by its own sheet when it does.</summary>
public sealed class AICustomStrategy() : AISingleMeasureStrategy(AIDadoSheetEvaluator.MostKnownHighestUtility)
{
    protected override int NoAccusationWithinXTurns => 0;

    protected override IAIActionMoveReasoner Accuser => new AIAccuseCardsKnownInDadoSheetRandomOtherwiseReasoner();
}
