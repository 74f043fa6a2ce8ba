namespace Qor.Morvex.Rules;

/// <summary>Two blackboard keys hold the same value, or are both unset.</summary>
public sealed class IsEqualCondition(string keyA, string keyB) : IFlowCondition
{
    public bool IsSatisfied(GameDatabase gameData) => gameData.Get(keyA).Equals(gameData.Get(keyB));
}
