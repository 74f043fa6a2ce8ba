using Qor.Morvex;

namespace Morvex.Networking;

// The way back: let the old connection end, rejoin, and tell the game how it went.
public sealed partial class InGameConnectionController
{
    private const int DisconnectAttempts = 4;
    private const int WaitsPerAttempt = 5;
    private const float SettleTime = 3;
    private const float PollTime = 1;
    private const float RejoinTime = 100;

    private bool IsLinkDown => m_DebugDisconnect || relay.IsDisconnected();

    /// <summary>While the way back is tried: the real time at which the game gives it up.</summary>
    public float? GivesUpAt { get; private set; }

    /// <summary>Whether this return has got through to the server at all, so that a failure is the room's word and not silence.</summary>
    public bool HasReachedServer { get; private set; }

    private IEnumerable<Wait> Reconnect()
    {
        if (MainController.MPMessageQueue is not { IsCutOff: true })
        {
            Log.Error("try and reconnect");
            (GivesUpAt, HasReachedServer) = (null, false);
            OnDisconnected?.Invoke();
            yield return Wait.For(EndOldConnection());
            yield return Wait.For(Rejoin());
        }

        (IsReconnecting, GivesUpAt) = (false, null);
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

    // A client that is still connected, though in no room, refuses to rejoin.
    private IEnumerable<Wait> EndOldConnection()
    {
        for (var waits = 1; waits <= DisconnectAttempts * WaitsPerAttempt; waits++)
        {
            yield return Wait.RealSeconds(SettleTime);
            if (!IsLinkDown && waits % WaitsPerAttempt == 0)
            {
                Log.Error("Player has failed to disconnect");
                relay.Disconnect();
            }

            if (IsLinkDown)
            {
                yield break;
            }
        }
    }

    // It ends by the clock or at the room's refusal, never by a count: with no network at all, an attempt fails in no time.
    private IEnumerable<Wait> Rejoin()
    {
        relay.SetOfflineMode(false);
        yield return Wait.While(() => m_DebugDisconnect);
        var deadline = Clock.RealTime + RejoinTime;
        GivesUpAt = deadline;
        while (Clock.RealTime < deadline && m_IsReconnectAllowed && !relay.IsInRoom() && TryToRejoin())
        {
            yield return Wait.While(() => relay.IsConnecting() && Clock.RealTime < deadline);
            HasReachedServer |= relay.IsConnectedAndReady;
            Log.Info($"{relay.GetLocalPlayerUserId()} isConnected={relay.IsConnectedAndReady} isInRoom={relay.IsInRoom()}");
            if (!relay.IsInRoom())
            {
                yield return Wait.RealSeconds(PollTime);
            }
        }
    }

    private bool TryToRejoin()
    {
        var rejoinStatus = relay.IsConnecting() || relay.ReconnectAndRejoin();
        Log.Info($"rejoinStatus = {rejoinStatus}");
        Log.Info($"IsConnecting = {relay.IsConnecting()}");
        return rejoinStatus;
    }
}
