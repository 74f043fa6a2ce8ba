/*
 * Gives the text keys that TileRefusal picks from when it explains a refused press.
 */
namespace Qor.Morvex;

public static partial class Terms
{
    public const string BoardOutOfReach = "Board/OutOfReach";
    public const string BoardMustMoveOn = "Board/MustMoveOn";
}
