using Morvex.Game.Tests.Services;
using Qor.Engine.Hosting;
using Qor.Engine.Input;
using Qor.Engine.Localisation;
using Qor.Engine.Rendering;
using Qor.Engine.Scenes;
using Qor.Engine.UI;
using Qor.Morvex.Actions;
using Qor.Morvex.AI;
using Qor.Morvex.Board;
using Qor.Morvex.UI;

namespace Morvex.Game.Tests.FrontEnd;

/// <summary>Where the words that say what the next press will do stand beside the focus ring.</summary>
public sealed class FocusWordsTests
{
    /// <summary>
    /// A player who picked a character with the pointer and then presses Space finds the ring on Start game, at the foot of the
    /// screen under the hint cards' switch, and the words beside it leave that switch and the roster to be read and pressed. A phone's
    /// roster comes down to Start game, and there the words may lie on a character's tile, though on none of its words.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_words_beside_the_ring_on_the_opponent_screen_cover_no_other_text_or_control_where_there_is_room(bool isPhone)
    {
        using var device = new Device(settings: new LaunchSettings { PhoneLayout = isPhone });
        device.OpenCharacterScreen().PickCharacter(1).Until(() => Display.Find("Start game") is not null).Step(60);

        device.Press(Key.Space).Step(5);

        var words = Assert.IsType<Widget>(Stage.FindByName("NextPress"));
        Assert.True(words.IsShowing, $"no words beside the ring on {Focus.Current}");
        Assert.Equal("Start game", Focus.Current?.Object.AllBelow<Label>().First().PlainText);
        Assert.Empty(Proofreader.Misfits());
        var ink = Display.Labels.Where(label => !label.Object.IsWithin(words)).Select(label => label.InkOnScreen);
        Assert.DoesNotContain(ink.Append(Focus.Current!.Widget.VisibleRect), box => Overlap(box, words.ScreenRect));
        var controls = Display.Controls.Where(control => control != Focus.Current).Select(control => control.Widget.VisibleRect);
        Assert.True(isPhone || !controls.Any(box => Overlap(box, words.ScreenRect)), $"the words at {words.ScreenRect} cover a control");
    }

    /// <summary>
    /// A newcomer who clicked Online and presses Space finds the ring on Go online, at the foot of the notice, and the words beside it
    /// lie wholly off the notice's paper, rather than across its edge, where they seem to belong to neither.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_words_beside_the_ring_on_a_notice_s_button_do_not_straddle_the_notice_s_edge(bool isPhone)
    {
        using var game = new ConnectedGame(settings: new LaunchSettings { PhoneLayout = isPhone });
        game.Device.Click("Online").UntilShown(Display.English(Terms.FirstOnlineText)).Step(30);

        game.Device.Press(Key.Space).Step(20);

        Assert.Equal(Display.English(Terms.GoOnline), Focus.Current?.Object.AllBelow<Label>().First().PlainText);
        var words = Assert.IsType<Widget>(Stage.FindByName("NextPress")).ScreenRect;
        var paper = Focus.Current!.Widget;
        while (paper.Name != "Dialog")
        {
            paper = paper.ParentWidget!;
        }

        var onPaper = paper.VisibleRect.Intersect(words);
        Assert.True(onPaper.IsEmpty || onPaper == words, $"the words at {words} straddle the edge of the notice at {paper.VisibleRect}");
        Assert.DoesNotContain(Display.Labels.Where(label => !label.Object.IsWithin(Stage.FindByName("NextPress")!)),
            label => Overlap(label.InkOnScreen, words));
    }

    /// <summary>A switch that the pointer has just turned on is turned off by the next press, and the words beside the ring say so.</summary>
    [Fact]
    public void The_words_beside_a_switch_say_which_way_the_next_press_turns_it()
    {
        using var device = new Device(new HeadlessHost { Region = "GB" }).FactoryFresh();
        device.Click("Continue").Type("30").Click("ConfirmAge").Click("Terms").Step(5);
        var terms = Assert.IsType<Toggle>(Display.Find("Terms"));
        Assert.True(terms.Value);

        device.Press(Key.Space).Step(5);

        Assert.Same(terms, Focus.Current);
        Assert.True(Display.Shows("Press again to turn this off"), Display.Describe());
        device.Press(Key.Space).Step(5);
        Assert.False(terms.Value);
    }

    /// <summary>
    /// A Space while the menu is still on its way finds nothing to press; the wheel answers it, and the ring, once it lands on the first
    /// of the menu's buttons, says what the next press will do there.
    /// </summary>
    [Fact]
    public void A_Space_before_the_menu_has_come_is_told_on_the_first_button_that_the_ring_lands_on()
    {
        using var device = new Device(new HeadlessHost { Region = "GB" }).FactoryFresh();
        device.Click("Continue").Type("30").Click("ConfirmAge").Click("Privacy").Click("Terms").Click(Terms.ConsentAccept).Step(5);
        Assert.Null(Display.Find("Single player"));

        device.Press(Key.Space).Until(() => Focus.Current is not null && Display.Shows("Single player")).Step(5);

        Assert.Same(Display.Find("Single player"), Focus.Current);
        Assert.True(Display.Shows("Press again: Single player"), Display.Describe());
        device.Press(Key.Space).Step(60);
        Assert.False(Display.Shows("Press again: Single player"));
        Assert.Null(Display.Find("Online"));
    }

