/*
 * Runs the game's online services against a simulated server: scores, logins, name changes, stored
 * user data and plain web requests. Each test builds a ConnectedGame and steps its device until
 * the login or profile it needs has arrived, because answers come only while frames pass. Await
 * does the same for a single callback and returns its value. Outages, lost sessions and passing
 * weeks are produced through the game's cable and network, so no test waits in real time.
 */
using Morvex.Net;
using Qor.Engine.Scenes;
using Qor.Engine.Storage;
using Qor.Engine.UI;
using Qor.Morvex.Services;
using Qor.Utils;

namespace Morvex.Game.Tests.Services;

public sealed class BackendTests
{
    /// <summary>
    /// The region is a code and not a continent's name: AS is American Samoa and so belongs to OC.
    /// 419, the code for Latin America, counts as NA, and AD gets a board with nothing after the
    /// last underscore.
    /// </summary>
    [Theory]
    [InlineData("FR", false, "SOLO_GLOBAL", "SOLO_CONTINENT_EU")]
    [InlineData("AS", true, "ONLINE_GLOBAL", "ONLINE_CONTINENT_OC")]
    [InlineData("AD", false, "SOLO_GLOBAL", "SOLO_CONTINENT_")]
    [InlineData("419", true, "ONLINE_GLOBAL", "ONLINE_CONTINENT_NA")]
    public void A_score_lands_on_the_world_s_board_and_the_continent_s(string region, bool online, string world, string continent)
    {
        using var game = new ConnectedGame(region);
        // Posted before the profile has arrived, this score must not be the one that the boards
        // show at the end.
        game.Boards.PostLeaderboardValue(online, 999);
        game.Device.Until(() => game.Backend.HasRetrievedProfile);
        var score = online ? 150 : 120;
        if (online)
        {
            // The server takes an online result only from an account that has sat at a public
            // table, and one result for each such game.
            game.PlayPublicGame();
        }

        game.Boards.PostLeaderboardValue(online, score);

        Assert.All([world, continent], board =>
        {
            // Of the lists that the callback receives, the second holds the rows around the
            // player. Nobody else has scored, so it has exactly one.
            var row = Assert.Single(game.Await<IReadOnlyList<LeaderboardRow>>(
                answer => game.Boards.RetrieveLeaderboardWithPlayers(board, (_, aroundYou, _) => answer(aroundYou))));
            Assert.Equal((MainController.Preferences.PlayerName, score), (row.DisplayName, row.StatValue));
        });
    }

    [Fact]
    public void Last_week_s_position_is_known_only_for_a_week_in_which_the_player_scored()
    {
        using var game = new ConnectedGame();
        game.Device.Until(() => game.Backend.HasRetrievedProfile);
        game.PlayPublicGame();
        game.Boards.PostLeaderboardValue(isMultiplayerGame: true, 50);
        game.Network.Advance(TimeSpan.FromDays(7));

        var version = game.Await<int>(answer => game.Boards.RetrieveLeaderboardVersion("ONLINE_GLOBAL", answer));

        // Positions count from 0, so first place last week is 0, and -1 means that the player has
        // no score in that week.
        Assert.Equal((0, -1), (PositionIn(version - 1), PositionIn(version)));

        int PositionIn(int week) => game.Await<int>(answer => game.Boards.RetrievePlayerPositionByVersion(week, "ONLINE_GLOBAL", answer));
    }

    [Fact]
    public void Login_is_retried_until_it_succeeds_telling_the_failure_once_and_the_next_run_has_the_same_account()
    {
        using var game = new ConnectedGame(outageSeconds: 40f);
        var button = new Button();
        Stage.Keep(new Widget("Leaderboard").With(button, new UIActivateButtonWhenOnline(button)));
        // The outage has just begun, so there is no login yet and the button must start switched
        // off.
        Assert.False(button.Interactable);

        game.Device.Until(() => button.Interactable && game.Backend.IsCurrentTitleDataValid());
        // Several attempts fail during the 40 seconds of outage, but only the first may be logged
        // as an error.
        Assert.Single(game.Errors);
        var account = game.Backend.UserBackendId;
        // The account is noted before the restart, since the new run makes a new backend manager
        // that has to log in by itself.
        game.Device.Restart().Until(() => MainController.BackendManager is not null);
        game.Device.Until(() => game.Backend.IsClientLoggedIn);

        Assert.Equal(account, game.Backend.UserBackendId);
        Assert.DoesNotContain(game.Logged, line => line.Contains(MainController.Preferences.DeviceID));
    }

