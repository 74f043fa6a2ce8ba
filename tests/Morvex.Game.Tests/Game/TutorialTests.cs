/*
 * Checks the tutorial: which lessons appear and in what order, whether the controls they point at
 * work, and whether their cards and the pointing hand leave the board readable. The tests bring a
 * seeded game to a chosen moment, use Newcomer() to play as somebody new to the lessons, and then
 * either request a lesson or play on until the game shows it. Progress is kept in player
 * preferences under the lesson's id, so a test can mark a lesson as seen after Newcomer(). Game
 * data and board hold the pawn's room separately, and tests that need both to agree set both.
 */
using System.Numerics;
using Qor.Engine.Hosting;
using Qor.Engine.Input;
using Qor.Engine.Localisation;
using Qor.Engine.Rendering;
using Qor.Engine.Scenes;
using Qor.Engine.Timing;
using Qor.Engine.UI;
using Qor.Morvex.Actions;
using Qor.Morvex.AI;
using Qor.Morvex.Board;
using Qor.Morvex.UI;
using Qor.Utils;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;

namespace Morvex.Game.Tests.Game;

public sealed class TutorialTests
{
    // Rooms of the shipped floor plan: at the west, across the north, east of the middle, at the east with a passage, and south-east.
    private const int Aviary = 3002;
    private const int Chapel = 3009;
    private const int Gallery = 3004;
    private const int Bathhouse = 3008;
    private const int PrintShop = 3007;

    /// <summary>
    /// Offsets from the centre of a cell one unit wide to its four corners, flat on the floor.
    /// </summary>
    private static readonly Vector3[] s_CellCorners =
        [new(-0.5f, 0f, -0.5f), new(0.5f, 0f, -0.5f), new(-0.5f, 0f, 0.5f), new(0.5f, 0f, 0.5f)];

    [Fact]
    public void A_first_game_teaches_each_lesson_once_and_a_second_none_of_them_again()
    {
        using var device = new Device().Newcomer();

        var first = LessonsOfAGame(device);
        // The restart keeps the stored progress, which is what must hold the first game's lessons
        // back in the second.
        var second = LessonsOfAGame(device.Restart());

        string[] basics =
        [
            Lessons.Goal, Lessons.ChooseMurderCards, Lessons.DealingCards,
            Lessons.DiceInstructions, Lessons.MovePawnInstructions, Lessons.Suggestions, Lessons.DadoSheet,
        ];
        // Filtering the shown lessons by the basics keeps their order and repeats, so this demands
        // all seven, once each and in this order, whatever other lessons came between.
        Assert.Equal(basics, first.Where(basics.Contains));
        Assert.Distinct(first.Concat(second));
        Assert.Contains(Lessons.BoosterPeekIntroInstructions, second);
    }

    [Fact]
    public void A_skipped_lesson_makes_way_for_those_queued_behind_it()
    {
        using var device = MyFirstTurn().Newcomer();
        string[] requests = [Lessons.UnansweredSuggestion, Lessons.AllOptionsEliminated, Lessons.SecretPassages];

        // All three are requested before any is put away, so the second and third have to queue
        // behind the first.
        Array.ForEach(requests, lesson => device.Game.FTUEController?.ShowBanner(lesson));
        // One press leads from the first lesson straight to the third: the middle one is passed
        // over without being shown.
        device.UntilShown("Nobody could answer").Click("Got it").UntilShown("A secret passage").Click("Got it");

        Assert.False(device.Game.FTUEController?.IsBusy);
        // The skipped lesson must not be recorded as seen.
        Assert.Equal(0, PlayerPrefsWrapper.GetInt(Lessons.AllOptionsEliminated));
    }

    [Fact]
    public void The_button_that_a_lesson_points_out_works()
    {
        using var device = MyFirstTurn().Newcomer();

        device.Game.FTUEController?.ShowBanner(Lessons.BoosterPeekIntroInstructions);

        // The clicks go through the controls while the lesson is up, so a lesson that blocked the
        // button it names would stop the last text from appearing.
        device.Click("Ring").Click("Keyhole").UntilShown("Pick a glowing rival");
    }

