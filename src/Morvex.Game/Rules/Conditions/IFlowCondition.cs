namespace Qor.Morvex.Rules;

/// <summary>Decides whether a loop of the tree goes round again.</summary>
public interface IFlowCondition
{
    bool IsSatisfied(GameDatabase gameData);
}
