namespace Qor.Morvex.AI;

/// <summary>The level of an AI seat. Players choose among the first three; the rest try out one idea each.</summary>
public enum AIType
{
    Easy,
    Medium,
    Hard,
    Custom,
    Known,
    Unknown,
    RandomKnownUnknown,
    KnownIfOneGap,
}
