namespace Qor.Morvex.Rules;

/// <summary>A blackboard key holds the given number.</summary>
public sealed class IsIntCondition(string key, int value) : ICondition, IFlowCondition
{
    public bool IsSatisfied(GameDatabase gameData, int playerId) => IsSatisfied(gameData);

    public bool IsSatisfied(GameDatabase gameData) => gameData.Get(key).AsInt == value;
}
