/*
 * Adds the localisation key of the out-of-time text to Terms.
 */
namespace Qor.Morvex;

public static partial class Terms
{
    public const string OutOfTime = "Multiplayer/Out_of_time";
}
