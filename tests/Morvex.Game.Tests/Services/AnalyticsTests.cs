/*
 * Checks how times are grouped for reporting and what the game's events contain. A
 * RecordingService registered in place of a real one keeps each event in a list, which the tests
 * read after playing or stepping a solo game.
 */
using Qor.Morvex.Services;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;

namespace Morvex.Game.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void Times_are_reported_in_brackets()
    {
        // Seconds are rounded up to an even number and held at 60: 7 gives 8, 59 gives 60, and so
        // does 75.
        Assert.Equal([0, 8, 58, 60, 60], new[] { 0, 7, 58, 59, 75 }.Select(PlatformAnalytics.ActionTimerPhaseBracket));
        Assert.Equal([5, 10, 240, 300], new[] { 5f, 5.1f, 240f, 1000f }.Select(PlatformAnalytics.LobbyCreationTimerPhaseBracket));
        // Seconds become a count of minutes begun, and wider brackets follow: 300 and 359 both
        // give 6, but 360 gives 8, and a full hour gives 61.
        Assert.Equal([1, 6, 6, 8, 60, 61], new[] { 59.9f, 300f, 359f, 360f, 3599f, 3600f }.Select(PlatformAnalytics.GetPlayTimeInBucket));
    }

    [Fact]
    public void A_lost_game_reports_the_table_and_the_envelope_and_then_how_close_the_accusation_came()
    {
        using var device = InSoloGame(seed: 7, Human, Easy, Medium, Hard);
        device.Until(() => device.Game.HasGameStarted);
        var service = new RecordingService();
        // Registering after the game has started keeps events sent during its start out of the
        // list compared below.
        MorvexAnalytics.Register(EPlatformAnalytics.Firebase, service);

        MorvexAnalytics.SendGameEndedEvent(MainController.GameSettings, device.Game.GameData, true, false, [true, false, true]);

        // The sum of 2 is the number of correct parts in [true, false, true].
        Assert.Equal([("GameEndBucket", null), ("WrongAccusation", 2f)], service.Events.Select(each => (each.Name, each.Sum)));
        var details = service.Events[0].Parameters;
        Assert.Equal(
            ["Failure", "Singleplayer", 9, 2, 3],
            new[] { "Result", "GameMode", "TotalAILevel", "AverageAILevel", "NumAIPlayers" }.Select(key => details[key]));
        Assert.All(["GuilityCharacter", "GuilityWeapon", "GuilityRoom"], key => Assert.Matches(@"^\w", (string)details[key]));
    }

    [Fact]
    public void A_step_is_timed_from_its_first_beginning_and_reported_once()
    {
        using var device = InSoloGame(seed: 7, Human, Easy, Easy);
        var service = new RecordingService();
        MorvexAnalytics.Register(EPlatformAnalytics.Firebase, service);

        PhaseTimer.BeginStep();
        device.Step(frames: 100);
        // This second beginning must not restart the clock. If it did, no time would lie between
        // it and EndStep, and the 100 frames would be lost from the result.
        PhaseTimer.BeginStep();
        PhaseTimer.EndStep(PlatformAnalytics.Parameter.ActionPhaseEndTurn);
        // The step is already closed, so this call must log nothing; Assert.Single below would
        // fail on a second event.
        PhaseTimer.EndStep(PlatformAnalytics.Parameter.ActionPhaseEndTurn);

        Assert.Equal(4, Assert.Single(service.Events, each => each.Name == "ActionPhaseTimer").Parameters["ActionPhaseEndTurn"]);
    }

    private sealed class RecordingService : FirebaseAnalytics
    {
        public List<(string Name, float? Sum, Dictionary<string, object> Parameters)> Events { get; } = [];

        protected override void LogEvent(string eventName, float? valueToSum, Dictionary<string, object> parameters) =>
            Events.Add((eventName, valueToSum, parameters));
    }
}
