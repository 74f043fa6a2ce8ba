/*
 * Turns an AI level into a newly built strategy, so no two calls share an object. A level added to
 * AIType needs its own arm here, or asking for it throws ArgumentOutOfRangeException.
 */
namespace Qor.Morvex.AI;

/// <summary>Which strategy plays each level.</summary>
public static class AIStrategies
{
    public static IAIStrategy CreateStrategy(this AIType level) => level switch
    {
        AIType.Easy => new AIEasyStrategy(),
        AIType.Medium => new AIMediumStrategy(),
        AIType.Hard => new AIExpertStrategy(),
        AIType.Custom => new AICustomStrategy(),
        AIType.Known => new AIKnownStrategy(),
        AIType.Unknown => new AIUnknownStrategy(),
        AIType.RandomKnownUnknown => new AIRandomKnownUnknownStrategy(),
        AIType.KnownIfOneGap => new AIKnownOneGapStrategy(),
        _ => throw new ArgumentOutOfRangeException(nameof(level), level, "There is no such AI level."),
    };
}