    [Fact]
    public void The_hand_that_points_at_the_dice_leaves_their_call_to_roll_readable()
    {
        using var device = MyFirstTurn().Newcomer();
        var callout = Stage.Find<DiceTray>()!.Callout;
        // The hand is looked up before it is shown, hence includeInactive. Single throws unless
        // exactly one image carries that sprite.
        var finger = Stage.FindAll<Image>(includeInactive: true).Single(image => image.Sprite?.Name == "Tutorial/Hand").Widget;
        device.Until(() => device.Game.DiceController.IsWaitingForLocalPlayer);

        device.Game.FTUEHandController?.ShowFTUEHand(Hands.Dice);

        device.Until(() => finger.IsShowing).Step(15);
        // The overlap is checked on 45 successive frames, since a hand that moves could be clear
        // of the text in one frame and cover it in the next.
        for (var frame = 0; frame < 45; frame++)
        {
            Assert.True(finger.ScreenRect.Intersect(callout.ScreenRect).IsEmpty);
            device.Step();
        }
    }

    /// <summary>
    /// The lessons of the first turn ask for a press on the dice, on a lit room and on the suspect's place, and wait for what it
    /// does: that one press, by mouse, does it, rather than only put the lesson away.
    /// </summary>
    [Fact]
    public void In_the_first_game_the_first_press_on_what_a_lesson_asks_for_does_what_it_says()
    {
        using var device = new Device().Newcomer().StartSoloGame(seed: 7, [Human, Hard, Hard], game => game.ActiveSpinner = false);
        var tutorial = device.Game.FTUEController!;

        UntilLesson(Lessons.DiceInstructions).Until(() => device.Game.DiceController.IsWaitingForLocalPlayer);
        // A click at a screen position meets whatever lies on top there, so a lesson that
        // swallowed the press would leave the dice unthrown.
        device.ClickAt(Assert.IsType<Widget>(Stage.FindByName("Tray")).ScreenRect.Centre);
        device.Until(() => device.Game.DiceController.IsThrown, seconds: 3f, what: "the dice thrown by the press that the lesson asks for");

        UntilLesson(Lessons.MovePawnInstructions).Step(30);
        var (camera, picker) = (device.Game.CameraController, Stage.Find<BoardPicker>()!);
        // Takes a room that the current roll offers; a press on another could not start the walk
        // awaited below.
        var room = device.Game.Board.Rooms.Select(each => new BoardTarget(null, each)).First(target => target.IsOffered);
        device.ClickAt(camera.WorldToScreenPoint(room.Position).AsVector2());
        device.Until(() => device.Running<SelectSuggestionAction>() is not null, seconds: 30f, what: "the walk into the room pressed");

        UntilLesson(Lessons.Suggestions).Step(30);
        var slot = Display.Find("btn_Suspect")!.Widget;
        device.ClickAt(slot.ScreenRect.Centre);
        device.Until(() => OpenList() is not null, seconds: 3f, what: "the suspects");
        // Naming the suspect moves the lesson to its second page, and the weapon list is opened
        // from there.
        device.Click(OpenList()!.Object.AllBelow<Control>().Last(Display.IsClickable)).UntilShown("2 / 2").Click("btn_Weapon");
        device.Until(() => OpenList() is not null).Click(OpenList()!.Object.AllBelow<Control>().Last(Display.IsClickable));
        device.Until(() => tutorial.Lesson is null).Step(30);
        // The suspect's place was the target of an earlier step, so a hand still on it would be
        // out of date.
        Assert.False(device.Game.FTUEHandController!.IsPointingAt(slot), "the hand points at the suspect already named");

        static CardListPanel? OpenList() => Stage.FindAll<CardListPanel>().Find(list => list.Widget.IsShowing);

        Device UntilLesson(string id)
        {
            // The condition also acts: on each check it puts away any other lesson that offers Got
            // it, so that the wanted one can come up. It turns true once the lesson with this id
            // is showing.
            device.Until(() =>
            {
                if (tutorial.Lesson is { } shown && shown.Id != id && Display.Find("Got it") is { } dismiss)
                {
                    dismiss.Activate();
                }

                return tutorial.Lesson?.Id == id;
            });
            return device;
        }
    }