    /// <summary>
    /// A player who clicks On or Off beside the hint cards and then presses Space is told that the next press chooses that half
    /// again, since it does, and never that it turns the hint cards the other way.
    /// </summary>
    [Theory]
    [InlineData("HintCards", "Press again: On", true)]
    [InlineData("NoHintCards", "Press again: Off", false)]
    public void The_words_beside_one_half_of_the_hint_cards_pair_say_that_the_next_press_chooses_it(string half, string said, bool isOn)
    {
        using var device = new Device().Click("Single player").Click(half).Step(5);

        device.Press(Key.Space).Step(5);

        Assert.Same(Display.Find(half), Focus.Current);
        Assert.True(Display.Shows(said), Display.Describe());
        device.Press(Key.Space).Step(5);
        Assert.Equal(isOn, MainController.GameSettings.IsHintcardsActive);
    }

    /// <summary>
    /// A press does nothing to a slider, so a player who clicks the sound's slider and then presses Space is told to move it with left
    /// and right, which do.
    /// </summary>
    [Fact]
    public void The_words_beside_a_slider_say_that_left_and_right_change_it()
    {
        using var device = new Device().Click("Settings");
        var sound = Stage.FindAll<Slider>()[0];
        device.Click(sound).Step(5);

        device.Press(Key.Space).Step(5);

        Assert.Same(sound, Focus.Current);
        Assert.True(Display.Shows("Left and right change this"), Display.Describe());
        var before = sound.Value;
        device.Press(Key.Left).Step(30);
        Assert.True(sound.Value < before, $"the slider stayed at {sound.Value}");
    }

    /// <summary>
    /// A player who opened the notes with the pointer and steered to the arrow at the sheet's head is told that the next press goes
    /// back, as it does, and not the title beside the arrow, which is also the caption of the button that opens the notes.
    /// </summary>
    [Fact]
    public void The_words_beside_the_arrow_that_closes_the_notes_say_that_the_next_press_goes_back()
    {
        using var device = Device.InSoloGame(seed: 7, Device.Human, AIType.Hard, AIType.Hard);
        device.Click("Notes").Step(15);
        var sheet = Assert.Single(Stage.FindAll<DadoSheetController>());
        var arrow = Assert.IsType<Button>(Display.Find("CloseNotes"));
        Focus.Set(arrow);

        device.Press(Key.Space).Step(5);

        Assert.Same(arrow, Focus.Current);
        Assert.True(Display.Shows("Press again: Back"), Display.Describe());
        device.Press(Key.Space).Step(15);
        Assert.NotEqual(DadoSheetState.Open, sheet.DadoSheetState);
    }

    /// <summary>
    /// A player who opens the room's list of an accusation with the pointer and presses Space finds the ring on the first room, and
    /// the words beside it leave the captions under the rooms, as "In your hand", to be read.
    /// </summary>
    [Fact]
    public void The_words_beside_the_ring_in_an_accusations_list_of_rooms_leave_the_captions_under_the_rooms_to_be_read()
    {
        using var device = new Device().StartSoloGame(
            5, [Device.Human, AIType.Hard, AIType.Hard], game => (game.IsHintcardsActive, game.ActiveSpinner) = (false, false));
        device.RollDice().WalkAlongCorridor().UntilRunning<EndTurnAction>();
        device.Click("Accuse").PickCard(device.Card(1002)).PickCard(device.Card(2002)).Click("btn_Room").Step(60);

        device.Press(Key.Space).Step(5);

        var words = Assert.IsType<Widget>(Stage.FindByName("NextPress"));
        Assert.True(words.IsShowing, $"no words beside the ring on {Focus.Current}");
        var captions = Display.Labels.Where(label => label.PlainText == "In your hand").Select(label => label.InkOnScreen).ToList();
        Assert.NotEmpty(captions);
        Assert.DoesNotContain(captions, caption => Overlap(caption, words.ScreenRect));
    }

