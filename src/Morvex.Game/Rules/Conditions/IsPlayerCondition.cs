namespace Qor.Morvex.Rules;

/// <summary>The player is the one whose id a blackboard key holds.</summary>
public sealed class IsPlayerCondition(string key) : ICondition
{
    public bool IsSatisfied(GameDatabase gameData, int playerId) => playerId == gameData.GetAsInt(key);
}
