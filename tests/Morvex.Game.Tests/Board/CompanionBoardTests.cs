/*
 * Plays solo games with the companion setting on and checks what the player can see and click on
 * the board. The tests bring a device to a certain action, such as a rival's walk or a finished
 * roll, and then look at cameras, labels and the notes sheet. Frames have to be stepped between an
 * input and its check, because the game reacts only as it runs. The first two tests also run in
 * the phone layout.
 */
using System.Numerics;
using Qor.Engine.Diagnostics;
using Qor.Engine.Localisation;
using Qor.Engine.Rendering;
using Qor.Engine.Scenes;
using Qor.Engine.UI;
using Qor.Morvex.Actions;
using Qor.Morvex.AI;
using Qor.Morvex.Board;
using Qor.Morvex.UI;

namespace Morvex.Game.Tests.Board;

public sealed class CompanionBoardTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_companion_moves_by_a_click_on_its_blueprint(bool isPhone)
    {
        using var device = new Device(settings: new LaunchSettings { Companion = true, PhoneLayout = isPhone });
        device.StartSoloGame(7, [Device.Human, AIType.Hard, AIType.Hard], settings => settings.ActiveSpinner = false);
        var board = device.RollDice().Until(() => device.Game.Board.IsOffering).Step().Game.Board;
        // First throws when no room is on offer, so the test cannot go on to click at nothing.
        var room = board.Rooms.Select(each => new BoardTarget(null, each)).First(target => target.IsOffered);

        // Goes through the main camera to find the spot, so the click lands only if that camera is
        // the one showing the board.
        device.ClickAt(Assert.IsType<Camera>(Camera.Main).WorldToScreenPoint(room.Position).AsVector2());

        device.UntilRunning<SelectSuggestionAction>();
    }

    /// <summary>
    /// A companion's fixed picture stands behind the notes that it opens by itself as a rival's turn begins. Once the player has put
    /// them away, the board is in view through that rival's roll and walk and the next rival's, rather than the picture alone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_companion_whose_notes_are_put_away_shows_its_board_while_rivals_roll_and_walk(bool isPhone)
    {
        using var device = new Device(settings: new LaunchSettings { Companion = true, PhoneLayout = isPhone });
        device.StartSoloGame(7, [Device.Human, AIType.Easy, AIType.Easy], settings => settings.ActiveSpinner = false);
        // The first rival's turn opens the notes, and the 60 steps give the sheet time to be fully
        // open before its state is read.
        device.PlayUntil(() => device.Running<AIStartTurnAction>() is not null).Step(60);
        Assert.Equal(DadoSheetState.Open, device.Game.dadoSheetController!.DadoSheetState);

        device.Click("CloseNotes");

        // Seats 2 and 3 play one after the other, and the notes are closed only once, before both.
        // The second round thus shows that they do not open again by themselves.
        foreach (var rival in (int[])[2, 3])
        {
            // The player answers what is asked of them meanwhile, such as a card to show.
            device.PlayUntil(() => device.Running<AIMovePawnAction>() is { PlayerId: var walker } && walker == rival, what: $"seat {rival}'s walk");
            Assert.Equal(DadoSheetState.Closed, device.Game.dadoSheetController.DadoSheetState);
            // Looks at every frame of the walk, since a picture that flashed up briefly would be
            // missed by one look at the end. The cap of 600 keeps a walk that never ends from
            // hanging the test.
            for (var frame = 0; device.Running<AIMovePawnAction>() is not null && frame < 600; frame++)
            {
                Assert.True(IsBoardInView(), $"the board is hidden while seat {rival} walks");
                device.Step();
            }
        }

        // Two things can hide the board: a main camera that leaves out the lowest layer of its
        // culling mask, or a backdrop whose Scene widget is showing.
        static bool IsBoardInView() => (Assert.IsType<Camera>(Camera.Main).CullingMask & 1) != 0
            && !Stage.FindAll<SuggestionBackgroundScript>().SelectMany(backdrop => backdrop.Object.Descendants(includeInactive: false))
                .OfType<Widget>().Any(widget => widget is { Name: "Scene", IsShowing: true });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_companion_whose_dice_have_gone_tells_the_roll_where_they_lay_and_whose_it_was(bool isOwnRoll)
    {
        // Before anyone has rolled there is nobody to name, which is no fault; this device has no network, which the backend says.
        var errors = new List<string>();
        // Listens before the device is made, so that errors during its start count too.
        Log.Written += Note;
        using var device = new Device(settings: new LaunchSettings { Companion = true });
        device.StartSoloGame(7, [Device.Human, AIType.Hard, AIType.Hard], settings => settings.ActiveSpinner = false);
        var (dice, tray) = (device.Game.DiceController, Stage.Find<DiceTray>()!);
        // The total is set only once the roll is shown, so this waits for the dice to finish.
        device.RollDice().Until(() => dice.ShownTotal is not null);
        if (!isOwnRoll)
        {
            // A step along the corridor, and the turn passes to the rival who rolls next.
            var pawn = device.Game.Board.GetPawnOfPlayer(MainController.GameSettings.GetLocalPlayerId())!.Object.Position;
            // The pawn's place is rounded to whole cells, and two is added to Z, which is the
            // grid's y: a pawn at (14, 6) goes to (14, 8).
            device.ChooseTile(new((int)MathF.Round(pawn.X), (int)MathF.Round(pawn.Z) + 2)).UntilRunning<EndTurnAction>().Click("End turn")
                .Until(() => device.Turn == 2 && dice.ShownTotal is not null);
        }

        device.Step(10);
        // Inactive dice are included, so a die cannot be overlooked because its object is switched
        // off.
        Assert.All(Stage.FindAll<Dice>(includeInactive: true), die => Assert.False(die.Mesh.Enabled));
        var steps = device.Game.GameData.GetAsInt(GameKeys.DiceSum);
        var rolled = Display.English(Terms.DiceRolled).Replace("{[Total]}", $"{steps}", StringComparison.Ordinal);
        // The number comes from the game's data and the wording from the term, so the label must
        // match both. More than one such label fails as well.
        var total = Assert.Single(Display.Labels, label => label.PlainText == rolled);
        var (ink, box) = (total.InkOnScreen, tray.Tray.ScreenRect);
        // The total has to sit near the tray's middle, less than a sixth of its height off.
        Assert.True(MathF.Abs(ink.Centre.Y - box.Centre.Y) < box.Height / 6f, $"the roll is told at {ink}, in a tray at {box}");

        var roller = Localiser.Translate(Terms.DiceRolledBy, ("Name", SeatBadge.NameOf(device.Game.CurrentPlayerId)));
        var named = Display.Labels.Where(label => label.PlainText == roller).ToList();
        // The player's own roll names nobody, while a rival's is named exactly once.
        Assert.Equal(isOwnRoll ? 0 : 1, named.Count);
        // With screen y growing downwards, the name must end before the total begins, and its
        // centre must lie in the tray.
        Assert.All(named, name => Assert.True(box.Contains(name.InkOnScreen.Centre) && name.InkOnScreen.Max.Y <= ink.Min.Y,
            $"the roller is named at {name.InkOnScreen}, above a total at {ink} in a tray at {box}"));
        Log.Written -= Note;
        Assert.Empty(errors);

        // Keeps messages of exactly the level Error and drops those that report an unavailable
        // service.
        void Note(LogLevel level, string message) =>
            errors.AddRange(level == LogLevel.Error && !message.StartsWith("ServiceUnavailable", StringComparison.Ordinal) ? [message] : []);
    }
}
