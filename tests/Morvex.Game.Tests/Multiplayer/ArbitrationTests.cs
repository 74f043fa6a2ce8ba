/*
 * Plays a private table between a scripted host and a real device, to check who wins when both ask
 * for the same action. The host's client sends its messages by hand, so the test decides when its
 * request arrives. MovePerformed then tells whose request was carried out.
 */
using System.Text.Json;
using Qor.Morvex.Multiplayer;
using Qor.Morvex.UI;
using static Morvex.Game.Tests.Multiplayer.SpokenForTable;
using static Qor.Morvex.Multiplayer.RelayManager.NetworkEventMessages;
using static Qor.Morvex.Multiplayer.RelayMultiplayerController;

namespace Morvex.Game.Tests.Multiplayer;

public sealed class ArbitrationTests : IDisposable
{
    private const int SyncNodeId = 1;

    private readonly SpokenForTable m_Table = new();

    public void Dispose() => m_Table.Dispose();

    [Fact]
    public void Of_two_requests_of_one_kind_the_earlier_seat_wins_however_late_it_asks()
    {
        var host = m_Table.Host("123452", BoardSelectController.BoardType.Private);
        AnswerChecks(host);
        m_Table.Device.JoinPrivateTable("12345");
        PlayerRoomProperties[] seats = [new(host.LocalMember.UserId, "Host", 2), new(m_Table.Device.Seat.playerId, "Guest", 3)];
        // The host is seated at 2, ahead of the guest at 3, though the guest will ask first.
        host.SetRoomProperty(k_PlayersRelayKey, JsonSerializer.Serialize(seats.Append(new("AI_1", "", 4, isAI: 1))));
        host.RaiseEvent((byte)START_GAME, null);
        var performed = new List<int>();
        m_Table.Until(() => MainController.GameController is { State: GameController.PhaseState.WaitForPlayersToRequestAction }, 300f);
        var (game, hostId, localId) = (GameController.Current, PlayerOf(host), Settings.GetLocalPlayerId());
        game.MovePerformed += (playerId, _) => performed.Add(playerId);

        // Holds the host back until nobody else is awaited, which makes its request the last to
        // arrive.
        m_Table.Until(() => Settings.GetPlayerIds().All(id => id == hostId || !game.WaitingForPlayer(id)));
        Assert.True(game.WaitingForPlayer(hostId));
        Send(host, MP_GAME_MSG, new MPMessage(SyncNodeId, "Qor.Morvex.Actions.NetworkSyncAction", hostId, 1, "{}"));
        m_Table.Until(() => performed.Count > 0);

        Assert.Equal([hostId], performed);
        // Confirms the seat order on which the expected winner depends.
        Assert.Equal([hostId, localId], Settings.GetPlayerInfoList().Take(2).Select(seat => seat.PlayerId));
    }
}
