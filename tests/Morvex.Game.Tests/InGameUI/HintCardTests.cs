/*
 * Plays the hint cards (the keyhole's peek, the open door's move and the block on accusing) and
 * checks when each may be played, when it counts as spent and what survives a restart. Most tests
 * begin at MyFirstTurn, press the Hints tab and a card, and then read Boosters.UsedBoosters for
 * what was spent. Several also follow the keyboard's ring, the banner's words or the badges beside
 * the opponents, all of which change over several frames, so waits and steps stand between a press
 * and its check.
 */
using Qor.Engine.Input;
using Qor.Engine.Rendering;
using Qor.Engine.Scenes;
using Qor.Engine.UI;
using Qor.Morvex.Actions;
using Qor.Morvex.AI;
using Qor.Morvex.Board;
using Qor.Morvex.Theme;
using Qor.Morvex.UI;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;
using Badge = Qor.Morvex.UI.SecondaryPlayerBoosterEffects.EState;

namespace Morvex.Game.Tests.InGameUI;

public sealed class HintCardTests
{
    private static BoosterController Boosters => Assert.IsType<BoosterController>(MainController.BoosterController);

    private static SecondaryPlayerBoosterEffects FirstBadge => Stage.FindAll<SecondaryPlayerBoosterEffects>()[0];

    [Fact]
    public void A_peek_ticks_a_new_card_and_stays_spent_in_a_continued_game()
    {
        using var device = MyFirstTurn();
        // The player's sheet may already have ticks, so they are noted before the peek to single
        // out the one that it adds.
        var before = Ticked(device);

        device.Click("Hints").Click("Keyhole").UntilShown("Pick a glowing rival").Click("Opponent").UntilShown("holds this card");
        // Exactly one new card may be ticked, and it cannot belong to the solution, since a rival
        // holds it.
        var seen = Assert.Single(Ticked(device).Except(before));
        Assert.DoesNotContain(seen, device.Solution);
        Assert.True(Display.Shows($"{SeatBadge.NameOf(device.Game.GameData.GetPlayerIdHoldingCard(seen))} holds this card"));
        device.Click("Confirm the card");

        // Continuing loads the saved game, so the tick and the spent card have to come from what
        // was stored and not from memory.
        device.Restart().ContinueGame().UntilRunning<RollDiceAction>().Click("Hints").UntilShown("Played");
        Assert.Equal(before.Append(seen).Order(), Ticked(device).Order());
        Assert.Equal([BoosterIds.Peek], Boosters.UsedBoosters);
        // A spent card refuses to be armed again.
        Assert.False(Boosters.ToggleArmBooster(BoosterIds.Peek));
    }

    /// <summary>
    /// A player who pressed a rival with the pointer and then Space, to go on from the card that the keyhole shows, finds the ring
    /// round that card, which the banner says to press, and the words beside it on none of the hand's names; the next Space goes on.
    /// </summary>
    [Fact]
    public void Space_after_a_peek_rings_the_card_shown_and_the_next_press_puts_it_away()
    {
        using var device = MyFirstTurn().Click("Hints").Click("Keyhole").UntilShown("Pick a glowing rival").Click("Opponent")
            .UntilShown("holds this card").Step(30);

        device.Press(Key.Space).Step(5);

        // Other card faces are on the stage too, so the right one is found by being inside the
        // BoosterCard object.
        var card = Assert.Single(Stage.FindAll<CardFace>(), face => face.Object.IsWithin(Stage.FindByName("BoosterCard")!)).Widget;
        var ringed = Assert.IsType<Button>(Focus.Current).Widget.VisibleRect;
        // The overlap equals the ring's own area only if the ring lies wholly on the card.
        Assert.True(ringed.Intersect(card.VisibleRect) == ringed, $"the ring at {ringed} is not on the card at {card.VisibleRect}");
        var words = Assert.IsType<Widget>(Stage.FindByName("NextPress"));
        Assert.True(words.IsShowing, $"no words beside the ring on {Focus.Current}");
        var ink = Display.Labels.Where(label => !label.Object.IsWithin(words)).Select(label => label.InkOnScreen);
        // An overlap counts only when it is more than one unit both wide and high, so texts that
        // merely touch are allowed.
        Assert.DoesNotContain(ink, box => box.Intersect(words.ScreenRect) is { Width: > 1f, Height: > 1f });

        device.Press(Key.Space).Until(() => !Display.Shows("holds this card"));
        Assert.Equal([BoosterIds.Peek], Boosters.UsedBoosters);
    }

