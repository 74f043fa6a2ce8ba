using Qor.Morvex;

namespace Morvex.Networking;

/// <summary>Brings this device back into its room when its own connection drops during a game. The loss of others is the game's business.</summary>
public sealed class InGameConnectionController(RelayManager relay) : Component
{
    private const float SettleTime = 3;
    private const float PollTime = 1;
    private const float RejoinTime = 100;

    private bool m_IsReconnectAllowed;
    private bool m_DebugDisconnect;

    public event Callback? OnDisconnected;

    public event Callback? OnReconnected;

    /// <summary>The place in the room is lost, and the AI takes the other seats.</summary>
    public event Callback? OnFailedToReconnect;

    public event RelayManager.MemberCallback? OnPlayerEnteredRoom;

    public event RelayManager.MemberCallback? OnMasterClientSwitched;

    public bool IsReconnecting { get; private set; }

    public bool IsRelayConnected() => !m_DebugDisconnect && relay.IsInRoom();

    /// <summary>The player is leaving by choice: the loss of the connection that follows is not to be mended.</summary>
    public void Disconnect() => m_IsReconnectAllowed = false;

    public void SwitchOrDisconnect() => relay.SwitchOrDisconnect();

    protected override void OnEnable()
    {
        m_IsReconnectAllowed = MainController.GameSettings.IsOnlineMultiplayerGame;
        relay.OnPlayerEnteredRoomCB += OnMemberEntered;
        relay.OnMasterClientSwitchedCB += OnMasterSwitched;
    }

    protected override void OnDisable()
    {
        relay.OnPlayerEnteredRoomCB -= OnMemberEntered;
        relay.OnMasterClientSwitchedCB -= OnMasterSwitched;
    }

    // By looking, not by listening: the connection may have dropped while the scene was loading.
    protected override void OnFrame()
    {
        HandleDebugKeys();
        if (m_IsReconnectAllowed && !IsReconnecting && !relay.IsInRoom())
        {
            IsReconnecting = true;
            StartRoutine(Reconnect());
        }
    }

    private void OnMasterSwitched(string userId, string nickname) => OnMasterClientSwitched?.Invoke(userId, nickname);

    private void OnMemberEntered(string userId, string nickname)
    {
        MainController.GameController?.RestartPhaseTimeout();
        OnPlayerEnteredRoom?.Invoke(userId, nickname);
    }

    private IEnumerable<Wait> Reconnect()
    {
        if (MainController.MPMessageQueue is not { IsCutOff: true })
        {
            Log.Error("try and reconnect");
            OnDisconnected?.Invoke();
            yield return Wait.RealSeconds(SettleTime);
            yield return Wait.While(() => m_DebugDisconnect);
            yield return Wait.For(Rejoin());
        }

        IsReconnecting = false;
        if (relay.IsInRoom())
        {
            OnReconnected?.Invoke();
            MainController.GameController?.RestartPhaseTimeout();
            MainController.RecheckConnections();
        }
        else
        {
            Log.Info("Reconnection Failed!");
            m_IsReconnectAllowed = false;
            MainController.MPMessageQueue?.CutOff();
            OnFailedToReconnect?.Invoke();
        }

        // Either way the held move counts now: it has been sent, or there is nobody left to tell.
        MainController.OnReconnect();
    }

    // It ends by the clock or at the room's refusal, never by a count: with no network at all, an attempt fails in no time.
    private IEnumerable<Wait> Rejoin()
    {
        relay.SetOfflineMode(false);
        var deadline = Clock.RealTime + RejoinTime;
        while (Clock.RealTime < deadline && m_IsReconnectAllowed && !relay.IsInRoom())
        {
            if (!relay.IsConnecting() && !relay.ReconnectAndRejoin())
            {
                yield break;
            }

            yield return Wait.While(() => relay.IsConnecting() && Clock.RealTime < deadline);
            if (!relay.IsInRoom())
            {
                yield return Wait.RealSeconds(PollTime);
            }
        }
    }

    private void HandleDebugKeys()
    {
        if (!LaunchSettings.Current.Developer || !m_IsReconnectAllowed || !Controls.IsHeld(Key.LeftShift))
        {
            return;
        }

        if (Controls.WasPressed(Key.D))
        {
            m_DebugDisconnect = true;
            relay.Disconnect();
        }
        else if (Controls.WasPressed(Key.R))
        {
            m_DebugDisconnect = false;
        }
        else if (Controls.WasPressed(Key.M))
        {
            relay.SetAsMasterClient();
        }
    }
}
