/*
 * Rates rooms and suggestions with two separate evaluators and adds four inference algorithms to
 * those of the base class. AISingleMeasureStrategy derives from it and replaces the evaluators
 * only, so a change to the algorithms here reaches its strategies too.
 */
namespace Qor.Morvex.AI;

/// <summary>The hard level: makes every deduction, also from cards shown to others, and asks the best question it has.</summary>
public class AIExpertStrategy : AIBaseStrategy
{
    protected override int NoAccusationWithinXTurns => 2;

    protected override IAIDadoSheetItemEvaluator RoomEvaluator => ExpertEvaluatorForMovement;

    protected override IAIActionMoveReasoner Suggester => WithTableManners(SuggestBestBy(ExpertEvaluatorForSuggestion));

    public override void AddDadoSheetInferenceAlgorithms(AIDadoSheet dadoSheet)
    {
        base.AddDadoSheetInferenceAlgorithms(dadoSheet);
        dadoSheet.AddInferenceAlgorithm(ACSIICardOfEnvelopeKnown.Name, new ACSIICardOfEnvelopeKnown());
        dadoSheet.AddInferenceAlgorithm(ACSIAllCardsOfPlayerKnown.Name, new ACSIAllCardsOfPlayerKnown());
        dadoSheet.AddInferenceAlgorithm(ACSIPlayerOfCardKnown.Name, new ACSIPlayerOfCardKnown());
        // AIMediumStrategy registers the other three but not this one.
        dadoSheet.AddInferenceAlgorithm(ACSISingleCardUnknownInCardSet.Name, new ACSISingleCardUnknownInCardSet());
    }
}
