/*
 * Shares the hard level's suggestion evaluator but draws at random from the three best-scored
 * cards of a category, so its question can vary on the same sheet. Rooms go by a simpler measure,
 * the one the easy level uses, and the sheet gets three inference algorithms beyond the base ones.
 */
namespace Qor.Morvex.AI;

/// <summary>Counts hands and asks good questions, though not always the best; learns nothing from cards shown to others.</summary>
public sealed class AIMediumStrategy : AIBaseStrategy
{
    protected override int NoAccusationWithinXTurns => 4;

    protected override IAIDadoSheetItemEvaluator RoomEvaluator => AIDadoSheetEvaluator.IfCardKnownNoUtility;

    protected override IAIActionMoveReasoner Suggester =>
        WithTableManners(new(ExpertEvaluatorForSuggestion, AIDadoSheetCardReasoner.PickRandomCardOfTop3ScoredInCategory));

    public override void AddDadoSheetInferenceAlgorithms(AIDadoSheet dadoSheet)
    {
        base.AddDadoSheetInferenceAlgorithms(dadoSheet);
        dadoSheet.AddInferenceAlgorithm(ACSIICardOfEnvelopeKnown.Name, new ACSIICardOfEnvelopeKnown());
        dadoSheet.AddInferenceAlgorithm(ACSIAllCardsOfPlayerKnown.Name, new ACSIAllCardsOfPlayerKnown());
        dadoSheet.AddInferenceAlgorithm(ACSIPlayerOfCardKnown.Name, new ACSIPlayerOfCardKnown());
    }
}
