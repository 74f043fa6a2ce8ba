using Morvex.Game.Tests.Services;
using Morvex.Net;
using Morvex.Networking;
using Qor.Engine.Scenes;
using Qor.Morvex.Multiplayer;
using static Qor.Morvex.Multiplayer.RelayEventHandler;

namespace Morvex.Game.Tests.Multiplayer;

public sealed class RelayTests : IDisposable
{
    private readonly ConnectedGame m_Game = new();
    private readonly RoomClient m_Guest;

    public RelayTests()
    {
        m_Guest = new RoomClient(m_Game.Network.AddDevice()) { GameVersion = "1.0" };
        m_Guest.Connect();
        Until(() => Relay.IsConnectedToMaster && m_Guest.IsConnectedAndReady);
    }

    private RelayManager Relay => Assert.IsType<RelayManager>(MainController.RelayManager);

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void Moves_reach_the_bus_with_their_true_sender_and_no_secret_reaches_the_log()
    {
        var heard = new List<(object?, string?)>();
        _ = new MorvexRelayEventHandler(Relay);
        MainController.EventManager.RegisterListener(GameEvents.GameMsgReceived, move => heard.Add((move, Relay.Sender?.UserId)));
        Assert.False(MorvexRelayEventHandler.SendEvent(new NetworkMessage(0, "too early")));
        HostGuest();

        Relay.SetRoomOpen(false);
        Relay.SetRoomProperty(RelayManager.CodeKey, "54321");
        MorvexRelayEventHandler.SendEvent(new NetworkMessage(0, "shown card"));
        m_Guest.RaiseEvent(2, "lobby talk");
        m_Guest.RaiseEvent(0, "reply");
        Until(() => heard.Count == 2);

        Assert.Equal([("shown card", Relay.GetLocalPlayerUserId()), ("reply", m_Guest.LocalMember.UserId)], heard);
        Assert.Equal(MainController.Preferences.PlayerName, m_Guest.Room?.Master.Nickname);
        Assert.True(Relay.IsRoomLocked());
        Assert.DoesNotContain(m_Game.Logged, line => line.Contains("543212") || line.EndsWith("54321", StringComparison.Ordinal));
        Assert.DoesNotContain(m_Game.Logged, line => line.Contains("shown card"));
    }

    [Fact]
    public void A_dropped_guest_is_inactive_first_and_reported_gone_only_when_its_place_is_given_up()
    {
        HostGuest();
        var gone = new List<string>();
        Relay.OnPlayerLeftRoomCB += (userId, _) => gone.Add(userId);

        m_Guest.Disconnect();
        Until(() => Relay.GetActiveNumPlayersInRoom() == 1);
        Assert.Empty(gone);

        Until(() => Relay.GetNumPlayersInRoom() == 1);
        Assert.Equal([m_Guest.LocalMember.UserId], gone);
    }

    [Fact]
    public void A_search_finds_only_a_public_room_of_its_size_and_can_be_retried_after_leaving()
    {
        m_Guest.CreateRoom(null, new RoomOptions(6, new() { ["numOfPlayers"] = 6, ["boardType"] = 1 }, ["numOfPlayers", "boardType"], 0));

        Relay.JoinPublicRoom(3, MatchmakingMode.FillRoom);
        Assert.Equal(RoomErrors.NoRandomMatchFound, m_Game.Await<short>(answer => Relay.OnJoinRandomRoomFailedCB += answer));
        Relay.CreatePublicRoom(3);
        Until(Relay.IsMaster);

        Relay.LeaveRoom();
        Assert.Equal(RoomRequestResult.FAILED_NOT_ON_MASTER_SERVER, Relay.JoinPublicRoom(6, MatchmakingMode.FillRoom));
        Relay.OnConnectedToMasterCB += () => Relay.JoinPublicRoom(6, MatchmakingMode.FillRoom);
        Until(Relay.IsInRoom);

        Assert.Equal(m_Guest.LocalMember.UserId, Relay.GetMasterUserId());
    }

