/*
 * Builds the objects for the relay, the backend and the older backend. In each, the manager or
 * client is made first and passed to the components beside it, so that they work on one shared
 * instance.
 */
namespace Qor.Morvex.Scenes;

/// <summary>The objects of the main scene that talk to the server.</summary>
public static class OnlineServices
{
    public static SceneObject Relay()
    {
        var relay = new RelayManager();
        return new SceneObject(RelayManager.ObjectName).With(relay, new RelayPlayerNameController(relay), new MPMessageQueue(relay));
    }

    public static SceneObject Backend()
    {
        var backend = new BackendManager();
        return new SceneObject("Backend").With(backend, new BackendLeaderboardManager(backend));
    }

    /// <summary>Nothing, unless the older backend has been given its settings.</summary>
    public static IEnumerable<SceneObject> LegacyBackend()
    {
        if (LaunchSettings.Current.LegacyBackend is not { } settings)
        {
            yield break;
        }

        // The client needs the service and the manager needs the client, which fixes this order.
        // The test controller gets the same client, and only in a developer launch.
        var service = new LegacyService(settings);
        var client = new LegacyClient(service);
        yield return new SceneObject("LegacyBackend")
            .With(service, client, new LegacyBackendManager(client, settings))
            .Holding(LaunchSettings.Current.Developer ? MPTestController.Build(client, settings) : null);
    }
}