    /// <summary>
    /// A player who clicks the keyhole in the tab and then presses Space is told nothing of End turn or the dice beside the card's
    /// way, nor can the keys press them: the ring waits for the card, goes round it once it stands in the middle, and the next Space
    /// plays it, as a click on it does; then the ring goes to a rival who glows, as the banner asks, rather than to the button that
    /// puts the card back, and the next Space peeks at that rival's hand.
    /// </summary>
    [Theory]
    [InlineData(false, "End turn")]
    [InlineData(true, "End turn")]
    [InlineData(false, "Tray")]
    [InlineData(true, "Tray")]
    public void Space_after_a_click_on_the_keyhole_plays_it_and_the_ring_goes_to_a_rival_to_peek_at(bool isPhone, string beside)
    {
        // Each neighbour of the card is tried in both layouts. End turn needs a finished move
        // first, whereas the tray is there from the start of the turn.
        using var device = new Device(settings: new LaunchSettings { PhoneLayout = isPhone })
            .StartSoloGame(seed: 7, [Human, Hard, Hard], game => game.ActiveSpinner = false).UntilRunning<RollDiceAction>();
        if (beside == "End turn")
        {
            device.RollDice().WalkAlongCorridor().UntilRunning<EndTurnAction>();
        }

        device.Until(() => Display.Find(beside) is not null).Step(30);
        // The control is remembered before the card is picked, so the checks below recognise it as
        // the very same object.
        var left = Display.Find(beside);
        device.Click("Hints").Click("Keyhole");

        // Pressed straight after the click, with no wait, because a key pressed while the card is
        // still on its way must not reach the control beside it.
        device.Press(Key.Space);

        WhileNeverBeside(() => Focus.Current?.Object.Name == "TheCard");
        device.Step(3);
        Assert.True(Display.Shows("Press again to choose this"), Display.Describe());
        device.Press(Key.Space);
        WhileNeverBeside(() => Focus.Current?.Object.Name == "Opponent");
        Assert.True(Display.Shows("Pick a glowing rival"));
        device.Press(Key.Space).UntilShown("holds this card");
        // In the tray's case the dice must still be waiting, so none of the presses of Space has
        // rolled them. In the other case they were rolled before.
        Assert.Equal(beside == "Tray", device.Game.DiceController.IsWaitingForLocalPlayer);

        // Runs its checks each time the condition is tried, so the ring may not rest on the
        // neighbouring control or on the button that puts the card back even for a moment on its
        // way.
        void WhileNeverBeside(Func<bool> condition) => device.Until(() =>
        {
            Assert.NotSame(left, Focus.Current);
            Assert.NotEqual("Put the card back", Focus.Current?.Object.Name);
            return condition();
        }, seconds: 5f);
    }

