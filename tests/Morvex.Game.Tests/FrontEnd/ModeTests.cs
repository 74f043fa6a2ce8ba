/*
 * Checks the ways from the menu into each mode of play: public, private, couch and solo. Online
 * cases run in a ConnectedGame, whose server can be limited or put out of reach, while solo cases
 * need only a Device. Many tests take their clicks as data and play them in order, so one body
 * covers several routes. Outcomes are read from the relay's room, the labels of a notice, or the
 * game settings and stored preferences.
 */
using Morvex.Game.Tests.Services;
using Morvex.Server;
using Morvex.Server.Sockets;
using Qor.Engine.Scenes;
using Qor.Engine.Storage;
using Qor.Engine.UI;
using Qor.Morvex.Actions;
using Qor.Morvex.AI;
using Qor.Morvex.Multiplayer;
using static Qor.Morvex.UI.BoardSelectController;

namespace Morvex.Game.Tests.FrontEnd;

public sealed class ModeTests
{
    [Theory]
    [InlineData(BoardType.Public, 3, "Online", "Play")]
    [InlineData(BoardType.Public, 6, "Online", "6 Player", "Play")]
    [InlineData(BoardType.Public, 6, "Online", "6 Player", "Board 5001")]
    [InlineData(BoardType.Private, 6, "Play with friends", "Host a table", "Play", "Go to lobby")]
    [InlineData(BoardType.Private, 6, "Play with friends", "Host a table", "Board 5001", "Go to lobby")]
    [InlineData(BoardType.Couch_Mode, 7, "Couch game", "Host a table", "Choose a board", "Play")]
    public void Each_way_to_open_a_table_ends_in_a_room_of_its_kind_and_size(BoardType kind, int places, params string[] clicks)
    {
        using var game = new ConnectedGame();

        // A newcomer meets notices on the way online, so these clicks go past them; a plain Click
        // is used where the notice itself is under test.
        Array.ForEach(clicks, caption => game.Device.ClickPastNotices(caption));
        game.Device.Until(() => game.Device.Lobby.IsInLobby);

        var room = MainController.RelayManager?.Client.Room;
        // Both sides are turned to text, so the number type in which the room holds the property
        // does not matter. Without a room the pair is an empty text and null, which fails.
        Assert.Equal(($"{(int)kind}", places), ($"{room?.Properties[RelayManager.BoardTypeKey]}", room?.MaxPlayers));
    }

    [Theory]
    [InlineData("Play with friends")]
    [InlineData("Couch game")]
    public void Joining_connects_anew_after_a_table_was_left_and_asks_for_the_code(string mode)
    {
        using var game = new ConnectedGame();
        // Waiting for the connection to drop is what gives the test its meaning: otherwise the old
        // connection could satisfy the last Until.
        game.Device.ChoosePublicTable(null).Until(IsConnected).Click("Back").Until(() => !IsConnected());

        game.Device.Click(mode).Click("Join a table").Click("Code").Until(IsConnected);

        // The pattern is also false while there is no relay manager at all.
        static bool IsConnected() => MainController.RelayManager is { IsConnectedAndReady: true };
    }

    [Fact]
    public void Play_takes_the_board_in_the_middle_before_the_carousel_has_come_to_rest()
    {
        using var device = new Device().Click("Single player").Until(() => Display.Find("Play") is not null);

        device.Click("NextBoard");
        // Activates the button directly, without going through the device again, so that the
        // carousel has no time to settle.
        Display.Find("Play")?.Activate();

        device.UntilShown("Choose your character");
        // Boards are indexed from 0, so one step on from the first board gives index 1.
        Assert.Equal($"{MainController.BoardsMetaData?.GetBoardByIndex(1)?.m_BoardId}", MainController.GameSettings.BoardID);
    }

    // A server that the player named may be mistyped, or down: the message names it. The game's own has no address worth telling.
    [Theory]
    [InlineData(null, "The server cannot be reached.")]
    [InlineData("http://192.0.2.7:7460", "The server at http://192.0.2.7:7460 cannot be reached.")]
    public void Without_a_server_an_online_mode_says_so_in_words_and_gives_its_code(string? named, string told)
    {
        // Without a name the server setting stays null, which is the case of the game's own
        // server.
        var settings = new LaunchSettings { Server = named is null ? null : new Uri(named) };
        using var game = new ConnectedGame(outageSeconds: 3600f, settings: settings);

        // Heading, error code and message must each appear, and the last click shows that the menu
        // is usable again after the notice.
        game.Device.Click("Online").UntilShown("No connection").UntilShown("GSCx00").UntilShown(told).Click("OK").Click("Single player");
    }

    [Theory]
    [InlineData("Online", "Play")]
    [InlineData("Play with friends", "Host a table", "Play")]
    [InlineData("Play with friends", "Join a table", Terms.GoOnline)]
    public void A_server_that_turns_the_game_away_is_heard_in_its_own_words(params string[] clicks)
    {
        // With no links allowed the server answers but refuses, which is a different case from one
        // that cannot be reached.
        using var game = new ConnectedGame(server: new Limits { Links = 0 });

        Array.ForEach(clicks, caption => game.Device.ClickPastNotices(caption));

        game.Device.UntilShown("“The server is full.”");
        // A refusal must not be passed off as a lost connection.
        Assert.False(Display.Shows(Display.English(Terms.NoConnection)));
        game.Device.Click("OK").Click("Single player");
    }

