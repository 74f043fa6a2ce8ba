/*
 * Plays solo games of one human against two computer rivals and checks what the in-game display
 * then shows: the turn banner, the dice tray, the rivals' chips and hands, and passing notices. A
 * test makes its own Device, drives the game through it by clicks, rolls and chosen tiles, and
 * waits with Until, UntilShown or UntilRunning until the wanted state is reached. The results are
 * read through the static Display, Stage and MainController, so a Device with a started game has
 * to come first. Step lets frames pass between a change and the reading of it. Find and
 * AssertInsideTheRoundedEnd at the end serve several tests.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Morvex.Game.Tests.App;
using Qor.Engine.Input;
using Qor.Engine.Localisation;
using Qor.Engine.Rendering;
using Qor.Engine.Scenes;
using Qor.Engine.UI;
using Qor.Morvex.Actions;
using Qor.Morvex.Board;
using Qor.Morvex.UI;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;
using static Qor.Morvex.Board.DiceController;
using static Qor.Morvex.UI.InfoPopUpOneLiner;

namespace Morvex.Game.Tests.InGameUI;

public sealed class HudTests
{
    /// <summary>
    /// The board, the game data and the record of the last suggestion must all be given this same
    /// room id, because the tests on staying put depend on whether the pawn's room and the last
    /// suggestion's room agree.
    /// </summary>
    private const int MapRoom = 3001;

    [Fact]
    public void The_shared_screens_banner_has_the_figure_of_whoever_is_on_turn()
    {
        using var device = HandTests.Table(Human, Easy, Easy);
        var banner = Assert.Single(Stage.FindAll<CurrentPlayerTurnHost>(includeInactive: true));
        // ToList fixes the set of pictureless images before the banner is updated. Left lazy, the
        // filter would run again in the assertion and drop the very image that had just gained its
        // sprite.
        var pictures = banner.Object.AllBelow<Image>(includeInactive: true).Where(image => image.Sprite is null).ToList();

        banner.UpdateBannerImage();

        // Exactly one of the images that were empty may have been filled, so both no figure and
        // two figures fail.
        Assert.Single(pictures, image => image.Sprite is not null);
    }

    [Fact]
    public void The_banner_leads_through_a_turn_and_then_names_the_next_player()
    {
        using var device = HandTests.Table(Human, Easy, Easy);
        Assert.True(Display.Shows("Your move") && Display.Shows("Roll the dice"));
        Assert.Null(Display.Find("End turn"));

        device.RollDice().UntilRunning<MovePawnAction>().Step();
        Assert.True(Display.Shows($"up to {device.Game.GameData.GetAsInt(GameKeys.DiceSum)} steps"));

        // The target is worked out from the pawn's world position, rounded to whole tiles because
        // the position is a float: a pawn at x 6.98, z 4.01 counts as (7, 4) and is sent to (7,
        // 6). This relies on one world unit being one tile, and on the tile two further along z
        // being within the roll.
        var pawn = device.Game.Board.GetPawnOfPlayer(1)!;
        var (x, z) = ((int)MathF.Round(pawn.Object.Position.X), (int)MathF.Round(pawn.Object.Position.Z));
        // Waits only until the pawn has set off, since the moving status has to be read while it
        // is still under way.
        device.ChooseTile(new(x, z + 2)).Until(() => pawn.IsMoving).Step();
        Assert.True(Display.Shows(Display.English(Terms.StatusMoving)));
        Assert.False(Display.Shows("steps away"));

        device.UntilShown("End your turn").Click("End turn")
            .Until(() => device.Turn == 2).Step();
        Assert.True(Display.Shows("Birchal’s move"));
        Assert.False(Display.Shows("Your move"));
    }

    /// <summary>Once every card is named, the banner asks for the press that puts them forward, and not for the names again.</summary>
    [Theory]
    [InlineData(false, "Name a suspect and a weapon", "Suggest when you are ready")]
    [InlineData(true, "Name the suspect, weapon and room", "Open the envelope if you are sure")]
    public void The_banner_asks_for_the_cards_until_they_are_named_and_then_for_the_press_that_puts_them(
        bool isAccusation, string naming, string named)
    {
        using var device = new Device().StartSoloGame(seed: 5, [Human, Hard, Hard], game => game.ActiveSpinner = false);
        device.RollDice();
        int[] cards;
        if (isAccusation)
        {
            device.WalkAlongCorridor().UntilRunning<EndTurnAction>().Click("Accuse").Until(() => Display.Find("btn_Suspect") is not null);
            // An accusation names all of the solution's cards, the room included.
            cards = device.Solution;
        }
        else
        {
            device.WalkIntoRoom();
            // A suggestion names only the first two cards, suspect and weapon, as the pawn has
            // already walked into the room.
            cards = device.Solution[..2];
        }

        device.UntilShown(naming);
        // One card is held back, so the accusation stands at two of three and the suggestion at
        // one of two, and the banner must still be asking for names.
        foreach (var card in cards.SkipLast(1))
        {
            device.PickCard(device.Card(card));
        }

        // The frames give the banner time to change its text, so that a prompt which switched too
        // early would be caught here.
        device.Step(10);
        Assert.True(Display.Shows(naming), Display.Describe());

        device.PickCard(device.Card(cards[^1])).UntilShown(named);
        Assert.False(Display.Shows(naming));
    }

    /// <summary>The chip of the player whose turn begins stops calling them next as the banner names them.</summary>
    [Fact]
    public void A_rival_s_chip_stops_saying_next_in_the_frame_that_their_turn_begins()
    {
        using var device = HandTests.Table(Human, Easy, Easy);
        device.RollDice().WalkAlongCorridor().UntilRunning<EndTurnAction>().Click("End turn").Until(() => device.Game.CurrentPlayerId == 2);
        // Only one frame is allowed after the player changes. A chip that caught up later would
        // still say Next for the player now on turn, and the list below would hold two names.
        device.Step();

        // Takes the first label on a chip as the name and the second as the whereabouts, so a
        // change in the order of the chip's labels breaks this query.
        var next = Stage.FindAll<PlayerWhereabouts>().Select(chip => chip.Object.AllBelow<Label>().Select(label => label.PlainText).ToArray())
            .Where(chip => chip[1] == "Next").Select(chip => chip[0]);
        Assert.Equal(["Corrand"], next);
    }

    [Fact]
    public void The_banner_never_says_that_dice_are_rolling_that_the_tray_says_have_rolled_and_the_tray_tells_a_total_only_at_rest()
    {
        using var device = new Device();
        // The captions carry a total, and one of them a name, that change from roll to roll, so
        // they are matched as patterns, while the rolling prompts below are compared as whole
        // strings.
        Regex[] rolled = [Display.EnglishPattern(Terms.DiceRolled), Display.EnglishPattern(Terms.DiceRivalRolled)];
        string[] rolling = [Display.English(Terms.PromptRoll), Display.English(Terms.StatusRolling)];
        // The set counts a turn once, however many times the callback sees its total on show.
        var (told, wrong) = (new HashSet<int>(), new List<string>());

        new SoloGame(5) { Seats = [Human, Easy, Easy] }.PlayOn(device, () =>
        {
            // The callback can run while the tray or the prompt is not on the stage, and there is
            // nothing to compare then.
            if (Stage.Find<DiceTray>() is not { } tray || Stage.Find<TurnPrompt>() is not { } strip)
            {
                return;
            }

            var shown = Display.Labels.ToList();
            if (shown.Exists(label => label.Object.IsWithin(tray.Object) && Array.Exists(rolled, total => total.IsMatch(label.PlainText))))
            {
                told.Add(device.Turn);
                var says = shown.Where(label => label.Object.IsWithin(strip.Object)).Select(label => label.PlainText).ToList();
                // Two things count as wrong while a total is on show: the prompt still speaks of
                // rolling, or the dice themselves have not come to rest.
                if (says.Exists(rolling.Contains) || device.Game.DiceController.State is DiceState.ShowingDice or DiceState.RollingDice)
                {
                    wrong.Add($"Turn {device.Turn}, dice {device.Game.DiceController.State}: [{string.Join(" | ", says)}]");
                }
            }
        });

        // Without a few told rolls the empty list below would prove nothing, as a tray that never
        // showed a total would pass as well.
        Assert.True(told.Count > 3, $"the tray told {told.Count} rolls");
        Assert.Empty(wrong.Distinct());
    }

    /// <summary>
    /// A rival's dice come back to the tray and lie at its top, so the caption under them names the rival with the roll, and does so
    /// for every rival and the highest roll in every language; the player's own roll is only told.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tray_names_a_rival_with_their_roll_under_their_dice_and_nobody_with_the_player_s_own(bool isPhone)
    {
        using var device = HandTests.Table(new LaunchSettings { PhoneLayout = isPhone }, Human, Easy, Easy);
        var (dice, tray) = (device.Game.DiceController, Stage.Find<DiceTray>()!);
        device.RollDice().Until(() => dice.ShownTotal is not null).Step(10);
        Assert.Equal(Localiser.Translate(Terms.DiceRolled, ("Total", dice.ShownTotal!)), tray.Caption.PlainText);
        Assert.True(tray.Caption.Enabled);

        var pawn = device.Game.Board.GetPawnOfPlayer(1)!.Object.Position;
        // The turn alone is not enough to wait for, as the rival's total must also be out before
        // the caption can name it.
        device.ChooseTile(new((int)MathF.Round(pawn.X), (int)MathF.Round(pawn.Z) + 2)).UntilRunning<EndTurnAction>().Click("End turn")
            .Until(() => device.Turn == 2 && dice.ShownTotal is not null).Step(10);
        var name = SeatBadge.NameOf(device.Game.CurrentPlayerId);
        // Single also fails if the name stands twice within the tray, and the next check makes
        // sure that the one label is the caption.
        var told = Assert.Single(
            Display.Labels, label => label.Object.IsWithin(tray.Object) && label.PlainText.Contains(name, StringComparison.Ordinal));
        Assert.Same(tray.Caption, told);
        Assert.Equal(Localiser.Translate(Terms.DiceRivalRolled, ("Name", name), ("Total", dice.ShownTotal!)), told.PlainText);
        var dieBoxes = Stage.FindAll<DieGraphic>().Select(die => die.Widget.ScreenRect).ToList();
        // Screen y grows downwards, so a die's lower edge must lie strictly above the top of the
        // text: a die ending at 100 over ink starting at 100 fails.
        Assert.All(dieBoxes, box => Assert.True(box.Max.Y < told.InkOnScreen.Min.Y, $"a die at {box} over the name at {told.InkOnScreen}"));
        Assert.DoesNotContain(Proofreader.Misfits(), misfit => misfit.Contains(name, StringComparison.Ordinal));

        // The texts are handed over as a function, so that the translation is made when they are
        // asked for and not fixed in the language in force now.
        EveryLanguage.AssertFits(
            device, told, () => EveryLanguage.ShortNames().Select(each => Localiser.Translate(Terms.DiceRivalRolled, ("Name", each), ("Total", 12))));
    }

    // The rule lets a pawn stay wherever it did not last suggest, but a corridor is no room to stay in.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pawn_that_last_suggested_in_a_room_is_not_told_to_stay_in_it_nor_in_a_corridor(bool isInThatRoom)
    {
        using var device = HandTests.Table(Human, Easy, Easy);
        var player = MainController.GameSettings.GetLocalPlayerId();
        var character = device.Game.GameData.GetCharacterOfPlayer(player);
        if (isInThatRoom)
        {
            // The board and the game data each keep the pawn's whereabouts, so both are set.
            device.Game.Board.TeleportCharacterToRoom(character, MapRoom);
            device.Game.GameData.SetRoomOfCharacter(character, MapRoom);
        }

        // Set in both cases. In one the pawn stands in the room of its last suggestion, in the
        // other it was never put there, and both must get the plain count of steps.
        device.Game.GameData.SetRoomPlayerMadeSuggestion(player, MapRoom);

        device.RollDice().UntilRunning<MovePawnAction>().Step();
        Assert.True(Display.Shows($"up to {device.Game.GameData.GetAsInt(GameKeys.DiceSum)} steps"));
        Assert.False(Display.Shows(Display.English(Terms.PromptMoveOrStay)));
    }

    [Fact]
    public void A_pawn_that_may_stay_in_its_room_finds_the_room_on_offer_and_the_prompt_says_how_to_stay()
    {
        using var device = HandTests.Table(Human, Easy, Easy);
        var character = device.Game.GameData.GetCharacterOfPlayer(MainController.GameSettings.GetLocalPlayerId());
        device.Game.Board.TeleportCharacterToRoom(character, MapRoom);
        device.Game.GameData.SetRoomOfCharacter(character, MapRoom);

        device.RollDice().UntilRunning<MovePawnAction>().Step();
        var room = device.Game.Board.GetRoom(MapRoom)!;
        Assert.True(room is { Highlight: true, Interactable: true });
        Assert.True(Display.Shows(Display.English(Terms.PromptMoveOrStay)));

        // Choosing a door of the room that the pawn is already in is how it stays, and that leads
        // straight to a suggestion with the room unchanged.
        device.ChooseTile(room.Doors[0]).UntilShown(Display.English(Terms.PromptChooseSuggestion));
        Assert.Equal(MapRoom, device.Game.GameData.GetRoomOfCharacterByPlayerId(MainController.GameSettings.GetLocalPlayerId()));
    }

    // Its figure stands up in front of the door behind it, which makes it look as if it were in the doorway.
    [Fact]
    public void A_pawn_that_stops_just_outside_a_door_stands_on_its_own_tile_and_is_offered_the_end_of_its_turn_or_an_accusation()
    {
        using var device = HandTests.Table(Human, Easy, Easy);
        var pawn = device.Game.Board.GetPawnOfPlayer(MainController.GameSettings.GetLocalPlayerId())!;
        List<BoardTile> reach = [];

        device.RollDice().UntilRunning<MovePawnAction>();
        // Fills the list from the roll, so it can only be asked once the dice sum is known.
        device.Game.Board.GetBoardTilesPlayerReaches(reach, device.Game.CurrentPlayerId,
            device.Game.GameData.GetAsInt(GameKeys.DiceSum), canStayPut: false);
        var outside = reach.First(tile => tile.Type == TileType.Free && IsBeforeADoor(tile));
        // The end-of-turn action can be running while the pawn is still gliding, so its position
        // is compared only after it stops.
        device.ChooseTile(outside.Location).UntilRunning<EndTurnAction>().Until(() => !pawn.IsMoving);

        Assert.Equal((Pawn.LocationType.OnGrid, outside.Location), (pawn.Location, pawn.GridLocation));
        Assert.InRange(Vector3.Distance(pawn.Token.Position, outside.WorldLocation), 0f, 0.01f);
        Assert.True(Display.Shows(Display.English(Terms.PromptEndTurnOrAccuse)));

        static bool IsBeforeADoor(BoardTile tile)
        {
            // One neighbouring room tile is enough, and a tile with no connections gives false.
            foreach (var next in tile.Connections)
            {
                if (next.Type == TileType.Room)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>
    /// A rival's chip is a pill, and their whereabouts keep clear of its rounded end rather than run over the rim there, be it the
    /// Clock Tower or the longest name of a room on any board and in any language.
    /// </summary>
    [Theory]
    [InlineData("Clock Tower")]
    [InlineData("Pendulum Shaft")]
    [InlineData("Palais des glaces")]
    public void A_rival_s_whereabouts_stays_inside_the_rounded_end_of_the_chip(string room)
    {
        using var device = HandTests.Table(Human, Easy, Easy);
        var chip = Assert.IsType<Widget>(Stage.FindByName("Opponent"));
        // Switched off so that it cannot write the real whereabouts over the text under test.
        chip.Require<PlayerWhereabouts>().Enabled = false;
        var whereabouts = chip.AllBelow<Label>().ElementAt(1);
        whereabouts.Text = room;
        device.Step(2);

        AssertInsideTheRoundedEnd(whereabouts, chip);
    }

    /// <summary>Every rival's name, in every language, fits on their chip and keeps inside its rounded end, in either layout.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rival_s_name_fits_the_chip_in_every_language(bool isPhone)
    {
        using var device = HandTests.Table(new LaunchSettings { PhoneLayout = isPhone }, Human, Easy, Easy);
        var chip = Assert.IsType<Widget>(Stage.FindByName("Opponent"));
        var name = chip.AllBelow<Label>().First();

        EveryLanguage.AssertFits(device, name, EveryLanguage.ShortNames, () => AssertInsideTheRoundedEnd(name, chip));
    }

    [Fact]
    public void A_rival_s_hand_spread_by_a_press_says_on_hover_what_it_is_and_folds_away_for_a_scene()
    {
        using var device = HandTests.Table(Human, Easy, Easy);
        var rival = Assert.IsType<SecondaryPlayerHUDController>(MainController.UI.FindUI<SecondaryPlayerHUDController>()).Views[0];
        // A local function and not a stored string, so that the number of cards is read afresh at
        // each call.
        string Says(string term) => Localiser.Translate(term, ("Name", "Birchal"), ("Count", rival.CurrentNumberOfHandCards));

        device.Click("Birchal").UntilShown(Says(Terms.OpponentHandSpread));
        Assert.True(rival.IsHandShown);
        // Picks the card drawn at the largest scale as the one to hover over.
        var fanned = Assert.IsType<Widget>(Stage.FindByName("ForegroundCards")).Children.OfType<Widget>().MaxBy(card => card.LocalScale.X)!;
        // Moving the pointer away first clears the message left by the press, so that its return
        // can only come from the hover.
        Controls.FeedPointer(Screen.Size / 2f);
        device.Until(() => !Display.Shows(Says(Terms.OpponentHandSpread)));
        Controls.FeedPointer(fanned.ScreenRect.Centre);
        device.UntilShown(Says(Terms.OpponentHandSpread));

        device.PlayUntil(() => SuggestionBackgroundScript.IsAnyUp).Step();
        Assert.False(rival.IsHandShown);
        // During a scene the same press only explains the hand and must not spread it.
        device.Click("Birchal").UntilShown(Says(Terms.OpponentHandInScene));
        Assert.False(rival.IsHandShown);

        device.PlayUntil(() => !SuggestionBackgroundScript.IsAnyUp).Click("Birchal").UntilShown(Says(Terms.OpponentHandSpread));
        Assert.True(rival.IsHandShown);
    }

    [Fact]
    public void A_pushed_notice_covers_the_last_one_and_a_new_one_calls_off_the_fade()
    {
        using var device = HandTests.Table(Human, Easy, Easy);
        var notice = Find<InfoPopUpOneLiner>();
        notice.Show(AppearAnimationType.Appear, "Lasting", Location.Top);
        notice.Push(AppearAnimationType.MoveInFromLeft, "Passing", Location.Top);
        device.UntilShown("Passing");

        notice.Pop(DisappearAnimationType.Disappear);
        device.UntilShown("Lasting");

        notice.Pop(DisappearAnimationType.Disappear);
        device.Step(2);
        // Pushed two frames into the fade. The 60 frames that follow give a fade that was not
        // called off time to finish and take the new notice with it.
        notice.Push(AppearAnimationType.Appear, "Again", Location.Top);
        device.Step(60);
        Assert.True(Display.Shows("Again"));

        notice.Pop(DisappearAnimationType.Disappear);
        device.Until(() => !notice.Object.Active);
    }

    [Fact]
    public void Two_messages_in_one_frame_are_shown_in_turn()
    {
        using var device = HandTests.Table(Human, Easy, Easy);

        // No frame passes between the two calls, so the second message arrives before the first
        // has been drawn.
        Find<QueuedMessageBanner>().Show("Ada has left", QueuedMessageBanner.Location.Top);
        Find<QueuedMessageBanner>().Show("Bo has left", QueuedMessageBanner.Location.Top);

        device.UntilShown("Ada has left").UntilShown("Bo has left").Until(() => !Display.Shows("has left"));
    }

    [Fact]
    public void A_change_of_dimming_leaves_a_hidden_portrait_hidden()
    {
        using var device = HandTests.Table(Human, Easy, Easy);
        var portrait = Find<MainPlayerView>();

        portrait.HidePlayer(true);
        // Ending a suggestion alters the dimming, which must not bring back what HidePlayer has
        // hidden.
        Find<MainPlayerHUDController>().OnEndPlayerSuggesting();

        Assert.False(portrait.Portrait.Widget.IsShowing);
    }

    [Fact]
    public void A_companion_shows_neither_banners_nor_opponents_but_records_who_answers()
    {
        using var device = new Device(settings: new LaunchSettings { Companion = true });
        device.StartSoloGame(7, [Human, Easy, Easy], settings => settings.ActiveSpinner = false).UntilRunning<RollDiceAction>();

        Find<InfoPopUpOneLiner>().Show(AppearAnimationType.Appear, "Notice", Location.Top);
        // The call comes from the rivals' display, which shows nothing here, yet the responding
        // player must still reach the game data.
        Find<SecondaryPlayerHUDController>().OnPlayerSuggesting(3, false);
        device.Step(30);

        Assert.False(Display.Shows("Your move") || Display.Shows("Notice") || Display.Shows("Next"));
        Assert.Equal(3, device.Game.GameData.GetAsInt(GameKeys.CurrentRespondingPlayer));
    }

    /// <summary>
    /// Looks among inactive objects too, as notices and banners may be hidden when a test asks for
    /// them. A component that is absent gives null and fails at its first use.
    /// </summary>
    private static T Find<T>()
        where T : Component => Stage.Find<T>(includeInactive: true)!;

    private static void AssertInsideTheRoundedEnd(Label label, Widget chip)
    {
        const float Rim = 2f;
        var (ink, box) = (label.InkOnScreen, chip.ScreenRect);
        // The right end of the chip is a half circle whose radius is half the height, less the
        // rim. A box from x 100 to 300 and y 0 to 40 has its centre at (280, 20) and a radius of
        // 18.
        var (end, radius) = (new Vector2(box.Max.X - (box.Height / 2f), box.Centre.Y), (box.Height / 2f) - Rim);
        // Only the two right-hand corners of the ink are tested. Up to the centre's x a corner
        // passes at once; beyond it the distance counts, so with the centre at (280, 20) and
        // radius 18, (290, 6) is about 17.2 away and passes, while (290, 5) is just over 18 and
        // fails.
        Assert.All([new Vector2(ink.Max.X, ink.Min.Y), ink.Max], corner =>
            Assert.True(corner.X <= end.X || Vector2.Distance(corner, end) <= radius, $"\"{label.PlainText}\" at {ink} runs over {box}"));
    }
}
