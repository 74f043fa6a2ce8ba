/*
 * Plays one seat by joining a strategy, a reasoner and a deduction sheet to the turn flow of
 * Player. The constructor wires these parts together, fills the sheet and only then listens for
 * events. When offers arrive, CreateAction supplies the action object for each type, and
 * OnActionsStarted lets the reasoner pick one and requests it with its move. Inference over the
 * sheet runs when a phase starts, and OnDestroy undoes the wiring.
 */
namespace Qor.Morvex.AI;

/// <summary>
/// A computer opponent. It decides in the frame in which it gets its offers; its actions only stage the move.
/// Its requests never travel, because every device plays every AI seat itself.
/// </summary>
public sealed partial class AIPlayer : Player
{
    private const float TimeToReachPlayerInSec = 1f;

    public AIPlayer(int playerId, int pawnId, AIType aiType)
        : this(CreateSheet(playerId), pawnId, aiType)
    {
    }

    /// <param name="sheet">A blank one; its owner is the seat to play.</param>
    /// <param name="pawnId">The seat's character.</param>
    /// <param name="aiType">The level to play at.</param>
    public AIPlayer(AIDadoSheet sheet, int pawnId, AIType aiType)
        : base(sheet.OwnerId, pawnId)
    {
        Level = aiType;
        Strategy = aiType.CreateStrategy();
        Reasoner = Strategy.CreateReasoner();
        DadoSheet = sheet;
        // The level, strategy, reasoner and sheet must be set before this line: Components reads
        // Reasoner, and each component is handed this player, whose GameData comes from the sheet.
        Array.ForEach(Components, component => component.Initialise(this));
        Strategy.AddDadoSheetInferenceAlgorithms(DadoSheet);
        AddNamedEvaluators();

        // A seat that is taken over or continued was dealt to long ago.
        DadoSheet.NoteOwnHand();
        // Saved deductions go in after the inference algorithms are added and the own hand is
        // noted, and only while a save is being loaded.
        if (MainController.SaveManager is { IsLoadingFromSave: true } save)
        {
            DadoSheet.Restore(save.GetAIMatrixData(PlayerId), save.GetAIPossibleSets(PlayerId));
        }

        // Registered last, so that no event reaches a player whose sheet is still being filled.
        // Each needs its counterpart in OnDestroy.
        EventManager.Instance.RegisterListener(GameEvents.SuggestionRespondedEvent, OnSuggestionRespondedEvent);
        EventManager.Instance.RegisterListener(GameEvents.CardsDealt, OnCardsDealt);
        EventManager.Instance.RegisterListener(GameEvents.WarningSwitchToggle, ToggleWarningBooster);
    }

    public AIType Level { get; }

    public IAIStrategy Strategy { get; }

    public AIMorvexReasoner Reasoner { get; }

    public AIActionEvaluator ActionEvaluator { get; } = new();

    public AIRandom Random { get; } = new();

    public AIDadoSheet DadoSheet { get; }

    public GameDatabase GameData => DadoSheet.GameData;

    public override bool IsAI => true;

    /// <summary>
    /// Builds a new array on each read, but around the same three objects, so Initialise and
    /// Finalise reach the same components.
    /// </summary>
    private AIPlayerComponent[] Components => [Reasoner, ActionEvaluator, Random];

    /// <summary>Carries on with the dice of the player whose seat this is taking over.</summary>
    public void UpdateAIFromHuman(Player player) => TakeOverDice(player);

    public override void OnDebugWindowGUI(List<string> lines)
    {
        lines.Add($" AI Player Difficulty: {Level}");
        DadoSheet.OnDebugWindowGUI(lines, cardId => CardController.Current.GetMetaDataForId(cardId)?.m_DebugName ?? "");
        base.OnDebugWindowGUI(lines);
    }

    /// <summary>
    /// The listeners go before the sheet is destroyed, so that no later event writes to it through
    /// this player.
    /// </summary>
    protected override void OnDestroy()
    {
        EventManager.Instance.UnregisterListener(GameEvents.SuggestionRespondedEvent, OnSuggestionRespondedEvent);
        EventManager.Instance.UnregisterListener(GameEvents.CardsDealt, OnCardsDealt);
        EventManager.Instance.UnregisterListener(GameEvents.WarningSwitchToggle, ToggleWarningBooster);
        Array.ForEach(Components, component => component.Finalise());
        DadoSheet.Destroy();
    }

    protected override void OnNextPhaseStarted(int nextPhase) => DadoSheet.RunInferenceAlgorithms();

    protected override Action? CreateAction(ActionType actionType)
    {
        // Under IsPureHuman a person makes this seat's choices. RollDice then gets the local human
        // action, while StartTurn and RespondSuggestion are still staged by the AI.
        var isPlayedByHand = Config.IsPureHuman && actionType is not (ActionType.StartTurn or ActionType.RespondSuggestion);
        if (isPlayedByHand || CreateStagedAction(actionType) is not { } action)
        {
            return HumanPlayer.CreateLocalAction(actionType);
        }

        // Without this the action would take the move for that of a person at another device, and
        // Hesitation would return 0.
        action.SetAIPlayer(this);
        return action;
    }

    /// <summary>
    /// Requests one offer at once, in the same call. The reasoner returns the id of an action and a
    /// move for it; a negative id, an id without an action or a refused request throws, so a bad
    /// decision shows up here instead of stalling the turn.
    /// </summary>
    protected override void OnActionsStarted(ActionDesc[] actions)
    {
        if (actions.Length == 0)
        {
            throw new ArgumentException("[AIPlayer] OnActionsStarted called without any action!");
        }

        var request = Reasoner.PickAction(actions);
        if (request.ActionId < 0)
        {
            throw BadPick("action to request");
        }

        var action = GetActionById(request.ActionId);
        // Actions from HumanPlayer are not AIActions, so they are left for the person to request.
        // This comes before the null check, so under IsPureHuman an id without an action ends here
        // too.
        if (Config.IsPureHuman && action is not AIAction)
        {
            return;
        }

        if (!(action ?? throw BadPick("action")).RequestAction(request.Move))
        {
            throw BadPick("move");
        }

        static InvalidScriptException BadPick(string what) =>
            new($"[AIPlayer|OnActionsStarted] Reasoner.PickAction returned invalid {what}!");
    }

    /// <summary>Null for the offers that show nothing, which an AI takes with the same action as a person.</summary>
    private static AIAction? CreateStagedAction(ActionType actionType) => actionType switch
    {
        ActionType.StartTurn => new AIStartTurnAction(TimeToReachPlayerInSec),
        ActionType.RollDice => new AIRollDiceAction(),
        ActionType.MovePawn => new AIMovePawnAction(),
        ActionType.MovementBlocked => new AIMovementBlockedAction(),
        ActionType.InitiateSuggestion => new AIInitiateSuggestionAction(),
        ActionType.SelectSuggestion => new AISelectSuggestionAction(),
        ActionType.RespondSuggestion => new AIRespondSuggestionAction(),
        ActionType.RevealSuggestedCard => new AIRevealSuggestedCardAction(),
        ActionType.SuperSuggest => new AISuperSuggestionAction(),
        ActionType.InitiateAccusation => new AIInitiateAccusationAction(),
        ActionType.SelectAccusationCards => new AISelectAccusationAction(),
        ActionType.RevealAccusation => new AIRevealAccusationAction(),
        ActionType.EndTurn => new AIEndTurn(),
        _ => null,
    };
}
