/*
 * Looks each service up through Locate on every read, so callers get null while no such component
 * is loaded.
 */
namespace Qor.Morvex;

// The locator's services that talk to the server.
public sealed partial class MainController
{
    public static RelayManager? RelayManager => Locate<RelayManager>();

    public static MPMessageQueue? MPMessageQueue => Locate<MPMessageQueue>();

    public static BackendManager? BackendManager => Locate<BackendManager>();

    public static BackendLeaderboardManager? BackendLeaderboardManager => Locate<BackendLeaderboardManager>();
}
