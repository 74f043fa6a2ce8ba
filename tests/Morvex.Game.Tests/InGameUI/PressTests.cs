using System.Numerics;
using Qor.Engine.Input;
using Qor.Engine.Rendering;
using Qor.Engine.Scenes;
using Qor.Engine.UI;
using Qor.Morvex.Actions;
using Qor.Morvex.AI;
using Qor.Morvex.Board;
using Qor.Morvex.UI;
using Qor.Utils;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;
using static Qor.Morvex.MorvexCardCategory;

namespace Morvex.Game.Tests.InGameUI;

/// <summary>What becomes of a press that comes while the game is between two moments.</summary>
public sealed class PressTests
{
    private const int Chapel = 3009;

    public enum Moment
    {
        LessonClosing,
        BoardZoom,
        TurnBanner,
        SceneChange,
        PawnWalk,
        CardFlight,
        AccusationBanner,
        WatchedAccusationBanner,
        NobodyCouldHelp,
    }

    /// <summary>A control that a screen offers beside others, none of which it waits for above the rest.</summary>
    public enum Offer
    {
        WeaponSlot,
        Suggest,
        EndTurn,
        CardToShow,
        EnvelopeCard,
        BoardTarget,
    }

    public enum Input
    {
        Pointer,

        /// <summary>A key after the pointer, so that the focus is still out of sight.</summary>
        Keyboard,

        /// <summary>A button while the player steers by gamepad, with the focus in view.</summary>
        Gamepad,
    }

    // A companion leaves the accusation's banner to the shared screen.
    public static TheoryData<Moment, Input, bool> Transitions
    {
        get
        {
            var rows = new TheoryData<Moment, Input, bool>();
            foreach (var moment in Enum.GetValues<Moment>())
            {
                foreach (var input in Enum.GetValues<Input>())
                {
                    rows.Add(moment, input, false);
                    if (moment is not (Moment.AccusationBanner or Moment.WatchedAccusationBanner))
                    {
                        rows.Add(moment, input, true);
                    }
                }
            }

            return rows;
        }
    }

    private static bool IsCueShowing => Stage.FindByName("BusyCue") is Widget { IsShowing: true };

    // What the next press will do, beside the focus ring.
    private static bool AreWordsShowing => Stage.FindByName("NextPress") is Widget { IsShowing: true };

    /// <summary>
    /// Whichever way it comes, a press that lands in the middle of a transition either works a control, does what it was aimed at
    /// once the game can take it, or is answered at once by the busy cue, or by words beside the ring that it brought into view.
    /// </summary>
    [Theory]
    [MemberData(nameof(Transitions))]
    public void A_press_in_the_middle_of_a_transition_is_kept_for_its_control_or_answered_by_the_busy_cue(
        Moment moment, Input input, bool isCompanion)
    {
        using var device = new Device(settings: new LaunchSettings { Companion = isCompanion });
        var (aim, isTaken) = InTheMiddleOf(device, moment, input);
        Assert.False(IsCueShowing || isTaken());

        // A press that works a control in view, as the one with the focus, has been taken.
        var isAnswered = false;
        Stage.FindAll<Button>().ForEach(button => button.Clicked += () => isAnswered = true);
        switch (input)
        {
            case Input.Pointer:
                Controls.FeedPointer(aim());
                Controls.FeedKey(Key.PointerPrimary, down: true);
                break;
            default:
                Controls.FeedKey(input == Input.Gamepad ? Key.PadSouth : Key.Space, down: true);
                break;
        }

        device.Step();
        Controls.FeedKey(input switch { Input.Pointer => Key.PointerPrimary, Input.Gamepad => Key.PadSouth, _ => Key.Space }, down: false);
        for (var frame = 0; frame < 3; frame++)
        {
            isAnswered |= IsCueShowing || AreWordsShowing;
            device.Step();
        }

        device.Until(() => isAnswered || isTaken(), seconds: 8f, what: $"the press to be answered during {moment}");
    }

    /// <summary>The wheel stays for as long as the press waits, so that it says truly that the press will be worked.</summary>
    [Fact]
    public void A_click_on_a_card_slot_under_the_accusation_banner_opens_its_list_once_the_banner_has_gone()
    {
        using var device = new Device();
        var (aim, isListOpen) = UnderTheAccusationBanner(device, isOwn: true, Input.Pointer);
        var banner = Stage.Find<AccusationBannerController>()!;

        device.ClickAt(aim());

        Assert.False(isListOpen());
        device.Until(() => isListOpen() || !IsCueShowing, seconds: 8f);
        Assert.True(isListOpen());
        Assert.False(banner.IsOpen);
    }