    /// <summary>
    /// The lesson about the notes comes as the shown card goes back to its holder: once it is put away, the screen either still asks
    /// for a press and offers its Continue, or has moved on, whether the player presses with the pointer or the keys; on a phone the
    /// notes that the lesson opened may cover both, until the player closes them.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void After_the_lesson_about_the_notes_a_screen_that_asks_for_a_press_has_its_control(bool byKeys, bool isPhone)
    {
        using var device = new Device(settings: new LaunchSettings { PhoneLayout = isPhone }).Newcomer().StartSoloGame(seed: 7, [Human, Hard, Hard], game => game.ActiveSpinner = false);
        var tutorial = device.Game.FTUEController!;
        var (takeNote, proceed) = (Display.English(Terms.PromptTakeNote), Display.English(Terms.RevealContinue));
        // Waits for the prompt and its Continue with no lesson up, so that the press below lands
        // on the screen and not on a lesson.
        device.PlayUntil(() => tutorial.Lesson is null && Display.Shows(takeNote) && Display.Find(proceed) is not null);

        Press(proceed).Until(() => tutorial.Lesson?.Id == Lessons.DadoSheet, seconds: 10f);
        // A lesson may take several presses to leave. Each round waits for the button or for the
        // lesson to end by itself, and the second check avoids pressing after it has gone.
        while (tutorial.Lesson is not null)
        {
            device.Until(() => Display.Find("Got it") is not null || tutorial.Lesson is null, seconds: 5f);
            if (tutorial.Lesson is not null)
            {
                Press("Got it").Step(20);
            }
        }

        device.Step(90);
        // Reads as an implication: if the prompt is still in sight, its Continue must be too.
        // Without the prompt the screen has moved on and nothing is demanded.
        Assert.True(!Display.TextsInSight().Contains(takeNote) || Display.Find(proceed) is not null, Display.Describe());

        // With the keys, Space is pressed twice, three frames apart, and the caption is not used;
        // the pointer clicks the control with that caption.
        Device Press(string caption) => byKeys ? device.Press(Key.Space).Step(3).Press(Key.Space) : device.Click(caption);
    }

    /// <summary>
    /// A lesson that waits for the dice to be thrown lets only the press on them through; one elsewhere, as on a hint card played as
    /// the turn began, over the dice, is answered by putting the lesson away, and throws nothing.
    /// </summary>
    [Fact]
    public void A_press_beside_what_a_waiting_lesson_names_puts_the_lesson_away()
    {
        using var device = new Device().Newcomer().StartSoloGame(seed: 7, [Human, Hard, Hard], game => game.ActiveSpinner = false);
        var tutorial = device.Game.FTUEController!;
        device.PlayUntil(() => tutorial.Lesson?.Id == Lessons.DiceInstructions && device.Game.DiceController.IsWaitingForLocalPlayer);

        // A point 40 from the left edge at half height, away from the dice.
        device.Step(30).ClickAt(new Vector2(40f, Screen.Size.Y / 2f)).Step(10);

        Assert.Null(tutorial.Lesson);
        Assert.False(device.Game.DiceController.IsThrown);
    }

    [Theory]
    [InlineData(Lessons.BeingMoved)]
    [InlineData(Lessons.MovingToNewRooms)]
    [InlineData(Lessons.SecretPassages)]
    public void A_lesson_about_the_pawn_s_room_names_the_room_since_the_board_may_show_another(string lesson)
    {
        using var device = MyFirstTurn().Newcomer();
        var data = device.Game.GameData;
        // Changes the room in the game data alone and leaves the pawn on the board where it was,
        // so the two can differ as the lesson opens.
        data.SetRoomOfCharacter(data.GetCharacterOfPlayer(MainController.GameSettings.GetLocalPlayerId()), PrintShop);

        device.Game.FTUEController?.ShowBanner(lesson);

        device.UntilShown(Localiser.Translate(device.Game.RoomController.GetRoomFromCardId(PrintShop)!.m_LocTermInTheRoom));
        // A word such as "here" would point at whatever room is in view, which need not be the
        // pawn's.
        Assert.DoesNotContain(Display.Texts, text => text.Contains(" here", StringComparison.Ordinal));
    }

