using Morvex.Game.Tests.Services;
using Morvex.Net;
using Qor.Engine.Timing;
using Qor.Morvex.Multiplayer;
using Qor.Morvex.UI;
using static Qor.Morvex.Multiplayer.MPStatusMessage;
using static Qor.Morvex.Multiplayer.RelayManager.NetworkEventMessages;

namespace Morvex.Game.Tests.Multiplayer;

/// <summary>
/// A public game against a tampered client that never moves and answers every connection check: it leaves and rejoins in a loop,
/// or floods the room while the server takes this device's broken link for open.
/// </summary>
public sealed class RejoinLoopTests : IDisposable
{
    private const int Seats = 3;

    // Ten times what the rules give one phase.
    private const float Never = 600;

    private readonly ConnectedGame m_Game = new();
    private readonly RoomClient m_Stall;

    public RejoinLoopTests() => m_Stall = new RoomClient(m_Game.Network.AddDevice()) { GameVersion = "1.0" };

    private Device Device => m_Game.Device;

    private int StallSeat => MainController.GameSettings.GetPlayerByNetworkId(m_Stall.LocalMember.UserId);

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(2, 2)]
    [InlineData(25, 5)]
    public void A_player_who_leaves_and_returns_in_a_loop_loses_its_seat_all_the_same(float awaySeconds, float backSeconds)
    {
        SitDown();

        var turnAt = Clock.RealTime + backSeconds;
        Until(
            () =>
            {
                if (Clock.RealTime >= turnAt && m_Stall.State is RoomClientState.InRoom or RoomClientState.Disconnected)
                {
                    var isLeaving = m_Stall.State == RoomClientState.InRoom;
                    _ = isLeaving ? Disconnect() : m_Stall.ReconnectAndRejoin();
                    turnAt = Clock.RealTime + (isLeaving ? awaySeconds : backSeconds);
                }

                return MainController.GameController?.GetPlayerById(StallSeat) is { IsAI: true };
            },
            Never);
    }

    [Fact]
    public void A_player_who_comes_back_to_more_than_the_table_keeps_is_told_why_its_place_is_lost()
    {
        SitDown();

        // The line carries only what the device sends, so the server hears it and keeps nothing for it while the room goes on
        // without it; then the link breaks, and the device comes back from the last that it heard.
        m_Game.Cable.Deafen();
        for (var i = 0; i < 70; i++)
        {
            m_Stall.RaiseEvent(RoomEvent.MaxCode, new string('x', 2000));
        }
        var heard = Clock.RealTime + (2 * Wire.PingInterval.TotalSeconds);
        Until(() => Clock.RealTime >= heard);
        m_Game.Cable.BreakLinks();

        Until(() => Display.Shows(Display.English(Terms.LeftBehind)));
        Assert.True(m_Stall.IsMaster);
    }

    private void SitDown()
    {
        Device.FindPublicTable(Seats);
        m_Stall.EventReceived += AnswerChecks;
        m_Stall.Connect();
        Until(() => m_Stall.IsConnectedAndReady);
        m_Stall.JoinRandomRoom(
            new() { [RelayManager.NumOfPlayersKey] = Seats, [RelayManager.BoardTypeKey] = (int)BoardSelectController.BoardType.Public },
            Seats,
            MatchmakingMode.FillRoom);
        Until(() => MainController.IsIngame && MainController.GameController is { Players.NumPlayers: Seats });
        Assert.True(MainController.GameController?.GetPlayerById(StallSeat) is { IsNetwork: true });
    }

    private bool Disconnect()
    {
        m_Stall.Disconnect();
        return true;
    }

    // What a real game answers, so that its silence is never the reason that it goes.
    private void AnswerChecks(RoomEvent received)
    {
        if (received.Code == (byte)MP_STATUS_MSG && MessageJson.TryRead<MPStatusMessage>(received.Payload as string, out var asked)
            && asked is { m_MessageType: MESSAGE_TYPE.eREQUEST_CONNECTION_STATUS } && asked.m_PlayerId == StallSeat)
        {
            var answer = new MPStatusMessage(
                MESSAGE_TYPE.eRESPOND_CONNECTION_STATUS, StallSeat, m_Data: MessageJson.Write(new MPSM_ConnectionStatus(true, 0)));
            m_Stall.RaiseEvent((byte)MP_STATUS_MSG, MessageJson.Write(answer));
        }
    }

    private void Until(Func<bool> condition, float seconds = 120f) => Device.Until(
        () =>
        {
            m_Stall.Pump();
            return condition();
        },
        seconds);
}
