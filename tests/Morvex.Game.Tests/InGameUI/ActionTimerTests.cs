/*
 * Lets the countdowns of a timed solo game run out, or beats them, and checks which step is then
 * made and whose timers are on screen. Each test starts from TimedGame and mostly just waits,
 * since the absence of input is what is being tested.
 */
using Qor.Engine.Scenes;
using Qor.Morvex.Actions;
using Qor.Morvex.AI;
using Qor.Morvex.UI;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;

namespace Morvex.Game.Tests.InGameUI;

public sealed class ActionTimerTests
{
    /// <summary>
    /// Sorted, so the comparison does not depend on the order in which the stage finds the timers.
    /// </summary>
    private static IEnumerable<int> Timed => Stage.FindAll<ActionHudTimer>().Select(timer => timer.PlayerID).Order();

    [Fact]
    public void A_player_who_does_nothing_is_warned_and_has_every_step_of_the_turn_made_for_them()
    {
        using var device = TimedGame().UntilRunning<RollDiceAction>();
        Assert.Equal([1, ActionTimer.M_DADOSHEETINDEX], Timed);

        // Nothing is pressed from here on, so the roll, the move and the end of the turn must all
        // be made by time-outs before a computer player can roll.
        device.UntilShown("Out of time").UntilRunning<MovePawnAction>();
        device.Until(() => device.Running<AIRollDiceAction>() is not null, seconds: 300f);

        Assert.Equal([device.Game.CurrentPlayerId], Timed);
    }

    [Fact]
    public void A_step_that_is_made_in_time_stops_its_countdown()
    {
        using var device = TimedGame();
        var timeOuts = 0;
        MainController.EventManager.RegisterListener(GameEvents.ActionTimerRanOut, _ => timeOuts++);

        // The roll is made in time, so the first time-out counted must belong to the move. One in
        // the roll's phase would show that its countdown had kept running.
        device.RollDice().UntilRunning<MovePawnAction>().Until(() => timeOuts > 0);

        Assert.Equal(ActionType.MovePawn, ActionTimer.m_ActiveActionPhase);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_onlooker_who_does_nothing_is_moved_on_from_a_reveal(bool isCompanion)
    {
        using var device = TimedGame(isCompanion).Until(() => GameController.Current.HasGameStarted);

        device.Until(() => device.Running<AIRevealSuggestedCardAction>() is not null, seconds: 900f);

        // The reveal has to close within 50 seconds with no press from the onlooker.
        device.Until(() => device.Running<AIRevealSuggestedCardAction>() is null, seconds: 50f);
    }

    [Fact]
    public void Late_word_that_somebody_has_left_a_reveal_does_not_stop_the_next_countdown()
    {
        using var device = TimedGame().UntilRunning<RollDiceAction>();

        // Both messages arrive during the countdown for the roll, which must still run out.
        MainController.EventManager.SendEvent(GameEvents.ActionTimerEnd, 1);
        MainController.EventManager.SendEvent(GameEvents.ActionTimerEnd, 2);

        device.UntilShown("Out of time");
    }

    private static Device TimedGame(bool isCompanion = false) => new Device(settings: new LaunchSettings { Companion = isCompanion })
        .StartSoloGame(seed: 5, [Human, Hard, Hard], game => (game.TimersActive, game.ActiveSpinner) = (true, false));
}
