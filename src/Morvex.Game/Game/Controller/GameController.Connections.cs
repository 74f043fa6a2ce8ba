namespace Qor.Morvex;

// Noticing that a player of an online game has gone silent. A device only proposes to give a player up: the queue decides.
public sealed partial class GameController
{
    private const float FirstTimeout = 10;
    private const float TimeBetweenTimeouts = 15;
    private const int MaxTimeoutAttempts = 3;
    private const float TimeToAnswerCheck = 10;
    private const int MaxConnectionChecks = 5;

    // The phase's whole time, from its start to the time-out after which a silent player is given up.
    private const float PhaseAllowance = FirstTimeout + (TimeBetweenTimeouts * MaxTimeoutAttempts);

    private int m_TimeoutAttempts;

    // For each player who has come back to the room during this phase, when it first did.
    private readonly Dictionary<int, float> m_Returns = [];

    /// <summary>Asks every remote player for a sign of life, and for the moves that have not arrived.</summary>
    public void RecheckConnections()
    {
        // A device that is offline itself can tell nothing about the others.
        if (SharedQueue is not { } queue || MainController.RelayManager?.IsInRoom() != true)
        {
            return;
        }

        foreach (var state in m_PlayerState.Values)
        {
            SkipQuitGracePeriod(state.PlayerId);
            if (GetPlayerById(state.PlayerId) is not { IsNetwork: true } player || queue.HasDeparted(player.PlayerId))
            {
                continue;
            }

            // While the room holds a dropped member's place, so does the game.
            var member = MemberOf(player);
            if (member is null || IsOverLimit(state, member))
            {
                Players.DisconnectPlayer(player.PlayerId, bSendNotInGame: true);
            }
            else if (!member.IsInactive && player.ConnectionState == Player.ConnectionStateEnum.Connected)
            {
                Log.Error($"Player timeout detected - Player {player.PlayerId}");
                queue.DumpQueue();
                StartRoutine(CheckConnection(player));
            }
        }
    }

    /// <summary>
    /// Gives up the players whose devices left the room while the scene was loading. Those still in it have just been heard from, and a
    /// check of them would only tell the log of a time-out that never was.
    /// </summary>
    public void ReleaseDeparted()
    {
        if (SharedQueue is not { } queue || MainController.RelayManager?.IsInRoom() != true)
        {
            return;
        }

        foreach (var state in m_PlayerState.Values)
        {
            var player = GetPlayerById(state.PlayerId);
            if (player is { IsNetwork: true } && !queue.HasDeparted(player.PlayerId) && MemberOf(player) is null)
            {
                Players.DisconnectPlayer(player.PlayerId, bSendNotInGame: true);
            }
        }
    }

    /// <summary>Gives the players their full time again: at the start of a phase, and after this device's own outage.</summary>
    public void RestartPhaseTimeout()
    {
        (PhaseStartTime, m_TimeoutAttempts) = (Clock.RealTime, 0);
        m_Returns.Clear();
    }

    /// <summary>A member has come back to the room, or entered it. Only the first return in a phase gives a player more time.</summary>
    public void OnMemberReturned(string userId)
    {
        if (Settings.GetPlayerByNetworkId(userId) is > 0 and var playerId)
        {
            m_Returns.TryAdd(playerId, Clock.RealTime);
        }
    }

    private static RoomMember? MemberOf(Player player)
    {
        var userId = Settings.GetPlayerInfoById(player.PlayerId).NetworkPlayerId;
        return MainController.RelayManager?.Client.Room?.Members.Values.FirstOrDefault(member => member.UserId == userId);
    }

    /// <summary>
    /// Whether a player who is due has had its time in this phase. One who comes back after an outage may have to catch up first, and
    /// then has the phase's whole time from its first return. Later returns give nothing, or a game that left and came back in a loop
    /// could hold everybody up for ever: once that time is over, the player is given up, in the room or away from it. One that has
    /// not come back is waited for while the room holds its place.
    /// </summary>
    private bool IsOverLimit(PlayerState state, RoomMember member)
    {
        if (m_TimeoutAttempts <= MaxTimeoutAttempts || state.IsActionRequested)
        {
            return false;
        }

        return m_Returns.TryGetValue(state.PlayerId, out var returnedAt)
            ? Clock.RealTime > returnedAt + PhaseAllowance
            : !member.IsInactive;
    }

    /// <summary>Friends may take as long as they like; among strangers a phase has a limit.</summary>
    private void UpdatePhaseTimeout()
    {
        var isDue = Clock.RealTime > PhaseStartTime + FirstTimeout + (TimeBetweenTimeouts * m_TimeoutAttempts);
        if (isDue && Settings is { IsOnlineMultiplayerGame: true, IsPrivateGame: false } && !IsGameOver)
        {
            var awaited = State == PhaseState.WaitForPlayersToRequestAction ? "requested" : "performed";
            foreach (var late in m_PlayerState.Values.Where(player => !player.IsActionRequested))
            {
                Log.Error($"Player {late.PlayerId} havent {awaited} action ");
            }

            m_TimeoutAttempts++;
            RecheckConnections();
        }
    }

    private IEnumerable<Wait> CheckConnection(Player player)
    {
        player.ConnectionState = Player.ConnectionStateEnum.CheckingConnection;
        for (var check = 0; check < MaxConnectionChecks; check++)
        {
            Log.Info($"Checking the connection of player {player.PlayerId}");
            MPStatusMessage.About(player.PlayerId, MPStatusMessage.MESSAGE_TYPE.eREQUEST_CONNECTION_STATUS).Send();
            var deadline = Clock.RealTime + TimeToAnswerCheck;
            yield return Wait.While(() => IsUnanswered() && Clock.RealTime < deadline);
            Log.Info($"Player {player.PlayerId} is {player.ConnectionState}");
            if (!IsUnanswered())
            {
                player.ConnectionState = Player.ConnectionStateEnum.Connected;
                yield break;
            }
        }

        Log.Error($"Player timeout, state {player.ConnectionState} disconnecting - Player {player.PlayerId}");
        player.ConnectionState = Player.ConnectionStateEnum.Connected;
        Players.DisconnectPlayer(player.PlayerId, bSendNotInGame: true);

        // Silence counts only while both ends are in the room.
        bool IsUnanswered() => player.ConnectionState != Player.ConnectionStateEnum.Connected && MemberOf(player) is { IsInactive: false };
    }
}