    /// <summary>
    /// A press of the moment in which a lesson comes up, as a click that follows the key that brought it, was aimed at what stood
    /// there before: it neither turns the lesson's page nor puts it away unread. One a little later does.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(20, false)]
    public void A_press_in_the_moment_a_lesson_comes_up_leaves_it_to_be_read(int frames, bool isLeft)
    {
        using var device = new Device().Newcomer();
        device.StartSoloGame(seed: 5, [Human, Hard, Hard], game => (game.IsHintcardsActive, game.ActiveSpinner) = (false, false));
        var lessons = device.Until(() => device.Game.FTUEController?.Lesson is not null).Game.FTUEController!;
        var lesson = lessons.Lesson;

        device.Step(frames).ClickAt(new Vector2(40f, Screen.Size.Y / 2f)).Step(10);

        Assert.Equal(isLeft, lessons.Lesson == lesson && Display.Shows("1 / 2"));
    }

    [Fact]
    public void A_cue_that_answered_a_press_goes_away_by_itself()
    {
        using var device = new Device();
        var (aim, _) = InTheMiddleOf(device, Moment.PawnWalk, Input.Pointer);

        device.ClickAt(aim());

        Assert.True(IsCueShowing);
        device.Step(60);
        Assert.False(IsCueShowing);
    }

    /// <summary>
    /// From the moment the case's board comes up until the first turn is announced nothing is offered to anyone, while the camera
    /// flies in and the cards are dealt, and every press in it is answered as one that the game is too busy for.
    /// </summary>
    [Fact]
    public void A_press_while_the_case_is_set_up_is_answered_by_the_busy_cue()
    {
        using var device = NewGame(new Device());
        var wasPressed = false;
        device.Until(() =>
        {
            Assert.True(BusyCue.IsGameBusy, $"a press during {device.Game.State} would go unanswered");
            if (device.Game.State == GameController.PhaseState.GameSetup && !wasPressed)
            {
                wasPressed = true;
                device.ClickAt(Centre());
                Assert.True(IsCueShowing);
            }

            return device.Game.State == GameController.PhaseState.StartNextTurn;
        });
        Assert.True(wasPressed);
    }

    /// <summary>A die held down rattles the dice and is not a press kept for the tray's button, which would throw them at once.</summary>
    [Fact]
    public void Dice_held_down_for_a_long_press_only_rattle()
    {
        using var device = NewGame(new Device());
        var dice = device.Until(() => device.Game.DiceController.IsWaitingForLocalPlayer).Game.DiceController;
        Controls.FeedPointer(Stage.FindAll<Dice>()[0].Widget.ScreenRect.Centre);
        Controls.FeedKey(Key.PointerPrimary, down: true);
        device.Step(40);
        Assert.True(dice.IsWaitingForLocalPlayer);

        Controls.FeedKey(Key.PointerPrimary, down: false);
        device.Step(90);

        Assert.True(dice.IsWaitingForLocalPlayer);
    }

    [Fact]
    public void Space_rolls_the_waiting_dice_after_the_pointer_has_used_another_button()
    {
        using var device = NewGame(new Device());
        device.Until(() => device.Game.DiceController.IsWaitingForLocalPlayer).Click("Your cards").Step(30).Click("Your cards").Step(30);

        device.Press(Key.Space).Step(5);

        Assert.False(device.Game.DiceController.IsWaitingForLocalPlayer);
        Assert.False(IsCueShowing);
    }

    /// <summary>The call to roll tells of Space only while Space would roll: with the ring steered elsewhere, Space presses that.</summary>
    [Fact]
    public void The_call_to_roll_tells_of_Space_only_while_the_ring_is_on_the_dice()
    {
        using var device = NewGame(new Device());
        var dice = device.Until(() => device.Game.DiceController.IsWaitingForLocalPlayer).Game.DiceController;
        var notes = Display.Find("Notes")!;
        device.Press(Key.Tab).Step(5);
        Assert.True(Display.Shows(Display.English(Terms.DiceHintKeyboard)));

        device.Until(() => Focus.Current == notes || device.Press(Key.Tab) is null).Step(5);
        Assert.False(Display.Shows(Display.English(Terms.DiceHintKeyboard)));
        Assert.True(Display.Shows(Display.English(Terms.DiceHintRingAway)));

        device.Press(Key.Space).Step(30);
        Assert.Equal(DadoSheetState.Open, device.Game.dadoSheetController!.DadoSheetState);
        Assert.True(dice.IsWaitingForLocalPlayer);
    }

