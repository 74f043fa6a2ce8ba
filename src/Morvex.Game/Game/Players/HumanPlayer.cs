/*
 * Supplies what sets the person at this device apart from other players: a fresh action object for
 * each offered type, and whether a hint card was used this round. The phase code in Player calls
 * CreateAction once per offer and then starts the result; a type without an entry gives null,
 * which it logs and skips.
 */
namespace Qor.Morvex;

/// <summary>The person at this device.</summary>
public sealed class HumanPlayer(int playerId, int pawnId) : Player(playerId, pawnId)
{
    public override bool IsHuman => true;

    /// <summary>The action that lets a person at this device answer an offer.</summary>
    public static Action? CreateLocalAction(ActionType actionType) => actionType switch
    {
        ActionType.Idle => new IdleAction(),
        ActionType.RollDice => new RollDiceAction(),
        ActionType.MovePawn => new MovePawnAction(),
        ActionType.MovementBlocked => new LocalMovementBlockedAction(),
        ActionType.InitiateSuggestion => new SuggestionAction(),
        ActionType.SelectSuggestion => new SelectSuggestionAction(),
        ActionType.RespondSuggestion => new RespondToSuggestionAction(),
        ActionType.RevealSuggestedCard => new RevealSuggestedCardAction(),
        ActionType.InitiateAccusation => new InitiateAccusationAction(),
        ActionType.SelectAccusationCards => new SelectAccusationCardsAction(),
        ActionType.RevealAccusation => new RevealAccusationAction(),
        ActionType.EndTurn => new EndTurnAction(),
        ActionType.StartTurn => new StartTurnAction(),
        ActionType.Sync => new SyncAction(),
        ActionType.SuperSuggest => new SuperSuggestionAction(),
        ActionType.CheckSuperSuggest => new CheckSuperSuggestionAction(),
        _ => null,
    };

    /// <summary>
    /// The pattern also fails on null, so a missing booster controller or an unknown id counts as
    /// not spent.
    /// </summary>
    public override bool HasSpentForThisMove(int boosterId) =>
        MainController.BoosterController?.GetBoosterById(boosterId) is { WasUsedThisRound: true };

    /// <summary>
    /// A new action type needs an entry in CreateLocalAction before this player can act on its
    /// offer.
    /// </summary>
    protected override Action? CreateAction(ActionType actionType) => CreateLocalAction(actionType);
}
