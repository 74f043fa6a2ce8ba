namespace Qor.Morvex.Rules;

/// <summary>Two blackboard keys hold the same value, whoever the player is.</summary>
public sealed class IsEqualConditionAction(string keyA, string keyB) : ICondition
{
    public bool IsSatisfied(GameDatabase gameData, int playerId) => gameData.Get(keyA).Equals(gameData.Get(keyB));
}