    [Theory]
    [InlineData("Put the card back")]
    [InlineData("Cancel the card")]
    [InlineData("Opponent")]
    public void A_peek_that_is_put_back_or_has_nothing_to_show_is_not_spent(string press)
    {
        using var device = MyFirstTurn().Click("Hints").Click("Keyhole").UntilShown("Pick a glowing rival");
        foreach (var rival in new[] { 2, 3 })
        {
            var hand = device.Game.GameData.GetPlayerHand(rival);
            // Notes every card of both rivals as already shown to player 1, so a peek at an
            // opponent has nothing new to tell. That is the third case; the other two put the card
            // back.
            Array.ForEach(hand, card => device.Game.dadoSheetController?.OnGameInformationAdded(rival, 1, card, holdsCard: true));
        }

        device.Click(press).RollDice().UntilRunning<MovePawnAction>();

        // The roll and the wait for the move come first, to show that the turn goes on normally
        // and that the card is not charged later.
        Assert.Empty(Boosters.UsedBoosters);
        Assert.True(Boosters.GetBoosterById(BoosterIds.Peek) is { IsAvailable: true, IsArmed: false });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_move_card_waits_for_the_roll_and_is_spent_only_on_a_room_out_of_reach(bool isInReach)
    {
        // Before the roll the card only tells the player to roll and is not armed.
        using var device = MyFirstTurn().Click("Hints").Click("Open Door").UntilShown("Roll the dice first").Click("Hints");
        var reached = device.RollDice().UntilRunning<MovePawnAction>().Game.Board.GetHighlightedRooms();
        // Picks the first room that the roll reaches or the first that it does not, as the case
        // asks. The tile below is one inside that room to click on.
        var room = device.Game.Board.Rooms.First(each => reached.Contains(each) == isInReach);
        var tile = device.Game.Board.Tiles.First(each => device.Game.Board.GetRoomOfTile(each) == room);

        device.Click("Hints").Click("Open Door").UntilShown("Pick any room").ChooseTile(tile.Location)
            .UntilRunning<SelectSuggestionAction>();

        Assert.Equal(room.CardId, device.Game.GameData.GetRoomOfCharacterByPlayerId(1));
        // The pawn gets to the room either way, but a room in reach needs no card, so the card is
        // kept.
        Assert.Equal(!isInReach, Boosters.UsedBoosters.Contains(BoosterIds.MoveToAnyRoom));
    }

    [Fact]
    public void The_banner_asks_for_any_room_while_the_move_card_lights_them_all_and_for_one_in_reach_once_it_is_put_back()
    {
        using var device = MyFirstTurn().RollDice().UntilRunning<MovePawnAction>().Step();
        // The first prompt has a part that varies, so it is matched as a pattern. The second is a
        // fixed text.
        var (withinRoll, anywhere) = (Display.EnglishPattern(Terms.PromptMove), Display.English(Terms.PromptMoveAnywhere));
        Assert.Contains(Display.Texts, withinRoll.IsMatch);

        device.Click("Hints").Click("Open Door").UntilShown("to go straight there").Step();
        Assert.DoesNotContain(Display.Texts, withinRoll.IsMatch);
        Assert.True(Display.Shows(anywhere));

        device.Click("Put the card back").Until(() => Display.Texts.Any(withinRoll.IsMatch));
        Assert.False(Display.Shows(anywhere));
    }

    /// <summary>
    /// Every room is lit under the Open Door, and the names of those under the card, its description or, once it is armed, its banner
    /// step out from under them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Under_the_move_card_no_lit_room_s_name_lies_under_the_card_or_its_words(bool isPhone)
    {
        using var device = new Device(settings: new LaunchSettings { PhoneLayout = isPhone })
            .StartSoloGame(seed: 5, [Human, Hard, Hard], game => game.ActiveSpinner = false).UntilRunning<RollDiceAction>();
        device.RollDice().UntilRunning<MovePawnAction>().Click("Hints").Click("Open Door")
            .Until(() => Stage.FindByName("TheCard") is Widget { IsShowing: true }).Step(20);
        // Before the card is armed two things can cover a name: the card itself and the plate with
        // its description.
        AssertNoNameUnder(Assert.IsType<Widget>(Stage.FindByName("TheCard")).ScreenRect, PlateOf("Go to any room"));

        // The description has given way to the banner, and the 60 frames give the names time to
        // move out from under it.
        device.UntilShown("Pick any room to go straight there.").Step(60);
        AssertNoNameUnder(PlateOf("to go straight there"));

        // The plate is the parent of the one label that contains these words. Single fails if the
        // words appear twice or not at all.
        static Rect PlateOf(string words) => Assert.Single(Display.Labels, label => label.PlainText.Contains(words, StringComparison.Ordinal))
            .Widget.ParentWidget!.ScreenRect;

        static void AssertNoNameUnder(params Rect[] covers)
        {
            // Labels that are hidden are left out, since they can lie under the card without harm.
            var covered = Stage.FindAll<RoomLabel>().Where(label => label.Widget.IsShowing
                && Array.Exists(covers, cover => !label.Widget.ScreenRect.Intersect(cover).IsEmpty));
            Assert.Empty(covered.Select(label => label.Room?.RoomId));
        }
    }

    [Fact]
    public void A_card_played_once_the_turn_has_moved_is_back_when_the_game_continues_from_the_turns_start()
    {
        using var device = MyFirstTurn();
        // Noted before the roll, to compare with the place where the continued game puts the pawn.
        var start = device.Game.GameData.GetCharacterLocationByPlayerId(1);
        var reached = device.RollDice().UntilRunning<MovePawnAction>().Game.Board.GetHighlightedRooms();
        var room = device.Game.Board.Rooms.First(each => !reached.Contains(each));
        var tile = device.Game.Board.Tiles.First(each => device.Game.Board.GetRoomOfTile(each) == room);
        device.Click("Hints").Click("Open Door").UntilShown("Pick any room").ChooseTile(tile.Location)
            .UntilRunning<SelectSuggestionAction>();
        // Makes sure that the card really was spent, so that the empty list after the restart
        // means something.
        Assert.Contains(BoosterIds.MoveToAnyRoom, Boosters.UsedBoosters);

        device.Restart().ContinueGame().UntilRunning<RollDiceAction>();

        Assert.Empty(Boosters.UsedBoosters);
        var data = device.Game.GameData;
        // The pawn is back where it stood before the roll and in no room, so the move and the card
        // that paid for it are undone together.
        Assert.Equal((0, start), (data.GetRoomOfCharacterByPlayerId(1), data.GetCharacterLocationByPlayerId(1)));
    }

    [Fact]
    public void A_rival_who_has_the_answer_is_marked_and_cannot_accuse_until_the_block_ends()
    {
        HashSet<Badge> badges = [];
        HashSet<int> blockedTurns = [];
        using var device = new Device();

        // The callback runs throughout the whole game and gathers what it sees, because the states
        // of the badges come and go between turns.
        var trace = new SoloGame(7) { Seats = [Human, Hard, Hard], HasHints = true }.PlayOn(device, () =>
        {
            badges.UnionWith(Stage.FindAll<SecondaryPlayerBoosterEffects>().Select(badge => badge.State));
            // Looks only at rivals' turns under a block, and in none of them may an accusation be
            // revealed. The null check covers moments when no game is loaded.
            if (MainController.GameController is not null && AccuseBooster.IsActivated && device.Game.CurrentPlayerId != 1)
            {
                blockedTurns.Add(device.Turn);
                Assert.Null(device.Running<AIRevealAccusationAction>());
            }
        });

        // Across the game each state of the badge must have been seen at least once.
        Assert.Equal(Enum.GetValues<Badge>(), badges.Order());
        // A set of turn numbers counts each turn once, however often the callback runs in it.
        Assert.InRange(blockedTurns.Count, 1, 2);
        Assert.NotEqual(1, trace.Turns[^1].Player);
    }

    [Fact]
    public void A_block_played_in_my_own_turn_outlasts_a_restart_and_ends_with_my_next_turn()
    {
        using var device = MyFirstTurn().Click("Hints").Click("Block").Click("Confirm the card");

        device.Restart().ContinueGame().UntilRunning<RollDiceAction>();
        Assert.True(AccuseBooster.IsActivated);

        // With three seats, turn 4 is the player's second, and by then the block must have ended.
        device.PlayUntil(() => device.Turn == 4);
        Assert.False(AccuseBooster.IsActivated);
    }

    [Fact]
    public void Online_a_press_on_a_card_whose_moment_has_not_come_leaves_the_bar_free()
    {
        using var device = MyFirstTurn().Click("Hints");
        // Set while the tab is already open, so only the presses that follow are treated as
        // online.
        MainController.GameSettings.IsOnlineMultiplayerGame = true;

        device.Click("Open Door").UntilShown("Roll the dice first").Click("Keyhole");

        // The refused card must not leave the bar waiting for an answer, or the keyhole could not
        // be armed right after it.
        Assert.True(Boosters.GetBoosterById(BoosterIds.Peek)?.IsArmed);
    }

    [Fact]
    public void A_companion_shows_the_opponents_only_while_a_peek_needs_a_target()
    {
        using var device = new Device(settings: new LaunchSettings { Companion = true });
        device.StartSoloGame(seed: 7, [Human, Hard, Hard], game => game.ActiveSpinner = false).UntilRunning<RollDiceAction>();

        device.Click("Hints").Click("Keyhole").UntilShown("Pick a glowing rival").Click("Opponent").Click("Confirm the card");

        device.RollDice().UntilRunning<MovePawnAction>();
        Assert.Equal([BoosterIds.Peek], Boosters.UsedBoosters);
        // The opponent that was clicked for the peek has been taken away again once the card is
        // played.
        Assert.Null(Display.Find("Opponent"));
    }

    [Fact]
    public void The_tab_is_not_left_holding_the_game_under_a_companions_locked_sheet()
    {
        using var device = new Device(settings: new LaunchSettings { Companion = true, PhoneLayout = true });
        device.StartSoloGame(seed: 7, [Human, Hard, Hard], game => game.ActiveSpinner = false).PlayUntil(() => device.Turn == 2);
        // Waits for the moment when the sheet is open and has taken the tab's place.
        device.Until(() => Display.Find("CloseNotes") is not null && Display.Find("Hints") is null);

        // Asks for the tab while it cannot be seen. The game must not then wait for a menu that
        // nobody can close, so it has to go on to turn 3.
        MainController.EventManager.SendEvent(GameEvents.OpenBoosterMenu);

        device.Click("Hints").PlayUntil(() => device.Turn == 3);
    }

    /// <summary>
    /// A block covers an earlier warning, which returns when the block ends, unless it was
    /// withdrawn in the meantime. A later warning replaces an earlier one.
    /// </summary>
    [Theory]
    [InlineData("close block unblock", Badge.WarnClose)]
    [InlineData("close block hide unblock", Badge.Invisible)]
    [InlineData("close solution block", Badge.Blocked)]
    [InlineData("close hide solution", Badge.WarnSolution)]
    public void A_badge_ends_on_the_latest_news(string news, Badge expected)
    {
        using var device = MyFirstTurn();
        foreach (var item in news.Split(' '))
        {
            switch (item)
            {
                // One call serves both words: block passes true and unblock false.
                case "block" or "unblock": FirstBadge.ShowBlock(item == "block"); break;
                case "hide": FirstBadge.HideWarning(); break;
                default: FirstBadge.ShowWarning(hasSolution: item == "solution"); break;
            }

            device.Step(10);
        }

        // The news comes ten frames apart, while the state is read only after a long pause, when
        // the badge has come to rest.
        device.Step(150);
        Assert.Equal(expected, FirstBadge.State);
    }

    /// <summary>
    /// The human has seat 1 and the first turn, and the dice are still to be rolled. The fixed seed
    /// deals the same cards each time, and the caller disposes of the device.
    /// </summary>
    private static Device MyFirstTurn() =>
        new Device().StartSoloGame(seed: 7, [Human, Hard, Hard], game => game.ActiveSpinner = false).UntilRunning<RollDiceAction>();

    /// <summary>
    /// The ids of the cards with a tick in any column of the player's sheet. Without a sheet the
    /// comparison with true fails for each card, and the result is empty.
    /// </summary>
    private static int[] Ticked(Device device) => [.. device.Game.cardController.CardMetaData.Select(card => card.m_Id)
        .Where(card => device.Game.dadoSheetController?.isAnyColumnTicked(card) == true)];
}
