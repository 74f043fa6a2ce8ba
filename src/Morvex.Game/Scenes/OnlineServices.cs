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
}
