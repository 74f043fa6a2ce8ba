/*
 * Plays a public game against an outside client, the stranger, and measures how long the game
 * waits before an AI takes that seat. The constructor brings a new game to its start for each
 * test, which then has the stranger answer, quit or stay silent and runs on through m_Table.Until.
 * Durations come from the lines that Saying finds, so the tests hang on the wording of those lines
 * as well as on their times.
 */
using Morvex.Net;
using Qor.Morvex.Multiplayer;
using static Morvex.Game.Tests.Multiplayer.SpokenForTable;
using static Qor.Morvex.Multiplayer.MPStatusMessage;
using static Qor.Morvex.Multiplayer.RelayManager.NetworkEventMessages;

namespace Morvex.Game.Tests.Multiplayer;

/// <summary>A public game waits for a stranger who makes no move only so long, and for one who has quit hardly at all.</summary>
public sealed class PhaseTimeoutTests : IDisposable
{
    // The time-out is noticed in the first frame after it is due.
    private const double Frame = 1.5 / 30;

    private readonly SpokenForTable m_Table = new();
    private readonly RoomClient m_Stranger;
    private readonly int m_StrangerId;

    public PhaseTimeoutTests()
    {
        // Order matters: the stranger joins by the name of the room that the search leads to, and
        // its player id is read only once the game has started.
        m_Table.Device.ChoosePublicTable(3).StartSearch();
        m_Stranger = m_Table.Join(MainController.RelayManager?.GetRoomName() ?? "");
        m_Table.Until(() => MainController.IsIngame && MainController.IsSceneSettled && GameController.Current.HasGameStarted, seconds: 300f);
        m_StrangerId = PlayerOf(m_Stranger);
    }

    public void Dispose() => m_Table.Dispose();

    /// <summary>
    /// False too while no player has this id.
    /// </summary>
    private static bool IsReplaced(int playerId) => GameController.Current.GetPlayerById(playerId) is { IsAI: true };

    [Fact]
    public void A_stranger_who_answers_but_never_moves_is_waited_for_10_25_40_and_55_seconds_and_replaced_at_the_fourth_time_out()
    {
        AnswerChecks(m_Stranger);

        m_Table.Until(() => IsReplaced(m_StrangerId), seconds: 300f);

        var timeouts = m_Table.Saying($"Player {m_StrangerId} havent ");
        Assert.Equal([10, 25, 40, 55], timeouts.Select(line => Math.Floor(line.IntoPhase)));
        Assert.All(timeouts, line => Assert.InRange(line.IntoPhase - Math.Floor(line.IntoPhase), 0, Frame));
        // Real time less time into the phase gives the phase's start; a single value shows that
        // all four waits fell in one phase.
        Assert.Single(timeouts.Select(line => line.RealTime - line.IntoPhase).Distinct());
        var replaced = Assert.Single(m_Table.Saying($"New AI player swapped in for player {m_StrangerId}"));
        Assert.InRange(replaced.RealTime - timeouts[^1].RealTime, 0, 1);
    }

    /// <summary>The first check comes with the first time-out, and the fourth time-out gives the stranger up before the fifth check ends.</summary>
    [Fact]
    public void A_stranger_who_answers_no_check_is_asked_five_times_ten_seconds_apart_and_replaced_at_the_fourth_time_out()
    {
        m_Table.Until(() => IsReplaced(m_StrangerId), seconds: 300f);

        var checks = m_Table.Saying($"Checking the connection of player {m_StrangerId}");
        Assert.Equal([0, 10, 20, 30, 40], checks.Select(line => Math.Round(line.RealTime - checks[0].RealTime)));
        Assert.InRange(checks[0].IntoPhase, 10, 10 + Frame);
        var replaced = Assert.Single(m_Table.Saying($"New AI player swapped in for player {m_StrangerId}"));
        // The first check comes 10 seconds into the phase and the fourth time-out at 55, so 45 lie
        // between.
        Assert.InRange(replaced.RealTime - checks[0].RealTime, 45, 45 + (2 * Frame));
    }

    [Fact]
    public void A_stranger_who_quits_keeps_the_seat_for_one_second_of_game_time()
    {
        Send(m_Stranger, MP_STATUS_MSG, new MPStatusMessage(MESSAGE_TYPE.ePLAYER_QUIT, m_StrangerId));

        m_Table.Until(() => IsReplaced(m_StrangerId));

        var grace = Assert.Single(m_Table.Saying($"Player is in quit list - Player {m_StrangerId}"));
        var replaced = Assert.Single(m_Table.Saying($"New AI player swapped in for player {m_StrangerId}"));
        Assert.InRange(replaced.GameTime - grace.GameTime, 1, 1 + Frame);
        // Without a time-out line, it was the quit and not the waiting that cost the seat.
        Assert.Empty(m_Table.Saying($"Player {m_StrangerId} havent "));
    }
}
