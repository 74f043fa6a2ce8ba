/*
 * Drives the older backend's client and manager through a simulated device, and checks what
 * reaches the preferences, events, log and stored scores. xUnit builds the class anew for each
 * test, so each has its own LegacyGame, already logged in by its constructor and taken down by
 * Dispose. Answers arrive only while the device steps, so a test sends something, steps until a
 * condition holds and only then asserts.
 */
using Qor.Core;
using Qor.Engine.Storage;
using Qor.Engine.Timing;
using Qor.Morvex.Services;
using Row = Qor.Morvex.Services.GSRequestLeaderboardCommand.LeaderboardData;

namespace Morvex.Game.Tests.Services;

public sealed class LegacyBackendTests : IDisposable
{
    private readonly LegacyGame m_Game = new();

    private Device Device => m_Game.Device;

    private LegacyClient Client => m_Game.Manager.Client;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void The_account_takes_the_players_name_and_leaves_the_stored_name_and_id_alone()
    {
        var preferences = MainController.Preferences;
        (preferences.PlayerName, preferences.PlayerID) = ("Odile", "hosted-id");
        // The name is set before the restart because the login that follows is the one that has to
        // carry it to the account.
        Device.Restart().Until(() => LegacyBackendManager.IsReady).Step(30);

        var account = m_Game.Ask(Client, new LegacyRequest.AccountDetails()).Result;

        Assert.Equal(("Odile", "hosted-id"), (MainController.Preferences.PlayerName, MainController.Preferences.PlayerID));
        Assert.Equal("Odile", account?.DisplayName);
        Assert.Equal(["ACHIEVEMENT_FIRST_LOGIN"], account?.Achievements);
    }

    [Fact]
    public void Withdrawn_consent_logs_in_again_with_the_other_credential_and_no_secret_is_logged()
    {
        Assert.Equal("device", Client.Credential);
        // The constructor has already waited for the first login, so whatever this list records
        // comes from the login that the change of consent sets off.
        var ready = LegacyGame.Record(GameEvents.LegacyBackendReady);

        PreferenceStore.SetString(GDPRHelper.ConsentString, GDPRHelper.No);
        EventManager.Instance.SendEvent(GameEvents.ConsentChange);
        Device.Until(() => ready.Count > 0);

        Assert.Equal("coppa", Client.Credential);
        // Both secrets in the settings end in "-secret", so one search finds either. The log is
        // recorded from before the device starts, which covers the first login too.
        Assert.DoesNotContain(m_Game.Logged, line => line.Contains("-secret") || line.Contains(BackendManager.GetDeviceIdentifier()));
    }

    [Fact]
    public void A_test_login_needs_the_password_and_does_not_replace_the_stored_player()
    {
        var name = MainController.Preferences.PlayerName;
        var controller = MPTestController.Build(Client, LegacyGame.Settings).Require<MPTestController>();
        // The guess goes straight from the client to the service, whereas the controller below is
        // built with the settings that hold the right password.
        Assert.True(m_Game.Ask(Client, new LegacyRequest.TestLogin("Test1", "guess")).HasErrors);

        controller.LogInAsTest("Test1");
        Device.Until(() => MainController.Preferences.PlayerName == "Test1");

        // Reads the stored identity itself: the running game now says Test1, but the shelf must
        // still hold the name from before.
        Assert.Equal(name, PreferenceShelves.Identity.GetString(PreferencesController.PlayerNamePrefString));
    }

    [Fact]
    public void A_session_that_is_no_longer_authorised_restarts_the_client()
    {
        // Push steps the device just once, so the next assertion sees the client before it has
        // logged in again.
        m_Game.Push(new LegacyMessage.Script("", new() { ["authentication"] = "NOTAUTHORIZED" }, HasErrors: true));

        Assert.False(LegacyBackendManager.IsLegacyBackendAuthenticated);
        Device.Until(() => LegacyBackendManager.IsReady && LegacyBackendManager.IsLegacyBackendAuthenticated);
    }

