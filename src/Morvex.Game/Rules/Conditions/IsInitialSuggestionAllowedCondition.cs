namespace Qor.Morvex.Rules;

/// <summary>The player's character is no longer where the player last made a suggestion.</summary>
public sealed class IsInitialSuggestionAllowedCondition : ICondition
{
    public bool IsSatisfied(GameDatabase gameData, int playerId) =>
        gameData.GetRoomOfCharacterByPlayerId(playerId) != gameData.GetRoomPlayerMadeSuggestion(playerId);
}
