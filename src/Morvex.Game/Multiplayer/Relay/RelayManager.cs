namespace Qor.Morvex.Multiplayer;

/// <summary>
/// The one place where the game talks to the room service. It never logs a room's name, a property's value or a payload:
/// they hold the room code, the game's seed and the cards that are shown.
/// </summary>
public sealed partial class RelayManager : Component
{
    public const string ObjectName = "RelayManager";

    private const string k_GameVersion = "1.0";
    private const string k_SceneKey = "Scene";

    private SceneOperation? m_SceneLoad;

    public enum NetworkEventMessages
    {
        MP_GAME_MSG,
        MP_STATUS_MSG,
        LOBBY_CHARACTER_SELECTED,
        LOBBY_CHARACTER_READY,
        LOBBY_CHARACTER_VERIFIED,
        START_GAME,
    }

    public RoomClient Client { get; } = new(LaunchSettings.Current.Transport) { KeepAliveInBackground = TimeSpan.FromSeconds(120) };

    /// <summary>Stays true from reaching the service until the next <see cref="Connect"/>, even if the link is lost.</summary>
    public bool IsConnectedToMaster { get; private set; }

    public bool IsConnectedAndReady => Client.IsConnectedAndReady;

    /// <summary>Whether this device goes along with the master's <see cref="LoadScene"/>.</summary>
    public bool FollowsMasterScene { get; set; }

    public void Connect()
    {
        Log.Info("RelayManager::Calling Connect()");
        if (IsDisconnected())
        {
            (IsConnectedToMaster, Client.GameVersion) = (false, k_GameVersion);
            Log.Info("RelayManager::Calling ConnectUsingSettings()");
            Client.Connect();
        }
    }

    /// <summary>A place in a room stays held, as after any drop. <see cref="LeaveRoom"/> first to give it up at once.</summary>
    public void Disconnect()
    {
        Log.Info("RelayManager::Disconnect() called");
        Client.Disconnect();
        OnDisconnectedCB?.Invoke();
    }

    /// <summary>Whatever has been sent still goes out.</summary>
    public void SwitchOrDisconnect()
    {
        if (!IsDisconnected())
        {
            Disconnect();
        }
    }

    /// <summary>Whether the attempt could start.</summary>
    public bool ReconnectAndRejoin()
    {
        Log.Info("RelayManager::ReconnectAndRejoin() called");
        return Client.ReconnectAndRejoin();
    }

    public bool IsDisconnected() => Client.State == RoomClientState.Disconnected;

    public bool IsConnecting() => Client.State is RoomClientState.Connecting or RoomClientState.Reconnecting;

    public bool IsConnected() => IsConnectedAndReady;

    public bool IsOffline() => !IsConnectedAndReady;

    public bool IsInOfflineMode() => Client.OfflineMode;

    public void SetOfflineMode(bool isOffline) => Client.OfflineMode = isOffline;

    public void EnableMessageQueue(bool isEnabled) => Client.IsMessageQueueRunning = isEnabled;

    public void LoadScene(string name)
    {
        if (IsMaster())
        {
            SetRoomProperty(k_SceneKey, name);
        }
        m_SceneLoad = Stage.Load(name);
    }

    public float LoadProgress() => m_SceneLoad is { IsDone: true } ? 1f : 0f;

    protected override void OnCreate()
    {
        Stage.Keep(Object);
        Subscribe();
        Connect();
    }

    protected override void OnFrame() => Client.Pump();

    protected override void OnDestroy() => Client.Disconnect();

    private void FollowMasterScene(RoomMember writer, Dictionary<string, object?> changes)
    {
        if (FollowsMasterScene && !IsMaster() && writer == Client.Room?.Master && changes.GetValueOrDefault(k_SceneKey) is string name)
        {
            LoadScene(name);
        }
    }
}