    /// <summary>
    /// A player who steered the ring to Notes in the rivals' turns and presses Space as their own turn begins, whenever in its start,
    /// opens no notes and is not left unanswered: the ring leaves Notes for the dice that the turn brings, says there that the next
    /// press rolls, and the next press does.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(40)]
    public void A_Space_as_the_players_turn_begins_with_the_ring_left_on_Notes_is_told_on_the_dice(int frames)
    {
        using var device = NewGame(new Device());
        var (dice, sheet) = (device.Game.DiceController, device.Game.dadoSheetController!);
        device.PlayUntil(() => device.Running<AIEndTurn>() is { PlayerId: 3 });
        var notes = Display.Find("Notes")!;
        device.Press(Key.Tab).Until(() => Focus.Current == notes || device.Press(Key.Tab) is null, seconds: 10f);
        device.Until(() => device.Game.CurrentPlayerId == 1 && device.Running<StartTurnAction>() is not null).Step(frames);
        Assert.False(dice.IsWaitingForLocalPlayer);

        device.Press(Key.Space);

        Assert.True(IsCueShowing || AreWordsShowing, $"the Space went unanswered, with the ring on {Focus.Current}");
        device.Until(() => dice.IsWaitingForLocalPlayer).Step(5);
        Assert.NotEqual(DadoSheetState.Open, sheet.DadoSheetState);
        Assert.True(Display.Shows("Press again: Roll"), Display.Describe());
        device.Press(Key.Space).Until(() => !dice.IsWaitingForLocalPlayer, seconds: 3f);
    }

    /// <summary>
    /// As before, but a lesson opens the turn, and the Space that puts it away leaves the board to go on to the dice: the ring does
    /// not fall back meanwhile on the Notes that it was on before the lesson, so the next Space opens no notes and is answered.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(20)]
    [InlineData(45)]
    public void A_Space_after_the_lesson_that_opens_the_players_turn_opens_no_notes_that_the_ring_was_on_before_it(int frames)
    {
        using var device = SentToTheChapel(new Device(), hasSuggestedThere: true).Newcomer();
        PlayerPrefsWrapper.SetInt(Lessons.DiceInstructions, 1);
        var (sheet, isThrown, notes) = (device.Game.dadoSheetController!, IsThrown(device), Display.Find("Notes")!);
        device.Press(Key.Tab).Until(() => Focus.Current == notes || device.Press(Key.Tab) is null, seconds: 10f);
        device.Until(() => Focus.Current?.Object.Name == "DismissButton" && device.Game.FTUEController?.Lesson is not null).Step(30);

        device.Press(Key.Space).Step(frames);
        Assert.Null(device.Game.FTUEController?.Lesson);
        device.Press(Key.Space);

        Assert.True(IsCueShowing || AreWordsShowing || Focus.IsKeeping, $"the Space went unanswered, with the ring on {Focus.Current}");
        device.Until(() => device.Game.DiceController.IsWaitingForLocalPlayer || isThrown(), seconds: 10f).Step(5);
        Assert.NotEqual(DadoSheetState.Open, sheet.DadoSheetState);
    }

    /// <summary>
    /// A lesson with Got it over the waiting dice is put away with Enter: the ring goes to the dice as the lesson goes, before the key
    /// is let go, and the key that pressed Got it throws nothing; the next one does.
    /// </summary>
    [Fact]
    public void The_key_that_puts_a_lesson_away_does_not_throw_the_dice_that_it_leaves_the_ring_on()
    {
        using var device = NewGame(new Device());
        var dice = device.Game.DiceController;
        device.PlayUntil(() => dice.IsWaitingForLocalPlayer).Newcomer().Game.FTUEController?.ShowBanner(Lessons.SecretPassages);
        device.Until(() => Display.Find("DismissButton") is not null).Step(30);
        device.Press(Key.Tab).Step(5);
        Assert.Equal("DismissButton", Focus.Current?.Object.Name);

        device.Press(Key.Enter).Step(30);

        Assert.Null(Display.Find("DismissButton"));
        Assert.True(dice.IsWaitingForLocalPlayer, "the key that put the lesson away threw the dice");
        device.Press(Key.Enter).Until(() => !dice.IsWaitingForLocalPlayer, seconds: 3f);
    }

