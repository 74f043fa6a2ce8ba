/*
 * Holds the names of the board's sounds, with two alternatives for each of a firework's sounds.
 */
namespace Qor.Morvex;

public static partial class Sounds
{
    public const string OpenDoor = "OpenDoor";
    public const string SelectionConfirmed = "SelectionConfirmed";

    public static readonly IReadOnlyList<string> FireworkWhistles = ["FireworkWhistle1", "FireworkWhistle2"];
    public static readonly IReadOnlyList<string> FireworkBursts = ["FireworkBurst1", "FireworkBurst2"];
}
