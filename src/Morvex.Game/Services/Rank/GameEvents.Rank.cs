/*
 * Names the event on which a PlayerLevel rereads its preference.
 */
namespace Qor.Morvex;

public static partial class GameEvents
{
    public const string PlayerLevelUpdated = "PlayerLevelUpdated";
}
