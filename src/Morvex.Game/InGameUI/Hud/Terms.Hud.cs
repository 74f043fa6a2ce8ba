/*
 * Adds the HUD's text keys to Terms. The constants hold keys, not wording: callers hand them to
 * Label.ShowTerm or Localiser.Translate, which find the text, so a value has to match its entry in
 * the translations.
 */
namespace Qor.Morvex;

public static partial class Terms
{
    /// <summary>
    /// The keys under "Game/" form a group apart from the "Hud/" ones below, so the prefix cannot
    /// be assumed from the class.
    /// </summary>
    public const string You = "Game/You";
    public const string YourTurn = "Game/YourTurn";
    public const string OthersTurn = "Game/OthersTurn";
    public const string CaseOpens = "Hud/CaseOpens";
    public const string EndTurn = "Hud/EndTurn";
    public const string AccuseButton = "Hud/AccuseButton";
    public const string CancelAccusation = "Hud/CancelAccusation";
    public const string HintCardsTab = "Hud/HintCardsTab";
    public const string YouAreBlocked = "Hud/YouAreBlocked";
    public const string PileOfSuspects = "Hud/PileOfSuspects";
    public const string PileOfWeapons = "Hud/PileOfWeapons";
    public const string PileOfRooms = "Hud/PileOfRooms";
    /// <summary>
    /// PlayerWhereabouts tests for this before PlayerIsNext, and for a disconnected player before
    /// either, so only the first that applies is shown.
    /// </summary>
    public const string PlayerIsOut = "Hud/PlayerIsOut";
    public const string PlayerIsNext = "Hud/PlayerIsNext";
    /// <summary>
    /// The fallback when the player's room has no card data; otherwise the card's own display name
    /// is the term.
    /// </summary>
    public const string PlayerInCorridor = "Hud/PlayerInCorridor";
    /// <summary>
    /// DescribeHand chooses one of these four and passes Name and Count for the text to use. An
    /// armed peek comes first, then a scene, then whether the hand is spread or stacked.
    /// </summary>
    public const string OpponentHandStacked = "Hud/OpponentHandStacked";
    public const string OpponentHandSpread = "Hud/OpponentHandSpread";
    public const string OpponentHandInScene = "Hud/OpponentHandInScene";
    public const string OpponentHandToPeek = "Hud/OpponentHandToPeek";
    public const string PromptEnvelope = "Hud/PromptEnvelope";
    public const string PromptDealing = "Hud/PromptDealing";
    public const string PromptTurnBegins = "Hud/PromptTurnBegins";
    public const string PromptRoll = "Hud/PromptRoll";
    public const string PromptMove = "Hud/PromptMove";
    public const string PromptMoveOrStay = "Hud/PromptMoveOrStay";
    public const string PromptMoveAnywhere = "Hud/PromptMoveAnywhere";
    public const string PromptSuggest = "Hud/PromptSuggest";
    public const string PromptChooseSuggestion = "Hud/PromptChooseSuggestion";
    public const string PromptAnswer = "Hud/PromptAnswer";
    public const string PromptTakeNote = "Hud/PromptTakeNote";
    public const string PromptChooseAccusation = "Hud/PromptChooseAccusation";
    public const string PromptEndTurn = "Hud/PromptEndTurn";
    public const string PromptEndTurnOrAccuse = "Hud/PromptEndTurnOrAccuse";
    public const string StatusAboutToRoll = "Hud/StatusAboutToRoll";
    public const string StatusRolling = "Hud/StatusRolling";
    public const string StatusChoosingWay = "Hud/StatusChoosingWay";
    public const string StatusMoving = "Hud/StatusMoving";
    public const string StatusBlocked = "Hud/StatusBlocked";
    public const string StatusSuggesting = "Hud/StatusSuggesting";
    public const string StatusAnswering = "Hud/StatusAnswering";
    public const string StatusAnswered = "Hud/StatusAnswered";
    public const string StatusAccusing = "Hud/StatusAccusing";
    public const string StatusDeciding = "Hud/StatusDeciding";
    public const string StatusEnding = "Hud/StatusEnding";
}