    /// <summary>
    /// The newcomer's lesson on the dice asks for them to be thrown, and their tip names the keys: the first of those keys throws them,
    /// and the lesson goes with the throw.
    /// </summary>
    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void The_first_key_under_the_lesson_on_the_dice_throws_them(Key key)
    {
        using var device = new Device().Newcomer();
        NewGame(device);
        var (dice, tutorial) = (device.Game.DiceController, device.Game.FTUEController!);
        device.PlayUntil(() => dice.IsWaitingForLocalPlayer && tutorial.Lesson?.Id == Lessons.DiceInstructions).Step(30);

        device.Press(key).Until(() => dice.IsThrown, seconds: 3f, what: "the dice thrown by the first key");

        device.Until(() => tutorial.Lesson is null, seconds: 5f, what: "the lesson gone with the throw");
    }

    [Fact]
    public void Space_continues_after_a_card_has_been_shown_though_the_pointer_last_pressed_a_card_of_the_hand()
    {
        using var device = NewGame(new Device());
        device.PlayUntil(() => device.Running<RespondToSuggestionAction>() is { PlayerId: 1 } && Display.Controls.Any(IsPlayableCard));
        device.Click(Display.Controls.First(IsPlayableCard)).Until(() => ContinueButton() is { IsUsable: true, Widget.IsShowing: true });
        device.Click(Display.Controls.First(control => control.Object.GetAbove<CardView>() is not null)).Step(10);

        device.Press(Key.Space);

        device.Until(() => ContinueButton() is null, seconds: 5f);
    }

    /// <summary>
    /// A Space right after the card to show was clicked comes while the card flies: it presses nothing, and the words beside the
    /// ring say what the next press will do and go with the ring to Continue as soon as it comes, which the next Space presses.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void A_Space_as_the_shown_card_flies_is_told_on_the_Continue_that_comes_after_it(int frames)
    {
        using var device = NewGame(new Device());
        device.PlayUntil(() => device.Running<RespondToSuggestionAction>() is { PlayerId: 1 } && Display.Controls.Any(IsPlayableCard));
        device.Click(Display.Controls.First(IsPlayableCard)).Step(frames);

        device.Press(Key.Space);

        Assert.True(IsCueShowing || AreWordsShowing, "the Space went unanswered");
        device.Until(() =>
        {
            Assert.False(Display.Shows(Display.English(Terms.FocusPressAgain)), $"words offer to choose {Focus.Current} again");
            return ContinueButton() is { IsUsable: true, Widget.IsShowing: true } && Focus.Current == ContinueButton();
        }).Step(5);
        Assert.True(Display.Shows("Press again: Continue"), Display.Describe());
        device.Press(Key.Space).Until(() => ContinueButton() is null, seconds: 3f);
    }

    /// <summary>
    /// A Space right after a click on Continue, as the answer to the player's own suggestion goes away, presses nothing that is gone:
    /// the words beside the ring say what the next press will do, and go with the ring to End turn, which the next Space presses.
    /// </summary>
    [Fact]
    public void A_Space_right_after_Continue_is_told_on_the_End_turn_that_comes_after_it()
    {
        using var device = NewGame(new Device()).RollDice().WalkIntoRoom().Step(30);
        device.PickCard(device.Card(1001)).PickCard(device.Card(2001)).Click("Suggest");
        device.Until(() => ContinueButton() is { IsUsable: true, Widget.IsShowing: true }).Click(ContinueButton()!).Step(12);

        device.Press(Key.Space);

        Assert.True(IsCueShowing || AreWordsShowing, $"the Space went unanswered, with the ring on {Focus.Current}");
        device.Until(() => Focus.Current?.Object.AllBelow<Label>().FirstOrDefault()?.PlainText == "End turn").Step(5);
        Assert.True(Display.Shows("Press again: End turn"), Display.Describe());
        device.Press(Key.Space).Until(() => device.Running<EndTurnAction>() is null, seconds: 3f);
    }

