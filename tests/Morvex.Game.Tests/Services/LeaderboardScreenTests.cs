/*
 * Checks the leaderboard screen and the notice of last week's places against a simulated server.
 * Tests wait for the profile first, then post scores, and spawn the view only afterwards, so that
 * it loads a known board. PostAsRival fills a board with other accounts, each logged in from its
 * own device in another region than the player's. The remaining tests cover a server that refuses
 * to answer and the wording of the countdown.
 */
using Morvex.Net;
using Morvex.Server.Sockets;
using Qor.Engine.Localisation;
using Qor.Engine.Scenes;
using Qor.Engine.UI;
using Qor.Morvex.Scenes;
using Qor.Morvex.Services;

namespace Morvex.Game.Tests.Services;

public sealed class LeaderboardScreenTests
{
    [Fact]
    public void The_twentieth_of_thirty_sees_the_top_ten_a_gap_and_their_neighbours()
    {
        using var game = new ConnectedGame("FR");
        game.Device.Until(() => game.Backend.HasRetrievedProfile && Stage.IsLoaded(SceneNames.FrontEnd));
        // Place 20 is left free for the player. A rival's score is 600 less ten times the place,
        // so first has 590 and thirtieth 300.
        foreach (var place in Enumerable.Range(1, 30).Where(place => place != 20))
        {
            // The first rival's name contains markup, which the list must show as plain
            // characters.
            PostAsRival(game, name: place == 1 ? "<b>Ace</b>" : $"Rival {place}", score: 600 - (10 * place));
        }

        // This gives 400, between Rival 19 with 410 and Rival 21 with 390.
        game.Boards.PostLeaderboardValue(isMultiplayerGame: false, 600 - (10 * 20));
        game.Device.Step(5);
        Stage.Spawn(LeaderboardView.Build()).Active = true;
        game.Device.UntilShown("400").UntilShown("to the new week:");

        var rows = Stage.FindAll<LeaderboardEntry>().Select(entry => entry.Object.AllBelow<Label>())
            .Select(labels => labels.Select(label => label.PlainText).ToArray()).ToList();
        // The eleventh row has no place number: it is the gap between the top ten and the player's
        // neighbours.
        Assert.Equal([.. Enumerable.Range(1, 10).Select(place => $"{place}"), ""], rows.Take(11).Select(row => row[0]));
        Assert.Equal("<b>Ace</b>", rows[0][1]);
        Assert.True(Display.Shows("Rival 19") && Display.Shows(MainController.Preferences.PlayerName) && Display.Shows("Rival 21"));

        game.Device.Click("My continent").UntilShown("400");
        // The rivals log in from JP and the player from FR, so the continent's board holds the
        // player alone.
        Assert.False(Display.Shows("Rival"));
        game.Device.Click("Leaderboards/Online").UntilShown("Nobody has scored");
    }

    // A household that has sent too much in a short time is turned down until its allowance fills again.
    [Fact]
    public void A_board_that_the_server_will_not_send_says_so_rather_than_load_for_ever()
    {
        // With nothing given back per second, the 40 requests are all that there will be, and a
        // refusal lasts for the rest of the test.
        using var game = new ConnectedGame("FR", server: new Limits { Requests = new(Burst: 40, PerSecond: 0) });
        game.Device.Until(() => game.Backend.HasRetrievedProfile && Stage.IsLoaded(SceneNames.FrontEnd));
        // The condition itself spends a request each time, so the empty loop runs until the server
        // first refuses one.
        while (game.Await<bool>(answer => game.Backend.Request(BackendApi.GetTime, new(), _ => answer(true), _ => answer(false))))
        {
        }

        Stage.Spawn(LeaderboardView.Build()).Active = true;

        game.Device.UntilShown(Display.English(Terms.LeaderboardUnavailable));
        Assert.False(Display.Shows(Display.English(Terms.LeaderboardLoading)), Display.Describe());
    }

