namespace Qor.Morvex.Rules;

/// <summary>The player's character stands in a room.</summary>
public sealed class IsInAnyRoomCondition : ICondition
{
    public bool IsSatisfied(GameDatabase gameData, int playerId) => gameData.IsPlayerInRoom(playerId);
}
