using static Qor.Morvex.ActionType;
using static Qor.Morvex.AI.AIDadoSheetCardReasoner;
using static Qor.Morvex.AI.AIDadoSheetCategories;
using static Qor.Morvex.AI.AIDadoSheetEvaluator;

namespace Qor.Morvex.AI;

/// <summary>
/// A level that plays by the rules and at random. The real levels override where they go, what they ask and what they show.
/// </summary>
public class AIBaseStrategy : IAIStrategy
{
    private const int PercentageToIncludeOwnCard = 20;

    private static readonly AICSItemEvaluatorConditionPair[] s_ExpertMeasures =
    [
        new(IsAnyItemOfCategoryInEnvelope, OwnOrEnvelopeCardHighestUtility),
        new(IsOneUnknownInAnyItemPerCategory, MostKnownHighestUtility),
    ];

    /// <summary>Pins a solved category with cards that nobody can show, closes a last gap, and otherwise casts wide.</summary>
    protected IAIDadoSheetItemEvaluator ExpertEvaluatorForSuggestion { get; } =
        new AIDadoSheetSelectEvaluatorByCategoryCondition(s_ExpertMeasures, otherwise: MostUnknownHighestUtility);

    /// <summary>The same, except that it now and then heads for a room of its own anyway.</summary>
    protected IAIDadoSheetItemEvaluator ExpertEvaluatorForMovement { get; } = new AIDadoSheetSelectEvaluatorByCategoryCondition(
        [new(ByRandom(PercentageToIncludeOwnCard), OwnOrEnvelopeCardHighestUtility), .. s_ExpertMeasures],
        otherwise: MostUnknownHighestUtility);

    /// <summary>For how many rounds the level neither accuses nor suggests the solution.</summary>
    protected virtual int NoAccusationWithinXTurns => 0;

    protected virtual IAIDadoSheetItemEvaluator RoomEvaluator => NoUtility;

    protected virtual IAIActionMoveReasoner Suggester => SuggestBestBy(NoUtility);

    protected virtual IAIActionMoveReasoner Responder => AIRespondSuggestionMoveReasoner.CharacterWeaponRoomInOrderRespond;

    protected virtual IAIActionMoveReasoner Accuser => new AIAccuseCorrectCardsFromEnvelopeReasoner();

    public virtual void AddDadoSheetInferenceAlgorithms(AIDadoSheet dadoSheet)
    {
        dadoSheet.AddInferenceAlgorithm(ACSIISingleUnknownPerCatInEnv.Name, new ACSIISingleUnknownPerCatInEnv());
        dadoSheet.AddInferenceAlgorithm(ACSISingleUnknownPerItem.Name, new ACSISingleUnknownPerItem());
    }

    public AIMorvexReasoner CreateReasoner() => new AIPickRandomActionOfBestScoredList();

    public IAIActionUtility? GetActionUtilityEvaluator(ActionType type) => type switch
    {
        InitiateAccusation => new AIAccuseNotWithinXTurnsDecorator(new AIAccuseIfEnvelopeKnownUtility(), NoAccusationWithinXTurns),
        EndTurn => AIDefaultEvaluator.MediumUtility,
        Undefined or Idle or MovementBlocked or InitiateSuggestion or Sync or SuperSuggest => AIDefaultEvaluator.NoUtility,
        RollDice or MovePawn or SelectSuggestion or RespondSuggestion or RevealSuggestedCard
            or SelectAccusationCards or RevealAccusation or StartTurn or CheckSuperSuggest => AIDefaultEvaluator.MaximumUtility,
        _ => null,
    };

    public IAIActionMoveReasoner? GetMoveReasonerForAction(ActionType type) => type switch
    {
        RollDice => new AIUnmodifiedDiceRollMoveReasoner(),
        MovePawn => new AIPickRandomRoomOfBestScoredReasoner(RoomEvaluator),
        SelectSuggestion => Suggester,
        RespondSuggestion => Responder,
        SelectAccusationCards => Accuser,
        CheckSuperSuggest => new AISuperSuggestReasoner(),
        Idle or MovementBlocked or InitiateSuggestion or RevealSuggestedCard or InitiateAccusation
            or RevealAccusation or EndTurn or StartTurn or Sync or SuperSuggest => AIDefaultReasoner.NullMoveActionReasoner,
        _ => null,
    };

    protected static AISuggestCardsPerCategoryReasoner SuggestBestBy(IAIDadoSheetItemEvaluator evaluator) =>
        new(evaluator, PickRandomCardOfBestScoredInCategory);

    /// <summary>Makes a suggester good company: it bluffs at times, and does not stumble on the solution early.</summary>
    protected IAIActionMoveReasoner WithTableManners(AISuggestCardsPerCategoryReasoner suggester) =>
        new AISuggestCardsMessUpIfCorrectGuessInXTurnsReasoner(
            new AISuggestCardsIncludeOwnByRandomReasoner(suggester, PercentageToIncludeOwnCard),
            NoAccusationWithinXTurns);
}
