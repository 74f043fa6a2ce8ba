namespace Qor.Morvex.Rules;

/// <summary>The local player's accusation block, which binds everyone else, does not stop this player.</summary>
public sealed class IsBoosterAccuseAllowedCondition : ICondition
{
    public bool IsSatisfied(GameDatabase gameData, int playerId) =>
        playerId == MainController.GameSettings.GetLocalPlayerId() || AccuseBooster.CheckCanAccuse(gameData);
}