    [Fact]
    public void Asking_for_the_master_s_role_takes_nothing_and_the_log_says_so()
    {
        Relay.SetAsMasterClient();
        HostGuest();
        Relay.SetAsMasterClient();
        Relay.LeaveRoom();
        m_Guest.LeaveRoom();
        Until(() => m_Guest.State == RoomClientState.Ready);
        m_Guest.CreateRoom("table", new RoomOptions(6, [], [], 30_000));
        Until(() => m_Guest.Room is not null && Relay.IsConnectedToMaster);
        Relay.JoinPrivateRoom("table");
        Until(Relay.IsInRoom);

        Relay.SetAsMasterClient();

        Assert.False(Relay.IsMaster());
        Assert.Equal(
            [
                "ERROR - SwitchMasterClient called when not in a room",
                "WARNING - Called SetMasterClient when we are already the MC",
                "ERROR - SwitchMasterClient can't switch MC: the service keeps the role with the master",
            ],
            m_Game.Logged.Where(line => line.Contains("MasterClient")));
    }

    [Fact]
    public void The_watchdog_ends_a_connection_that_is_in_no_room_and_then_rejoins()
    {
        Until(() => MainController.IsSceneSettled);
        HostGuest();
        var watchdog = new InGameConnectionController(Relay);
        MainController.GameSettings.IsOnlineMultiplayerGame = true;
        Stage.Spawn(new SceneObject("Watchdog").With(watchdog));

        Relay.Disconnect();
        Relay.Connect();

        Until(Relay.IsInRoom);
        Assert.Contains("Player has failed to disconnect", m_Game.Logged);
    }

    /// <summary>
    /// While the room keeps all that it can for a guest who is away, this device has sent its share, and the room turns its move
    /// down. The move goes again, and the member who stayed hears it once the guest's place is given up.
    /// </summary>
    [Fact]
    public void A_move_that_the_room_turns_down_while_it_keeps_a_seat_goes_again_until_it_is_taken()
    {
        HostGuest();
        var stays = new RoomClient(m_Game.Network.AddDevice()) { GameVersion = "1.0" };
        var heard = new List<object?>();
        stays.EventReceived += raised => heard.Add(raised.Payload);
        stays.Connect();
        Until(() => stays.IsConnectedAndReady, stays);
        stays.JoinRoom("543212");
        Until(() => Relay.GetNumPlayersInRoom() == 3, stays);
        m_Guest.Disconnect();
        Until(() => Relay.GetActiveNumPlayersInRoom() == 2, stays);

        // Ever smaller, until even the least is turned down, so that the move is too.
        var denials = 0;
        Relay.OnWriteDeniedCB += (_, _) => denials++;
        foreach (var length in (int[])[15_000, 4_000, 1_000, 200])
        {
            while (IsTaken(new string('x', length)))
            {
            }
        }
        var move = new NetworkMessage((int)RelayManager.NetworkEventMessages.MP_GAME_MSG, new string('m', 200));
        var queue = Assert.IsType<MPMessageQueue>(MainController.MPMessageQueue);
        var before = denials;
        queue.SendInOrder(move);
        Until(() => denials > before, stays);

        Until(() => heard.Contains(move.Message), stays);

        Assert.Equal(2, Relay.GetNumPlayersInRoom());

        bool IsTaken(string filler)
        {
            var (denied, taken) = (denials, heard.Count);
            MorvexRelayEventHandler.SendEvent(new NetworkMessage(150, filler));
            Until(() => denials > denied || heard.Count > taken, stays);
            return denials == denied;
        }
    }

    private void Until(Func<bool> condition, RoomClient? other = null) => m_Game.Device.Until(() =>
    {
        m_Guest.Pump();
        other?.Pump();
        return condition();
    });

    private void HostGuest()
    {
        Relay.CreatePrivateRoom(6, gameMode: 2, "54321");
        m_Guest.JoinRoom("543212");
        Until(() => Relay.IsInRoom() && m_Guest.Room is not null && Relay.GetNumPlayersInRoom() == 2);
    }
}
