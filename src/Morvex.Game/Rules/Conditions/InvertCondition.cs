/*
 * Negates the player condition or the flow condition given to it, and throws when asked through
 * the overload whose condition is absent.
 */
namespace Qor.Morvex.Rules;

/// <summary>Holds when the condition of the same kind that it wraps does not.</summary>
public sealed class InvertCondition(ICondition? condition = null, IFlowCondition? flowCondition = null) : ICondition, IFlowCondition
{
    public InvertCondition(IFlowCondition flowCondition)
        : this(null, flowCondition)
    {
    }

    /// <summary>
    /// Without a wrapped condition the negation gives null, so the throw runs; a wrapped true gives
    /// false, which is returned.
    /// </summary>
    public bool IsSatisfied(GameDatabase gameData, int playerId) =>
        !condition?.IsSatisfied(gameData, playerId)
        ?? throw new InvalidConditionException("[InvertCondition] Specified inverter is for flow conditions only");

    public bool IsSatisfied(GameDatabase gameData) =>
        !flowCondition?.IsSatisfied(gameData)
        ?? throw new InvalidConditionException("[InvertCondition] Specified inverter is for action conditions only");
}