    /// <summary>
    /// A Space on the envelope's screen rings its first card, and the words beside the ring stand clear of the boxes under the cards
    /// that name what was accused, rather than on the edge of one.
    /// </summary>
    [Fact]
    public void The_words_beside_the_ring_on_an_envelope_s_card_stand_clear_of_the_boxes_under_the_cards()
    {
        using var device = new Device().StartSoloGame(
            5, [Device.Human, AIType.Hard, AIType.Hard], game => (game.IsHintcardsActive, game.ActiveSpinner) = (false, false));
        device.RollDice().WalkAlongCorridor().UntilRunning<EndTurnAction>().Accuse(device.Solution);
        device.Until(() => Display.Find("EnvelopeCard1") is not null).Step(60);

        device.Press(Key.Space).Step(5);

        var words = Assert.IsType<Widget>(Stage.FindByName("NextPress"));
        Assert.True(words.IsShowing, $"no words beside the ring on {Focus.Current}");
        var boxes = Display.Labels.Where(label => label.PlainText is "Suspect" or "Weapon" or "Room")
            .Select(label => BoxAround(label.Widget)).ToList();
        Assert.Equal(3, boxes.Count);
        Assert.DoesNotContain(boxes, box => Overlap(box, words.ScreenRect));
    }

    /// <summary>
    /// A player who opened the list of suspects with the pointer and presses Right finds that it only brought the ring into view, and
    /// is told so beside it, with the key that chooses and what it will choose, since Right again would only move the ring on; that
    /// key chooses the ringed card and no other.
    /// </summary>
    [Theory]
    [InlineData(Key.Right, "Press Space", Key.Enter)]
    [InlineData(Key.Tab, "Press Space", Key.Space)]
    [InlineData(Key.PadRight, "Press A", Key.PadSouth)]
    public void The_first_arrow_after_the_pointer_says_beside_the_ring_which_key_chooses_what(Key arrow, string told, Key choose)
    {
        using var device = new Device().StartSoloGame(
            5, [Device.Human, AIType.Hard, AIType.Hard], game => (game.IsHintcardsActive, game.ActiveSpinner) = (false, false));
        device.RollDice().WalkIntoRoom().Step(30).Click("btn_Suspect").Step(60);

        device.Press(arrow).Step(5);

        var ringed = Assert.IsAssignableFrom<Control>(Focus.Current);
        var name = ringed.Object.AllBelow<Label>().First(label => label.PlainText.Length > 0).PlainText;
        Assert.True(Display.Shows($"{told}: {name}"), Display.Describe());
        device.Press(choose).Until(() => Stage.Find<CardListPanel>() is not { Object.Active: true }, seconds: 3f);
        Assert.Contains(name, Assert.IsAssignableFrom<Control>(Display.Find("btn_Suspect")).Object.AllBelow<Label>().Select(label => label.PlainText));
    }

    /// <summary>
    /// A Space as the turn begins is told on the dice once they wait, in their own call to roll, which says what the next press does:
    /// one plate, not a second beside it that says the same, in French on a phone too.
    /// </summary>
    [Theory]
    [InlineData(false, "en-GB")]
    [InlineData(true, "fr")]
    public void The_words_that_answer_a_key_on_the_dice_stand_in_their_call_to_roll(bool isPhone, string language)
    {
        using var device = new Device(settings: new LaunchSettings { PhoneLayout = isPhone });
        Localiser.Use(Localiser.Find(language)!);
        device.StartSoloGame(5, [Device.Human, AIType.Hard, AIType.Hard], game => (game.IsHintcardsActive, game.ActiveSpinner) = (false, false));
        device.UntilRunning<StartTurnAction>().Step(10).Press(Key.Space);

        device.Until(() => device.Game.DiceController.IsWaitingForLocalPlayer).Step(10);

        Assert.False(AreWordsShowing, "the words stand on a plate of their own beside the call to roll");
        var told = Localiser.Translate(Terms.FocusPressAgainFor, ("Name", Localiser.Translate(Terms.DiceRoll)));
        Assert.Equal(told, Stage.Find<DiceTray>()!.Hint.PlainText);
        Assert.True(Display.Shows(told), Display.Describe());
    }

    /// <summary>
    /// The words beside the ring answer one key for as long as a busy moment may last, and then go, though the ring stays: by then
    /// they have been read, and the game may have gone on to other things, as a rival's suggestion, of which they say nothing.
    /// </summary>
    [Fact]
    public void The_words_beside_the_ring_go_after_a_while_though_the_ring_stays()
    {
        using var device = new Device();
        device.OpenCharacterScreen().PickCharacter(1).Until(() => Display.Find("Start game") is not null).Step(60);
        device.Press(Key.Space).Step(5);
        var ringed = Focus.Current;
        Assert.True(AreWordsShowing);

        device.Step(8 * 30);

        Assert.False(AreWordsShowing, $"the words beside {ringed} stay");
        Assert.Same(ringed, Focus.Current);
    }

    private static Rect BoxAround(Widget widget)
    {
        while (!widget.HasSolidFace)
        {
            widget = widget.ParentWidget!;
        }

        return widget.VisibleRect;
    }

    private static bool AreWordsShowing => Stage.FindByName("NextPress") is Widget { IsShowing: true };

    private static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Width: > 1f, Height: > 1f };
}