    [Theory]
    [InlineData("MP_GAME_MSG", GameEvents.GameMsgReceived)]
    [InlineData("MP_STATUS_MSG", GameEvents.StatusMsgReceived)]
    public void Pushed_messages_count_only_from_members_of_the_match(string code, string eventName)
    {
        // Three messages must go unheard or heard by turn: a member's before the match starts, a
        // stranger's during it, and a member's during it. Only the last may reach the event.
        var heard = LegacyGame.Record(eventName);
        m_Game.Push(code, new() { ["MSG_DATA"] = "too early" }, "member");
        m_Game.Push(new LegacyMessage.ChallengeStarted("1", "member", [new("member", "Ada")], []));

        m_Game.Push(code, new() { ["MSG_DATA"] = "forged" }, "stranger");
        m_Game.Push(code, new() { ["MSG_DATA"] = "genuine" }, "member");

        Assert.Equal(["genuine"], heard);
    }

    [Fact]
    public void A_failing_challenge_event_is_sent_five_times_and_no_more()
    {
        List<string?> errors = [];
        var command = new GSSendChallengeEventCommand(
            Client, "MP_GAME_MSG", "unknown", callback: (_, error, _) => errors.Add(error?.ToJsonString()));

        m_Game.Manager.AddCommand(command);
        // Waits for a stretch of game time and not for the command to complete, since a sixth
        // attempt could only show up after that.
        var later = Clock.Time + 60;
        Device.Until(() => Clock.Time > later);

        Assert.Equal(5, m_Game.Logged.Count(line => line.StartsWith("LogChallengeEventRequest sent at", StringComparison.Ordinal)));
        // Five attempts give one error: the callback runs when the command gives up, not for each
        // failure.
        Assert.Equal(["""{"challengeInstanceId":"INVALID"}"""], errors);
        Assert.True(command.IsComplete);
    }

    [Fact]
    public void In_an_outage_a_request_times_out_but_a_durable_score_waits()
    {
        List<bool> failures = [];
        (m_Game.Service.Enabled, LegacyBackendManager.UseDurable) = (false, true);
        LegacyBackendManager.SetScore(70, isSolo: false);
        LegacyBackendManager.RequestMyBestScore((hasErrors, _) => failures.Add(hasErrors));
        // The pattern matches a list of exactly one true, so the best-score request must have
        // failed while the service was still off.
        Device.Until(() => failures is [true]);

        m_Game.Service.Enabled = true;
        // The answer is stored under the key passed here, so its appearance shows that the service
        // answers again before the score is checked.
        LegacyBackendManager.GetPlayerRanking("", "OwnLevel");
        Device.Until(() => PreferenceStore.Has("OwnLevel"));

        Assert.Equal(70, PreferenceStore.GetInt(PrefKeys.GlobalScore));
    }

    /// <summary>
    /// With 32 rivals the board has 33 players. A score of 1000 beats them all, giving rank 1 and a
    /// list that stops at 30; a score of 0 gives rank 33, and the list ends with that row.
    /// </summary>
    [Theory]
    [InlineData(1000, "1.", 30, "29. 30.")]
    [InlineData(0, "33.", 24, " 31. 32. 33.")]
    public void A_board_ends_with_the_rows_around_a_player_who_is_not_at_its_top(int score, string rank, int count, string lastRanks)
    {
        for (var i = 1; i <= 32; i++)
        {
            // Ask waits for each answer, so the rivals' scores of 1 to 32 are all in before the
            // player's own is set.
            m_Game.Ask(m_Game.AddPeer($"Rival{i}"), new LegacyRequest.LogEvent("SUBMIT_SCORE", new() { ["SUBMIT_SCORE"] = i }));
        }

        List<Row> rows = [];
        LegacyBackendManager.SetScore(score, isSolo: true);
        LegacyBackendManager.RequestGlobalLeaderboards((_, answer) => rows = answer, isMultiplayer: false);
        Device.Until(() => rows.Count > 0);

        Assert.Equal((rank, count), (Assert.Single(rows, row => row.m_isLocalPlayer).m_Rank, rows.Count));
        Assert.EndsWith(lastRanks, string.Join(' ', rows.Select(row => row.m_Rank)));
    }
}
