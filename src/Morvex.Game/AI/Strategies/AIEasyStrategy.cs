namespace Qor.Morvex.AI;

/// <summary>Asks about any card that it has not seen, and does not count the cards in a hand.</summary>
public sealed class AIEasyStrategy : AIBaseStrategy
{
    protected override int NoAccusationWithinXTurns => 6;

    protected override IAIDadoSheetItemEvaluator RoomEvaluator => AIDadoSheetEvaluator.IfCardKnownNoUtility;

    protected override IAIActionMoveReasoner Suggester => WithTableManners(SuggestBestBy(AIDadoSheetEvaluator.IfCardKnownNoUtility));

    protected override IAIActionMoveReasoner Responder => AIRespondSuggestionMoveReasoner.RandomRespond;

    public override void AddDadoSheetInferenceAlgorithms(AIDadoSheet dadoSheet)
    {
        base.AddDadoSheetInferenceAlgorithms(dadoSheet);
        dadoSheet.AddInferenceAlgorithm(ACSIICardOfEnvelopeKnown.Name, new ACSIICardOfEnvelopeKnown());
        dadoSheet.AddInferenceAlgorithm(ACSIPlayerOfCardKnown.Name, new ACSIPlayerOfCardKnown());
    }
}
