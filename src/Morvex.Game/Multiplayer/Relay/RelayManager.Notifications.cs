namespace Qor.Morvex.Multiplayer;

public sealed partial class RelayManager
{
    public delegate void MemberCallback(string userId, string nickname);

    public event Callback? OnConnectedCB;

    /// <summary>The device may enter a room: it has connected, or left one.</summary>
    public event Callback? OnConnectedToMasterCB;

    /// <summary>Raised by <see cref="Disconnect"/> itself.</summary>
    public event Callback? OnDisconnectedCB;

    /// <summary>This device's connection has ended, or could not be made.</summary>
    public event Action<DisconnectCause>? OnPlayerDisconnectedCB;

    public event Callback? OnJoinedRoomCB;

    public event Callback? OnLeftRoomCB;

    /// <summary>A newcomer, or a dropped member who is back.</summary>
    public event MemberCallback? OnPlayerEnteredRoomCB;

    /// <summary>Gone for good. A member who drops out is only inactive while its place is held.</summary>
    public event MemberCallback? OnPlayerLeftRoomCB;

    public event MemberCallback? OnMasterClientSwitchedCB;

    public event Action<short, string>? OnJoinRoomFailedCB;

    public event Action<short>? OnJoinRandomRoomFailedCB;

    public event Action<RoomMember, Dictionary<string, object?>>? OnPlayerPropertiesChanged;

    public event Action<string, object?>? OnPropertyChangeReceived;

    /// <summary>Follows the <see cref="OnPropertyChangeReceived"/> of each changed key.</summary>
    public event Callback? OnRoomPropertiesUpdated;

    public event Action<RoomEvent>? OnEventReceivedCB;

    /// <summary>The server turned down a write of this device's in the room, with a code and why. Nothing has changed.</summary>
    public event Action<short, string>? OnWriteDeniedCB;

    /// <summary>What the server said as it last turned this device away, such as that it is full; null after any other end.</summary>
    public string? Dismissal { get; private set; }

    /// <summary>Who sent the event or wrote the property that is being reported now, as the server vouches; otherwise null.</summary>
    public RoomMember? Sender { get; private set; }

    private void Subscribe()
    {
        Client.Connected += () =>
        {
            Log.Info("RelayManager::OnConnected() called");
            OnConnectedCB?.Invoke();
        };
        Client.BecameReady += () =>
        {
            Log.Info("RelayManager::OnConnectedToMaster() called");
            IsConnectedToMaster = true;
            OnConnectedToMasterCB?.Invoke();
        };
        Client.Disconnected += (cause, detail) =>
        {
            Log.Warning($"RelayManager::OnDisconnected() called with reason {cause} {detail}");
            Dismissal = cause == DisconnectCause.Dismissed ? detail : null;
            OnPlayerDisconnectedCB?.Invoke(cause);
        };
        Client.JoinRandomFailed += (code, message) =>
        {
            Log.Warning($"RelayManager::OnJoinRandomFailed() Error Message : {message}\nError Code : {code}");
            OnJoinRandomRoomFailedCB?.Invoke(code);
        };
        Client.JoinRoomFailed += (code, message) =>
        {
            Log.Warning($"RelayManager::OnJoinRoomFailed: {code} -> {message}");
            OnJoinRoomFailedCB?.Invoke(code, message);
        };
        Client.CreateRoomFailed += (code, message) => Log.Warning($"RelayManager::OnCreateRoomFailed: {code} -> {message}");
        Client.WriteDenied += (code, reason) =>
        {
            Log.Warning($"RelayManager::OnWriteDenied: {code} -> {reason}");
            OnWriteDeniedCB?.Invoke(code, reason);
        };
        Client.JoinedRoom += () => OnJoinedRoomCB?.Invoke();
        Client.LeftRoom += () => OnLeftRoomCB?.Invoke();
        Client.MemberEntered += OnPlayerEnteredRoom;
        Client.MemberLeft += OnPlayerLeftRoom;
        Client.MasterSwitched += OnMasterClientSwitched;
        Client.MemberPropertiesChanged += (member, changes) => OnPlayerPropertiesChanged?.Invoke(member, changes);
        Client.RoomPropertiesChanged += (writer, changes) => From(writer, () => OnRoomPropertiesUpdate(changes));
        Client.RoomPropertiesChanged += FollowMasterScene;
        Client.EventReceived += roomEvent => From(roomEvent.Sender, () => OnEventReceivedCB?.Invoke(roomEvent));
    }

    private void From(RoomMember sender, Callback report)
    {
        Sender = sender;
        try
        {
            report();
        }
        finally
        {
            Sender = null;
        }
    }

    private void OnPlayerEnteredRoom(RoomMember member)
    {
        Log.Info("RelayManager::OnPlayerEnteredRoom()");
        OnPlayerEnteredRoomCB?.Invoke(member.UserId, member.Nickname);
    }

    private void OnPlayerLeftRoom(RoomMember member)
    {
        Log.Info($"OnPlayerLeftRoom: Players in room count: {GetNumPlayersInRoom()}");
        OnPlayerLeftRoomCB?.Invoke(member.UserId, member.Nickname);
        MainController.RecheckConnections();
    }

    private void OnMasterClientSwitched(RoomMember master)
    {
        Log.Info($"Master Client Switched: {master.UserId}");
        OnMasterClientSwitchedCB?.Invoke(master.UserId, master.Nickname);
    }

    private void OnRoomPropertiesUpdate(Dictionary<string, object?> changes)
    {
        Log.Info("RelayManager::OnRoomPropertiesUpdate called:");
        foreach (var (key, value) in changes)
        {
            Log.Info($"RelayManager::OnRoomPropertiesUpdate : {key}");
            OnPropertyChangeReceived?.Invoke(key, value);
        }
        OnRoomPropertiesUpdated?.Invoke();
    }
}
