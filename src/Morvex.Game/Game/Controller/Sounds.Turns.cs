/*
 * Holds sound names as constants, so callers share one spelling.
 */
namespace Qor.Morvex;

public static partial class Sounds
{
    public const string Rain = "Rain";
    public const string SpinnerTick = "SpinnerTick";
}