    [Theory]
    [InlineData(Terms.GoOnline, "Online")]
    [InlineData(Terms.GoToFriends, "Play with friends", "Host a table")]
    [InlineData(Terms.GoToFriends, "Play with friends", "Join a table")]
    [InlineData(Terms.Couch, "Couch game", "Host a table")]
    public void The_notice_of_a_saved_solo_game_offers_to_go_on_to_the_tables_chosen(string offer, params string[] clicks)
    {
        using var game = new ConnectedGame();
        // Plays the solo game until a dice roll is running, then restarts, so that the menu finds
        // a saved game. The fixed seed keeps the run the same each time.
        game.Device.StartSoloGame(seed: 7, [Device.Human, AIType.Hard, AIType.Hard], solo => solo.ActiveSpinner = false)
            .UntilRunning<RollDiceAction>().Restart();

        Array.ForEach(clicks, caption => game.Device.Click(caption));

        game.Device.UntilShown(Display.English(Terms.ContinueOnlineQuestion));
        // Only labels inside the notice are collected, since the same captions may also stand on
        // the menu behind it.
        var notice = Assert.IsType<Widget>(Stage.FindByName("SavedGame")).AllBelow<Label>().Select(label => label.PlainText).ToList();
        Assert.Contains(Display.English(offer), notice);
        // The two offers for the other kinds of table must be missing; finding the right one would
        // not rule out that all three are listed.
        Assert.All(new[] { Terms.GoOnline, Terms.GoToFriends, Terms.Couch }.Where(term => term != offer),
            other => Assert.DoesNotContain(Display.English(other), notice));
    }

    // Only public tables time their turns.
    [Theory]
    [InlineData(true, "Online")]
    [InlineData(false, "Play with friends", "Host a table")]
    [InlineData(false, "Play with friends", "Join a table")]
    public void A_newcomer_going_online_is_told_of_timed_turns_only_before_a_public_table_and_offered_the_tables_chosen(
        bool isPublic, params string[] clicks)
    {
        using var game = new ConnectedGame();
        // Each case names the text and the offer that must appear and the pair that must not, so a
        // notice for the wrong kind of table fails on both counts.
        var (said, unsaid) = isPublic ? (Terms.FirstOnlineText, Terms.FirstPrivateText) : (Terms.FirstPrivateText, Terms.FirstOnlineText);
        var (offer, other) = isPublic ? (Terms.GoOnline, Terms.GoToFriends) : (Terms.GoToFriends, Terms.GoOnline);

        Array.ForEach(clicks, caption => game.Device.Click(caption));

        game.Device.UntilShown(Display.English(said));
        Assert.False(Display.Shows(Display.English(unsaid)));
        var notice = Assert.IsType<Widget>(Stage.FindByName("FirstTimeOnline")).AllBelow<Label>().Select(label => label.PlainText).ToList();
        Assert.Contains(Display.English(offer), notice);
        Assert.DoesNotContain(Display.English(other), notice);
    }

    /// <summary>
    /// Clicking the switch is enough to bring the tip; no game needs to be started.
    /// </summary>
    [Fact]
    public void A_player_who_switches_hint_cards_on_for_a_solo_game_learns_that_it_will_not_be_scored()
    {
        using var device = new Device().Click("Single player").Click("HintCards");

        device.UntilShown(Display.English(Terms.HintCardsTipSolo));
    }

    // Beside the switch, for a player who never points at it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_solo_hint_card_switch_says_that_a_case_solved_with_them_earns_no_score(bool isPhone)
    {
        using var device = new Device(settings: new LaunchSettings { PhoneLayout = isPhone });

        device.Click("Single player").UntilShown(Display.English(Terms.HintCardsUnscored));
    }

    /// <summary>
    /// A desktop has two toggles that exclude each other, so a second click on "NoHintCards" leaves
    /// it chosen. A phone has a single switch, so a second click on "HintCards" turns it off again.
    /// </summary>
    [Theory]
    [InlineData(false, true, "HintCards", "HintCards")]
    [InlineData(false, false, "HintCards", "NoHintCards", "NoHintCards")]
    [InlineData(true, true, "HintCards")]
    [InlineData(true, false, "HintCards", "HintCards")]
    public void The_choice_of_hint_cards_is_shown_applied_and_stored(bool isPhone, bool isOn, params string[] clicks)
    {
        using var device = new Device(settings: new LaunchSettings { PhoneLayout = isPhone }).Click("Single player");

        Array.ForEach(clicks, name => device.Click(name));

        // On a desktop the second toggle must always be the opposite of the first; on a phone
        // there is only the one value.
        Assert.Equal(isPhone ? [isOn] : [isOn, !isOn], Stage.FindAll<Toggle>().Select(toggle => toggle.Value));
        // The setting in use and the stored preference, where 1 means on, are checked together, so
        // neither can lag behind the other.
        Assert.Equal(
            (isOn, isOn), (MainController.GameSettings.IsHintcardsActive, PreferenceStore.GetInt(PrefKeys.SinglePlayerHintCardPref) == 1));
    }
}
