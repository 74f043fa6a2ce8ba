namespace Qor.Morvex.Rules;

/// <summary>Decides whether a player gets an offer. One instance may serve many nodes, so it keeps no state.</summary>
public interface ICondition
{
    bool IsSatisfied(GameDatabase gameData, int playerId);
}