    /// <summary>
    /// By keys alone, one Space shows the card and the next follows it as it flies: the card has had its say, so the ring leaves it,
    /// and no words offer to choose it again; the second Space neither raises the hand nor goes unanswered, and the words beside the
    /// ring say what the next press does once it lands on Continue.
    /// </summary>
    [Fact]
    public void A_second_Space_as_the_card_flies_is_told_on_the_Continue_that_comes_after_it()
    {
        using var device = NewGame(new Device());
        device.PlayUntil(() => device.Running<RespondToSuggestionAction>() is { PlayerId: 1 } && Display.Controls.Any(IsPlayableCard));
        device.Press(Key.Space).Until(() => Focus.IsVisible && Focus.Current is { } ringed && IsPlayableCard(ringed));
        device.Press(Key.Space).Step(10);
        Assert.False(Focus.Current is { } ringed && ringed.Object.GetAbove<CardView>() is not null, $"the ring stayed on {Focus.Current}");

        device.Press(Key.Space);

        Assert.True(IsCueShowing || AreWordsShowing, "the Space on the flying card went unanswered");
        Assert.False(device.Game.cardViewController.IsHandShown, "the Space on the flying card raised the hand");
        device.Until(() => ContinueButton() is { IsUsable: true, Widget.IsShowing: true } && Focus.Current == ContinueButton()).Step(5);
        Assert.True(Display.Shows("Press again: Continue"), Display.Describe());
        device.Press(Key.Space).Until(() => ContinueButton() is null, seconds: 3f);
    }

    /// <summary>
    /// The first Space after the pointer presses nothing that the player could not see coming: it brings the ring into view and says
    /// at once, beside it, what the next press will do, and the next press does that. Nor is it kept for the dice, which show the
    /// last throw and have no throw to come.
    /// </summary>
    [Theory]
    [InlineData(Offer.WeaponSlot, "Weapon")]
    [InlineData(Offer.Suggest, "Suggest")]
    [InlineData(Offer.EndTurn, "End turn")]
    [InlineData(Offer.CardToShow, null)]
    [InlineData(Offer.EnvelopeCard, null)]
    [InlineData(Offer.BoardTarget, null)]
    public void The_first_Space_after_the_pointer_says_beside_the_ring_what_the_next_press_will_do(Offer offer, string? name)
    {
        using var device = NewGame(new Device());
        var isDone = AfterThePointer(device, offer);

        device.Press(Key.Space);

        var words = Assert.Single(Display.Texts, text => Display.EnglishPattern(Terms.FocusPressAgainFor).IsMatch(text)
            || text == Display.English(Terms.FocusPressAgain));
        if (name is not null)
        {
            Assert.Equal(Display.English(Terms.FocusPressAgainFor).Replace("{[Name]}", name, StringComparison.Ordinal), words);
        }

        var ringed = Focus.Current!;
        Assert.False(isDone(ringed), $"{ringed} was pressed by the first Space");
        Assert.False(IsCueShowing, "the words beside the ring answer the Space, and no press is kept as the wheel would say");
        device.Press(Key.Space);
        device.Until(() => isDone(ringed), seconds: 3f);
        Assert.DoesNotContain(words, Display.Texts);
    }

    /// <summary>
    /// On a companion, Escape puts away a cell's marks and then closes the notes, and Continue slides over into the room that they
    /// leave. A click where it stood finds nothing and is not answered as though the game were busy and would work it later: the
    /// game waits for Continue, which takes the next click.
    /// </summary>
    [Fact]
    public void A_click_where_Continue_stood_before_the_notes_closed_is_not_answered_as_busy()
    {
        using var device = NewGame(new Device(settings: new LaunchSettings { Companion = true })).RollDice().WalkIntoRoom().Step(30);
        var hand = device.Game.GameData.GetPlayerHand(3).Select(device.Card).ToList();
        device.PickCard(hand.First(card => card.m_Type == Character)).PickCard(hand.First(card => card.m_Type == Weapon)).Click("Suggest");
        device.Until(() => ContinueButton() is { IsUsable: true, Widget.IsShowing: true }).Click("Notes").Step(60);
        var stood = ContinueButton()!.Widget.ScreenRect.Centre;
        device.Click(Stage.FindAll<DadoBox>().First(box => Display.IsClickable(box.Button)).Button).Step(20);

        device.Press(Key.Escape).Step(5).Press(Key.Escape).Step(30).ClickAt(stood);

        Assert.False(IsCueShowing);
        Assert.NotEqual(stood, ContinueButton()!.Widget.ScreenRect.Centre);
        device.Click(ContinueButton()!).Until(() => ContinueButton() is null, seconds: 3f);
    }

