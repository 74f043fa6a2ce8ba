namespace Qor.Morvex;

/// <summary>The kinds of move that the rules offer. When requests compete, the higher value wins.</summary>
public enum ActionType
{
    Undefined,

    /// <summary>Offered to a player who has nothing else to do in a phase.</summary>
    Idle,
    RollDice,
    MovePawn,
    MovementBlocked,
    InitiateSuggestion,
    SelectSuggestion,
    RespondSuggestion,
    RevealSuggestedCard,
    InitiateAccusation,
    SelectAccusationCards,
    RevealAccusation,
    EndTurn,
    StartTurn,
    Sync,
    SuperSuggest,
    CheckSuperSuggest,
}
