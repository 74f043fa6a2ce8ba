/*
 * Runs a couch guest against a scripted host that starts the game but reports nothing about its
 * wheel unless a test sends the report. The constructor brings the table to the moment the guest's
 * spinner has a selected position, and ShownAt marks that as zero. From then on m_Queries collects
 * the times at which the guest asks, which the tests compare with ShownAt.
 */
using System.Text.Json;
using Morvex.Net;
using Qor.Engine.Timing;
using Qor.Morvex.Multiplayer;
using Qor.Morvex.UI;
using static Morvex.Game.Tests.Multiplayer.SpokenForTable;
using static Qor.Morvex.Multiplayer.MPStatusMessage;
using static Qor.Morvex.Multiplayer.RelayManager.NetworkEventMessages;
using static Qor.Morvex.Multiplayer.RelayMultiplayerController;

namespace Morvex.Game.Tests.Multiplayer;

/// <summary>A couch guest shows who goes first only when the host's wheel has stopped, and asks the host if it hears nothing.</summary>
public sealed class CouchSpinnerTests : IDisposable
{
    /// <summary>
    /// Comes to 0.05 seconds, the slack allowed past the 120-second mark.
    /// </summary>
    private const float Frame = 1.5f / 30;

    private readonly SpokenForTable m_Table = new();
    private readonly RoomClient m_Host;
    private readonly List<double> m_Queries = [];

    public CouchSpinnerTests()
    {
        m_Host = m_Table.Host("123453", BoardSelectController.BoardType.Couch_Mode);
        m_Table.Device.JoinCouchTable("12345");
        PlayerRoomProperties[] seats =
            [new("AI_1", "", 2, isAI: 1), new(m_Table.Device.Seat.playerId, "Guest", 3), new("AI_2", "", 4, isAI: 1)];
        m_Host.SetRoomProperty(k_CouchBoardIdKey, MainController.BoardsMetaData?.GetBoardByIndex(1)?.m_BoardId);
        m_Host.SetRoomProperty(k_PlayersRelayKey, JsonSerializer.Serialize(seats));
        m_Host.RaiseEvent((byte)START_GAME, null);
        // Subscribed before the wait below, so no early query is missed. Other traffic is passed
        // over: the payload must be text, parse as a status message and be of the query type.
        m_Host.EventReceived += heard =>
        {
            if (heard.Payload is string text && MessageJson.TryRead<MPStatusMessage>(text, out var message)
                && message.m_MessageType == MESSAGE_TYPE.eClient_QUERY_HOST_SPINNER_COMPLETE)
            {
                m_Queries.Add(Clock.Time);
            }
        };
        m_Table.Until(() => Spinner?.SelectedPos is not null, seconds: 300f);
        ShownAt = Clock.Time;
    }

    private static SpinnerController? Spinner => MainController.GameController?.Spinner;

    private double ShownAt { get; }

    public void Dispose() => m_Table.Dispose();

    [Fact]
    public void Without_word_from_the_host_it_asks_at_30_60_and_90_seconds_and_goes_on_alone_at_120()
    {
        m_Table.Until(() => Spinner?.State == SpinnerController.STATE.Stop, seconds: 300f);

        var completedAt = Clock.Time - ShownAt;
        // Rounded down because a query goes out on the first frame past its mark: 30.03 counts as
        // 30.
        Assert.Equal([30, 60, 90], m_Queries.Select(query => Math.Floor(query - ShownAt)));
        Assert.InRange(completedAt, 120, 120 + Frame);
        Assert.Single(m_Table.Saying("REQUESTS HAVE FAILED"));
        // The selected position counts from one and the sequence index from zero, so position 2 is
        // stored as 1.
        Assert.Equal(Spinner?.SelectedPos - 1, GameController.Current.GameData.GetAsInt(GameKeys.PlayerSequenceIndex));
    }

    [Fact]
    public void The_hosts_answer_to_the_first_query_ends_the_wait_at_once()
    {
        m_Table.Until(() => m_Queries.Count == 1, seconds: 60f);
        var stopped = MessageJson.Write(new MPSM_SpinnerComplete(true));
        Send(m_Host, MP_STATUS_MSG, new MPStatusMessage(MESSAGE_TYPE.eHOST_SEND_SPINNER_COMPLETE, 0, m_Data: stopped));

        m_Table.Until(() => Spinner?.State == SpinnerController.STATE.Stop);

        Assert.InRange(Clock.Time - ShownAt, 30, 31);
        // Runs past the marks at 60, 90 and 120 seconds, so a timer still going after the answer
        // would show itself as a further query or a logged failure.
        m_Table.Until(() => Clock.Time - ShownAt > 125, seconds: 200f);
        Assert.Single(m_Queries);
        Assert.Empty(m_Table.Saying("REQUESTS HAVE FAILED"));
    }
}
