/*
 * Names preferences; changing a string orphans what is already stored under it.
 */
namespace Qor.Morvex;

public static partial class PrefKeys
{
    public const string LastPlayedBoardID = "LastPlayedBoardID";
    public const string SessionStarted = "SessionStarted";
}
