/*
 * An id given to a Booster must match exactly one BoosterMetadata resource, because the lookup
 * uses Single.
 */
namespace Qor.Morvex;

/// <summary>The ids of the hint cards.</summary>
public static class BoosterIds
{
    public const int Peek = 4001;
    public const int AccusationBlock = 4002;
    public const int Warning = 4003;
    public const int MoveToAnyRoom = 4004;
    public const int SuperSuggest = 4005;
    public const int Reveal = 4006;
}