    // Four numbers that follow "begins in" read as a clock's time: the words before them name what each one counts.
    [Theory]
    [InlineData("en-GB", @"^Days, hours, minutes and seconds to the new week: \d:\d\d:\d\d:\d\d$")]
    [InlineData("pt-BR", @"^Dias, horas, minutos e segundos até a nova semana: \d:\d\d:\d\d:\d\d$")]
    [InlineData("ja", @"^次の週まで（日:時:分:秒） \d:\d\d:\d\d:\d\d$")]
    public void The_countdown_to_the_new_week_names_its_units(string language, string countdown)
    {
        using var game = new ConnectedGame("FR");
        game.Device.Until(() => game.Backend.HasRetrievedProfile && Stage.IsLoaded(SceneNames.FrontEnd));
        // The language is set before the view is built, so that its texts are made in that
        // language.
        Localiser.Use(Localiser.Find(language)!);
        Stage.Spawn(LeaderboardView.Build()).Active = true;

        var heading = Localiser.Translate(Terms.LeaderboardResetTimer);
        game.Device.Until(() => Display.Shows(heading));

        // One digit is enough for the days, as less than a week is ever left.
        Assert.Matches(countdown, Display.Texts.Single(text => text.StartsWith(heading, StringComparison.Ordinal)));
    }

    [Fact]
    public void Last_week_s_places_are_announced_once_the_week_has_turned_and_only_once()
    {
        using var game = new ConnectedGame("FR");
        game.Device.Until(() => game.Backend.HasRetrievedProfile && MainController.IsSceneSettled);
        var notice = Assert.Single(Stage.FindAll<LeaderboardNotificationPopupController>());
        // The rival's 250 beats the player's 150, which makes the player second in the world. The
        // rival plays from JP, so the player is still first on the continent.
        PostAsRival(game, "Rival", 250, "ONLINE_GLOBAL");
        game.PlayPublicGame();
        game.Boards.PostLeaderboardValue(isMultiplayerGame: true, 150);
        // The week has not turned yet, so a score alone is no news.
        Assert.False(HasNews());

        game.Network.Advance(TimeSpan.FromDays(7));
        Assert.True(HasNews());
        notice.ShowPopUp();

        game.Device.UntilShown("number 2 in the world and number 1 on your continent").Click("Close");
        // Showing and closing the notice marks the week as announced, so fetching the boards again
        // brings no news.
        Assert.False(HasNews());

        bool HasNews()
        {
            notice.RetrieveCurrentLeaderboards();
            // The boards arrive over the network, so a few frames must pass before the check has
            // anything to go by.
            game.Device.Step(5);
            return notice.CheckForResetNotification();
        }
    }

    /// <summary>
    /// Makes a new account with a random device id, names it and posts one score, and returns only
    /// when the server has accepted it.
    /// </summary>
    private static void PostAsRival(ConnectedGame game, string name, int score, string board = "SOLO_GLOBAL")
    {
        var rival = new BackendClient(game.Network.AddDevice());
        var (token, hasPosted) = ((string?)null, false);
        rival.Login(new(Guid.NewGuid().ToString(), CreateAccount: true, "JP"), login => token = login.Token, Fail);
        Until(() => token is not null);
        if (board.StartsWith("ONLINE", StringComparison.Ordinal))
        {
            // An online score needs a public game first, played here with the rival's token in
            // place of the device's own.
            game.PlayPublicGame(token);
        }
        // The score is sent only after the name has been accepted, so the rival never stands on
        // the board without its name.
        rival.Call(BackendApi.UpdateDisplayName, new(name), _ =>
            rival.Call(BackendApi.UpdateStatistic, new(board, score), _ => hasPosted = true, Fail), Fail);
        Until(() => hasPosted);

        // The game does not know this client, so it has to be pumped here each time the device
        // steps, or its answers would never be delivered.
        void Until(Func<bool> holds) => game.Device.Until(() =>
        {
            rival.Pump();
            return holds();
        });

        static void Fail(BackendError error) => Assert.Fail($"{error}");
    }
}
