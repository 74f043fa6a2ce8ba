/*
 * Adds one string key to the partial Sounds class, spelled like its constant.
 */
namespace Qor.Morvex;

public static partial class Sounds
{
    public const string PlayerActionRequired = "PlayerActionRequired";
}