    [Fact]
    public void A_login_that_the_server_has_forgotten_is_made_again()
    {
        using var game = new ConnectedGame();
        game.Device.Until(() => game.Backend.HasRetrievedProfile);
        var otherWindow = new BackendClient(game.Cable);
        // These logins use the game's own device identifier and so the same account. Ten of them
        // push the game's session out of those that the server remembers.
        for (var login = 0; login < 10; login++)
        {
            otherWindow.Login(new(BackendManager.GetDeviceIdentifier(), CreateAccount: false, "FR"), _ => { }, onFailure: null);
        }

        game.Device.Step();
        // The refused call is also what tells the game that its login is gone; it then logs in
        // again without being asked.
        Assert.Equal("NotAuthenticated", Rename());
        game.Device.Until(() => game.Backend.IsClientLoggedIn);

        Assert.Equal("OK", Rename());

        string Rename() => game.Await<string>(answer => game.Backend.ChangeUserDisplayNameRequest("Wren", answer));
    }

    [Fact]
    public void A_token_that_has_lapsed_is_replaced_by_a_login_of_the_game_s_own()
    {
        using var game = new ConnectedGame();
        game.Device.Until(() => game.Backend.HasRetrievedProfile);
        var account = game.Backend.UserBackendId;

        // Thirty-one days outlast the token, while the account on the server remains.
        game.Network.Advance(TimeSpan.FromDays(31));
        Assert.Equal("NotAuthenticated", Rename());
        game.Device.Until(() => game.Backend.IsClientLoggedIn);

        // The tuple is evaluated from left to right, so the rename has succeeded before the
        // account is compared.
        Assert.Equal(("OK", account), (Rename(), game.Backend.UserBackendId));

        string Rename() => game.Await<string>(answer => game.Backend.ChangeUserDisplayNameRequest("Wren", answer));
    }

    [Theory]
    [InlineData("Marlowe", "OK")]
    [InlineData("Shit", "ProfaneDisplayName")]
    public void A_name_change_tells_its_outcome(string name, string outcome)
    {
        using var game = new ConnectedGame();
        game.Device.Until(() => game.Backend.IsClientLoggedIn);

        Assert.Equal(outcome, game.Await<string>(answer => game.Backend.ChangeUserDisplayNameRequest(name, answer)));
    }

    /// <summary>
    /// Both conditions are needed: consent at 17 is not enough, and neither is an age of 30 without
    /// consent.
    /// </summary>
    [Theory]
    [InlineData("accept", 18, true)]
    [InlineData("accept", 17, false)]
    [InlineData("", 30, false)]
    public void The_device_is_reported_only_for_a_consenting_adult(string consent, int age, bool isReported)
    {
        using var game = new ConnectedGame();
        PreferenceStore.SetString("user_consent", consent);
        PreferenceStore.SetInt("age_gate_passed640555", age);
        game.Device.Until(() => game.Backend.IsClientLoggedIn);

        game.Backend.GetUserDataRequest([]);
        game.Device.Until(game.Backend.IsCurrentUserDataValid);
        // Asks the server directly, so that the test sees what was stored there and not what the
        // game holds.
        var stored = game.Await<Dictionary<string, string>>(answer => game.Backend.Request(BackendApi.GetUserData, new([]), answer));

        Assert.Equal(isReported, stored.ContainsKey("deviceInfo"));
    }

    [Fact]
    public void The_probe_counts_only_a_real_reply_from_our_server()
    {
        using var game = new ConnectedGame();
        game.Device.Until(() => MainController.IsSceneSettled);

        Assert.True(game.Await<bool>(Web.CheckConnection));
        // An address that answers with something other than the health reply counts as no
        // connection, and the empty last argument leaves no second address to try.
        Assert.False(game.Await<bool>(answer => Web.CheckConnection(answer, "/elsewhere", 2f, "")));
        // The first address cannot be reached, so the true answer comes from the health path given
        // as the second.
        Assert.True(game.Await<bool>(answer => Web.CheckConnection(answer, "http://192.0.2.1/", 2f, Wire.HealthPath)));
        game.Cable.BeginOutage(TimeSpan.FromSeconds(5));
        Assert.False(game.Await<bool>(Web.CheckConnection));

        game.Cable.Kill();
        bool? atOnce = null;
        Web.CheckConnection(answer => atOnce = answer);
        // No frame has passed since the call, so with the cable dead the answer must come within
        // the call itself. An answer still null would fail here too.
        Assert.False(atOnce);
    }

    [Theory]
    [InlineData(Wire.HealthPath, Wire.HealthReply, "did not return a valid texture")]
    [InlineData("http://192.0.2.1/", "", "returned error: The device has no network.")]
    public void A_download_gives_whatever_text_came_but_no_picture_that_is_none(string address, string text, string complaint)
    {
        using var game = new ConnectedGame();
        game.Device.Until(() => MainController.IsSceneSettled);

        // This request starts first but finishes during the Await below, which steps the device
        // for both. Its callback must not run; the failure is found in the log instead.
        Web.LoadTexture(address, _ => Assert.Fail("There was no picture."));

        Assert.Equal(text, game.Await<string>(answer => Web.Get(address, answer)));
        Assert.Contains($"{address} {complaint}", game.Logged);
    }
}