    [Fact]
    public void The_secret_passage_is_taken_as_its_lesson_says_after_any_roll_by_picking_the_far_room()
    {
        using var device = new Device().StartSoloGame(seed: 7, [Human, Hard, Hard], game => game.ActiveSpinner = false);
        // Stops as player 3 ends their turn, just before the person's next one, so the pawn is in
        // place when that turn picks its lesson.
        device.PlayUntil(() => device.Running<AIEndTurn>() is { PlayerId: 3 });
        var pawn = device.Game.Board.GetPawnOfPlayer(MainController.GameSettings.GetLocalPlayerId())!;
        // Data and board are set together: the first decides the lesson, the second where the pawn
        // stands and which room it can leave by the passage.
        device.Game.GameData.SetRoomOfCharacter(pawn.PawnId, Bathhouse);
        device.Game.Board.TeleportCharacterToRoom(pawn.PawnId, Bathhouse);
        device.Newcomer();
        // Marked as seen after Newcomer(), so that BeingMoved does not come up in place of
        // SecretPassages.
        PlayerPrefsWrapper.SetInt(Lessons.BeingMoved, 1);
        var farEnd = new List<Room>();
        device.Game.Board.GetRoom(Bathhouse)!.GetConnectedRooms(farEnd);

        device.PlayUntil(() => device.Game.FTUEController?.Lesson?.Id == Lessons.SecretPassages);
        var lesson = Display.English(device.Game.FTUEController!.Lesson!.PageTerm(0));
        Assert.Contains("once the dice have rolled, pick the room at the far end", lesson, StringComparison.Ordinal);
        device.Click("Got it").UntilShown("Press the dice to roll them");
        // The passage leads to exactly one room, and that room cannot be picked until the dice
        // have rolled.
        Assert.False(Assert.Single(farEnd).Interactable);

        device.RollDice().UntilRunning<MovePawnAction>().Step();
        Assert.True(farEnd[0].Interactable);
        // The far room is chosen through the location of its first door, and the walk is over when
        // the pawn's CurrentRoom is that very object.
        device.ChooseTile(farEnd[0].Doors[0]).Until(() => pawn.CurrentRoom == farEnd[0]);
    }

    [Fact]
    public void A_lesson_about_the_pawn_s_room_waits_until_the_board_has_turned_from_the_last_suggestion_to_that_room()
    {
        using var device = new Device().StartSoloGame(seed: 7, [Human, Hard, Hard], game => game.ActiveSpinner = false);
        // Stops in the middle of the last opponent's suggestion, while the board is still turned
        // to it, which makes the lesson wait for the turn back.
        device.PlayUntil(() => device.Running<AISelectSuggestionAction>() is { PlayerId: 3 });
        var data = device.Game.GameData;
        data.SetRoomOfCharacter(data.GetCharacterOfPlayer(MainController.GameSettings.GetLocalPlayerId()), PrintShop);
        device.Newcomer();

        // Either lesson will do, as the test is about when it opens and not which one it is.
        device.PlayUntil(() => device.Game.FTUEController?.Lesson?.Id is Lessons.BeingMoved or Lessons.MovingToNewRooms);

        Assert.False(SuggestionBackgroundScript.IsAnyUp);
        Assert.False(device.Game.CameraController.IsCameraInTransition);
    }