    /// <summary>
    /// On a companion, the game holds the notes open while a rival's suggestion is answered. Escape puts away a cell's marks and leaves
    /// the notes; a click on Continue beside the marks puts them away and continues, and neither is answered as though it must wait.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Continue_beside_the_marks_of_a_cell_in_notes_held_open_takes_the_click(bool isEscaped)
    {
        using var device = new Device(settings: new LaunchSettings { Companion = true });
        device.StartSoloGame(7, [Human, Easy, Easy], game => game.ActiveSpinner = false);
        device.PlayUntil(() => device.Running<AIEndTurn>() is { PlayerId: 2 }).Until(() => ContinueButton() is { IsUsable: true });
        var sheet = device.Game.dadoSheetController!;
        sheet.LockDadoSheet(openDadoSheet: true, overrideLock: true);
        device.Step(60).Click(Stage.FindAll<DadoBox>().First(box => Display.IsClickable(box.Button)).Button).Step(20);
        Assert.True(sheet.IsChoosingMark);

        if (isEscaped)
        {
            device.Press(Key.Escape).Step(30);
            Assert.False(sheet.IsChoosingMark);
            Assert.Equal(DadoSheetState.Open, sheet.DadoSheetState);
        }

        device.ClickAt(ContinueButton()!.Widget.ScreenRect.Centre);

        Assert.False(IsCueShowing);
        Assert.False(sheet.IsChoosingMark);
        device.Until(() => ContinueButton() is null, seconds: 3f);
    }

