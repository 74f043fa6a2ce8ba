namespace Qor.Morvex.Rules;

/// <summary>The player's pawn is walled in, and not in a room in which the player could stay and suggest.</summary>
public sealed class IsPlayerMovementBlockedCondition : ICondition
{
    public bool IsSatisfied(GameDatabase gameData, int playerId) =>
        BoardController.Current.IsPawnOfPlayerBlocked(playerId)
        && !(gameData.IsPlayerInRoom(playerId) && DefaultCondition.CanSuggestInCurrentRoom.IsSatisfied(gameData, playerId));
}
