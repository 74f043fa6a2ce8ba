using Qor.Morvex;

namespace Morvex.Networking;

/// <summary>
/// Brings this device back into its room when its own connection drops during a game. The loss of others is the game's business.
/// </summary>
public sealed partial class InGameConnectionController(RelayManager relay) : Component
{
    private bool m_IsReconnectAllowed;
    private bool m_DebugDisconnect;
    private bool m_HasFocus = true;

    public event Callback? OnDisconnected;

    public event Callback? OnReconnected;

    /// <summary>The place in the room is lost, and the AI takes the other seats.</summary>
    public event Callback? OnFailedToReconnect;

    public event RelayManager.MemberCallback? OnPlayerEnteredRoom;

    public event RelayManager.MemberCallback? OnMasterClientSwitched;

    public bool IsReconnecting { get; private set; }

    /// <summary>
    /// Whether the room, as this device came back, had gone on too far to tell it all that it missed, and so gave its place up.
    /// </summary>
    public bool WasLeftBehind { get; private set; }

    public bool IsRelayConnected() => !m_DebugDisconnect && relay.IsInRoom();

    /// <summary>The player is leaving by choice: the loss of the connection that follows is not to be mended.</summary>
    public void Disconnect() => m_IsReconnectAllowed = false;

    public void SwitchOrDisconnect() => relay.SwitchOrDisconnect();

    /// <summary>Drops the connection, and puts the return off until the outage is switched off. No key or command reaches it.</summary>
    public void SimulateOutage(bool isOn)
    {
        m_DebugDisconnect = isOn;
        if (isOn)
        {
            relay.Disconnect();
        }
    }

    protected override void OnEnable()
    {
        m_IsReconnectAllowed = MainController.GameSettings.IsOnlineMultiplayerGame;
        relay.OnPlayerDisconnectedCB += OnPlayerDisconnected;
        relay.OnPlayerEnteredRoomCB += OnMemberEntered;
        relay.OnMasterClientSwitchedCB += OnMasterSwitched;
        relay.OnJoinRoomFailedCB += OnRejoinRefused;
    }

    protected override void OnDisable()
    {
        relay.OnPlayerDisconnectedCB -= OnPlayerDisconnected;
        relay.OnPlayerEnteredRoomCB -= OnMemberEntered;
        relay.OnMasterClientSwitchedCB -= OnMasterSwitched;
        relay.OnJoinRoomFailedCB -= OnRejoinRefused;
    }

    protected override void OnFrame()
    {
        if (m_HasFocus != Runtime.Host.Window.HasFocus)
        {
            m_HasFocus = !m_HasFocus;
            Log.Info($"OnApplicationFocus({m_HasFocus})");
        }

        // By looking, not by listening: the connection may have dropped while the scene was loading.
        if (m_IsReconnectAllowed && !IsReconnecting && !relay.IsInRoom())
        {
            IsReconnecting = true;
            StartRoutine(Reconnect());
        }
    }

    private static void OnPlayerDisconnected(DisconnectCause cause) => Log.Info($"OnPlayerDisconnected({cause})");

    private void OnRejoinRefused(short code, string message)
    {
        WasLeftBehind |= IsReconnecting && code == RoomErrors.MissedTooMuch;
        HasReachedServer |= IsReconnecting;
    }

    private void OnMasterSwitched(string userId, string nickname)
    {
        Log.Info("OnMasterClientSwitched())");
        OnMasterClientSwitched?.Invoke(userId, nickname);
    }

    private void OnMemberEntered(string userId, string nickname)
    {
        Log.Error($"OnPlayerEnteredRoom({nickname}))");
        Log.Error($"Player Id: {userId}");
        MainController.GameController?.OnMemberReturned(userId);
        OnPlayerEnteredRoom?.Invoke(userId, nickname);
    }
}