    /// <summary>
    /// A Space right after the click that opened a cell's marks, in notes held open over Continue, is for the marks: the words beside
    /// the ring say what it will do there, and no wheel promises it to the Continue beneath, which it would press unseen once the
    /// marks and the notes were put away.
    /// </summary>
    [Fact]
    public void A_Space_after_opening_a_cells_marks_is_not_kept_for_the_Continue_beneath_them()
    {
        using var device = new Device(settings: new LaunchSettings { Companion = true });
        device.StartSoloGame(7, [Human, Easy, Easy], game => game.ActiveSpinner = false);
        device.PlayUntil(() => device.Running<AIEndTurn>() is { PlayerId: 2 }).Until(() => ContinueButton() is { IsUsable: true });
        var sheet = device.Game.dadoSheetController!;
        sheet.LockDadoSheet(openDadoSheet: true, overrideLock: true);
        device.Step(60).Click(Stage.FindAll<DadoBox>().First(box => Display.IsClickable(box.Button)).Button).Step(10);
        Assert.True(sheet.IsChoosingMark);

        device.Press(Key.Space).Step(2);

        Assert.False(Focus.IsKeeping, "the Space waits for the Continue under the marks");
        Assert.True(AreWordsShowing && !IsCueShowing, Display.Describe());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_board_says_why_it_refuses_a_room(bool isOwnRoom, bool isCompanion)
    {
        using var device = new Device(settings: new LaunchSettings { Companion = isCompanion });
        if (isOwnRoom)
        {
            SentToTheChapel(device, hasSuggestedThere: true);
        }
        else
        {
            NewGame(device);
        }

        var board = device.RollDice().UntilRunning<MovePawnAction>().Until(() => device.Game.Board.IsOffering).Step().Game.Board;
        var pawn = board.GetPawnOfPlayer(MainController.GameSettings.GetLocalPlayerId())!;
        var room = board.Rooms.First(each => isOwnRoom ? each == pawn.CurrentRoom : !new BoardTarget(null, each).IsOffered);
        Assert.False(new BoardTarget(null, room).IsOffered);

        device.ClickAt(Assert.IsType<Camera>(Camera.Main).WorldToScreenPoint(room.RoomLabelLocator.Position).AsVector2()).Step();

        device.UntilShown(Display.English(isOwnRoom ? Terms.BoardMustMoveOn : Terms.BoardOutOfReach));
        Assert.False(IsCueShowing);
        Assert.NotNull(device.Running<MovePawnAction>());
    }

    /// <returns>Whether the press that the ring's control takes has been done, given that control.</returns>
    private static Func<Control, bool> AfterThePointer(Device device, Offer offer)
    {
        switch (offer)
        {
            case Offer.WeaponSlot or Offer.Suggest:
                device.RollDice().WalkIntoRoom().Step(30);
                var hand = device.Game.GameData.GetPlayerHand(3).Select(device.Card).ToList();
                device.PickCard(hand.First(card => card.m_Type == Character));
                if (offer == Offer.WeaponSlot)
                {
                    device.Step(30);
                    return _ => Stage.Find<CardListPanel>() is { Object.Active: true };
                }

                device.PickCard(hand.First(card => card.m_Type == Weapon)).Step(30);
                return _ => device.Running<SelectSuggestionAction>() is null;
            case Offer.EndTurn:
                device.RollDice().WalkAlongCorridor().UntilRunning<EndTurnAction>().Step(30).ClickAt(Aside()).Step(30);
                return _ => device.Running<EndTurnAction>() is null;
            case Offer.BoardTarget:
                device.RollDice().UntilRunning<MovePawnAction>().Until(() => device.Game.Board.IsOffering).Step(30).ClickAt(Aside()).Step(30);
                return _ => device.Running<MovePawnAction>() is null || !device.Game.Board.IsOffering;
            case Offer.CardToShow:
                device.PlayUntil(() => device.Running<RespondToSuggestionAction>() is { PlayerId: 1 }
                    && Display.Controls.Any(IsPlayableCard)).Step(30).ClickAt(Aside()).Step(30);
                return _ => device.Running<RespondToSuggestionAction>() is not { PlayerId: 1 };
            default:
                device.RollDice().WalkAlongCorridor().UntilRunning<EndTurnAction>().NameCards(device.Solution).Click("Open the envelope");
                device.Until(() => Display.Find("EnvelopeCard1") is not null).Step(30);
                return ringed => ringed.Object.Get<Control>() is { IsUsable: false } || !ringed.Widget.IsShowing;
        }
    }

    /// <returns>Where a pointer would aim, and whether the press has done what it was aimed at.</returns>
    private static (Func<Vector2> Aim, Func<bool> IsTaken) InTheMiddleOf(Device device, Moment moment, Input input)
    {
        if (input == Input.Gamepad)
        {
            // A click of the stick shows the focus and presses nothing.
            Controls.FeedKey(Key.PadLeftStick, down: true);
        }

        return moment switch
        {
            Moment.LessonClosing or Moment.BoardZoom => AfterALesson(device, moment == Moment.BoardZoom ? 10 : 0),
            Moment.TurnBanner => AtTheTurnsStart(device),
            Moment.SceneChange => DuringASceneChange(device),
            Moment.PawnWalk => DuringAWalk(device),
            Moment.CardFlight => DuringACardsFlight(device),
            Moment.NobodyCouldHelp => AsNobodyCouldHelp(device, input),
            _ => UnderTheAccusationBanner(device, isOwn: moment == Moment.AccusationBanner, input),
        };
    }

    // The lesson opens on the room, and the board turns back to the whole of it once it has gone.
    private static (Func<Vector2>, Func<bool>) AfterALesson(Device device, int frames)
    {
        SentToTheChapel(device).Newcomer();
        PlayerPrefsWrapper.SetInt(Lessons.DiceInstructions, 1);
        device.PlayUntil(() => device.Game.FTUEController?.Lesson?.Id == Lessons.BeingMoved).Click("Got it").Step(frames);
        return (TrayCentre, IsThrown(device));
    }

    private static (Func<Vector2>, Func<bool>) AtTheTurnsStart(Device device)
    {
        NewGame(device).UntilRunning<StartTurnAction>();
        return (TrayCentre, IsThrown(device));
    }

    private static (Func<Vector2>, Func<bool>) DuringASceneChange(Device device)
    {
        device.Until(() => MainController.IsSceneSettled && !MainController.IsIngame);
        QuickGame.Start(seed: 5, [Human, Hard, Hard]);
        device.Until(() => !MainController.IsSceneSettled).Step(10);
        return (Centre, Never);
    }

    private static (Func<Vector2>, Func<bool>) DuringAWalk(Device device)
    {
        List<BoardTile> reach = [];
        NewGame(device).RollDice().UntilRunning<MovePawnAction>();
        var game = device.Game;
        game.Board.GetBoardTilesPlayerReaches(reach, game.CurrentPlayerId, game.GameData.GetAsInt(GameKeys.DiceSum), false);
        var pawn = game.Board.GetPawnOfPlayer(game.CurrentPlayerId)!;
        device.ChooseTile(reach.MaxBy(tile => tile.Type != TileType.Free)!.Location).Until(() => pawn.IsMoving).Step(3);
        return (Centre, Never);
    }

    private static (Func<Vector2>, Func<bool>) DuringACardsFlight(Device device)
    {
        NewGame(device).RollDice().WalkIntoRoom().Step(30);
        var hand = device.Game.GameData.GetPlayerHand(3).Select(device.Card).ToList();
        device.PickCard(hand.First(card => card.m_Type == Character)).PickCard(hand.First(card => card.m_Type == Weapon))
            .Click("Suggest").Until(() => Stage.FindAll<FollowCardLocator>().Exists(card => card.IsInFlight)).Step(3);
        return (Centre, Never);
    }

    // Nobody holds the envelope's suspect and weapon, nor the room, which is in the player's own hand.
    private static (Func<Vector2>, Func<bool>) AsNobodyCouldHelp(Device device, Input input)
    {
        NewGame(device, seed: 1).RollDice().WalkIntoRoom().Step(30);
        device.PickCard(device.Card(device.Solution[0])).PickCard(device.Card(device.Solution[1])).Click("Suggest");
        device.Until(() => Display.Shows(Display.English(Terms.NobodyCanHelpYou)));
        if (input == Input.Pointer)
        {
            device.Until(() => ContinueButton() is { Widget.IsShowing: true });
        }

        return (() => ContinueButton()!.Widget.ScreenRect.Centre, () => device.Running<EndTurnAction>() is not null);
    }

    private static (Func<Vector2>, Func<bool>) UnderTheAccusationBanner(Device device, bool isOwn, Input input)
    {
        NewGame(device).RollDice().WalkAlongCorridor().UntilRunning<EndTurnAction>();
        var banner = Stage.Find<AccusationBannerController>(includeInactive: true)!;
        if (isOwn)
        {
            device.Click("Accuse");
        }
        else
        {
            // As another player's accusation comes in over the network.
            Stage.Find<SelectAccusationUI>(includeInactive: true)!.Show(default, isLocalPlayer: false);
        }

        device.Until(() => banner.IsOpen && SuspectCard is not null).Step(30);
        var suspects = SuspectCard!.Value;
        return (() => suspects, isOwn && input == Input.Pointer ? () => Stage.Find<CardListPanel>() is { Object.Active: true } : Never);
    }

    private static Vector2 Centre() => Screen.Size / 2f;

    // A card of the hand that may be shown to answer a suggestion.
    private static bool IsPlayableCard(Control control) => control.Object.GetAbove<CardView>() is { CanPlayerCard: true };

    // Where a click lands on the table and on nothing that it offers.
    private static Vector2 Aside() => new(40f, Screen.Size.Y / 2f);

    private static bool Never() => false;

    private static Vector2 TrayCentre() => Assert.IsType<Widget>(Stage.FindByName("Tray")).ScreenRect.Centre;

    private static Control? ContinueButton() =>
        Stage.FindAll<Control>().Find(control => control.Object.Name == Terms.RevealContinue && control.Widget.IsActiveInTree);

    private static Func<bool> IsThrown(Device device)
    {
        var dice = device.Game.DiceController;
        var wasWaiting = false;
        return () => (wasWaiting |= dice.IsWaitingForLocalPlayer) && !dice.IsWaitingForLocalPlayer;
    }

    /// <summary>A game in which the player's suspect has just been called to the chapel by another player's suggestion.</summary>
    /// <param name="hasSuggestedThere">The player's own last suggestion was made there too, so the pawn must move on.</param>
    private static Device SentToTheChapel(Device device, bool hasSuggestedThere = false)
    {
        device.StartSoloGame(seed: 7, [Human, Hard, Hard], game => (game.IsHintcardsActive, game.ActiveSpinner) = (false, false));
        device.PlayUntil(() => device.Running<AIEndTurn>() is { PlayerId: 3 });
        var (data, me) = (device.Game.GameData, MainController.GameSettings.GetLocalPlayerId());
        var pawn = device.Game.Board.GetPawnOfPlayer(me)!;
        data.SetRoomOfCharacter(pawn.PawnId, Chapel);
        data.SetRoomPlayerMadeSuggestion(me, hasSuggestedThere ? Chapel : 0);
        device.Game.Board.TeleportCharacterToRoom(pawn.PawnId, Chapel);
        return device;
    }

    // The suspect's card, the first that a player picks, lies under the banner and is not to be pressed before it has gone.
    private static Vector2? SuspectCard => Stage.FindByName("btn_Suspect")?.Get<Control>()?.ClickPoint();

    private static Device NewGame(Device device, int seed = 5) =>
        device.StartSoloGame(seed, [Human, Hard, Hard], game => (game.IsHintcardsActive, game.ActiveSpinner) = (false, false));
}