    // Notes left open beside the board narrow the table, and the lesson's card must be placed in the table as it is.
    [Theory]
    [InlineData(Lessons.BeingMoved, Aviary, false, false)]
    [InlineData(Lessons.BeingMoved, Chapel, false, false)]
    [InlineData(Lessons.BeingMoved, Chapel, true, false)]
    [InlineData(Lessons.MovingToNewRooms, Gallery, false, false)]
    [InlineData(Lessons.MovingToNewRooms, Gallery, false, true)]
    [InlineData(Lessons.MovingToNewRooms, PrintShop, false, true)]
    [InlineData(Lessons.SecretPassages, Bathhouse, false, false)]
    public void A_lesson_about_the_pawn_s_room_opens_once_the_board_rests_on_that_room_and_leaves_it_in_sight(
        string lesson, int room, bool isPhone, bool areNotesOpen)
    {
        using var device = new Device(settings: new LaunchSettings { PhoneLayout = isPhone })
            .StartSoloGame(seed: 7, [Human, Hard, Hard], game => game.ActiveSpinner = false);
        device.PlayUntil(() => device.Running<AIEndTurn>() is { PlayerId: 3 });
        var (data, me) = (device.Game.GameData, MainController.GameSettings.GetLocalPlayerId());
        var pawn = device.Game.Board.GetPawnOfPlayer(me)!;
        data.SetRoomOfCharacter(pawn.PawnId, room);
        // A last suggestion in this same room is what calls for MovingToNewRooms; for the other
        // lessons 0 stands for no such room.
        data.SetRoomPlayerMadeSuggestion(me, lesson == Lessons.MovingToNewRooms ? room : 0);
        device.Game.Board.TeleportCharacterToRoom(pawn.PawnId, room);
        device.Newcomer();
        // BeingMoved counts as seen for the SecretPassages case alone, where it would otherwise
        // come first.
        PlayerPrefsWrapper.SetInt(Lessons.BeingMoved, lesson == Lessons.SecretPassages ? 1 : 0);
        if (areNotesOpen)
        {
            device.Game.dadoSheetController?.OnDadoSheetOpenPressed();
        }

        device.Until(() => device.Game.FTUEController?.Lesson?.Id == lesson);
        // Makes sure that the notes really narrow the table in the cases that ask for it, and in
        // no other.
        Assert.Equal(areNotesOpen, TableArea.DockedWidth > 0f);
        var camera = device.Game.CameraController;
        // The view is taken the moment the lesson appears and compared 15 frames later: a camera
        // still drifting would change it even if no transition were reported.
        var view = camera.Camera.Object.World;
        device.Step(15);

        Assert.Equal((false, view), (camera.IsCameraInTransition, camera.Camera.Object.World));
        // Projects the four corners of every cell in the room onto the screen, so a room of 10
        // cells gives 40 points.
        var corners = FloorPlan.Shipped.Rooms.Single(each => each.Id == room).Cells
            .SelectMany(_ => s_CellCorners, (cell, corner) => camera.WorldToScreenPoint(cell.ToPoint() + corner).AsVector2()).ToList();
        Assert.All(corners, corner => Assert.True(camera.Framing.FreeArea.Contains(corner)));
        // The smallest upright rectangle around those points. It may cover more than the floor
        // itself, which makes the overlap test below the stricter one.
        var floor = Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var card = Assert.IsType<Widget>(Stage.FindByName("Banner")).ScreenRect;
        Assert.True(card.Intersect(floor).IsEmpty, $"The lesson's card {card} covers the room {floor}.");
        Assert.True(card.Intersect(PawnView.BoxOnScreen(pawn, camera.Camera)).IsEmpty, "The lesson's card covers the pawn.");
    }

    /// <summary>
    /// The hand at the dice stays away even after 365 days, while the Show hand is still held back
    /// after 6 days and returns after 8.
    /// </summary>
    [Theory]
    [InlineData(Hands.Dice, 365, false)]
    [InlineData(Hands.Show, 6, false)]
    [InlineData(Hands.Show, 8, true)]
    public void A_hand_comes_back_only_after_its_repeat_time(string hand, int daysAgo, bool isShown)
    {
        using var device = InSoloGame(seed: 7, Human, Hard, Hard);
        // Setting the top bit over UTC ticks gives the layout that DateTime.ToBinary uses for a
        // local time. The number is negative, so it is written with the invariant culture to keep
        // the sign the same everywhere.
        PlayerPrefsWrapper.SetString($"{hand}_T", FormattableString.Invariant($"{Clock.UtcNow.AddDays(-daysAgo).Ticks | long.MinValue}"));

        device.Game.FTUEHandController?.ShowFTUEHand(hand);

        Assert.Equal(isShown, device.Game.FTUEHandController?.IsBusy);
    }

    /// <summary>
    /// Callers follow this with Newcomer(), so their lesson requests meet a game already waiting
    /// for the first roll.
    /// </summary>
    private static Device MyFirstTurn() =>
        new Device().StartSoloGame(seed: 7, [Human, Hard, Hard], game => game.ActiveSpinner = false).UntilRunning<RollDiceAction>();

    /// <summary>
    /// Plays one whole game on the given device and returns the ids of the lessons in the order
    /// they came up, read through a callback that SoloGame runs as it plays.
    /// </summary>
    private static List<string> LessonsOfAGame(Device device)
    {
        List<string> shown = [];
        FTUEEntry? last = null;
        new SoloGame(7) { Seats = [Human, Medium, Medium], HasHints = true }.PlayOn(device, () =>
        {
            // The left operand is read before the assignment on the right, so this compares the
            // previous lesson with the current one and stores it in one step. A lesson that stays
            // up is noted once, but one that returns after a gap is noted again, which lets the
            // caller detect repeats.
            if (last != (last = MainController.GameController?.FTUEController?.Lesson) && last is not null)
            {
                shown.Add(last.Id);
            }
        });
        return shown;
    }
}
