namespace Qor.Morvex.Rules;

/// <summary>Two blackboard keys hold the same value, whoever the player is.</summary>
public sealed class IsEqualConditionAction(string keyA, string keyB) : ICondition
{
    private readonly IsEqualCondition m_Test = new(keyA, keyB);

    public bool IsSatisfied(GameDatabase gameData, int playerId) => m_Test.IsSatisfied(gameData);
}
