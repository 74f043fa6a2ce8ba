using System.Numerics;
using Qor.Engine.Rendering;
using Qor.Engine.Scenes;
using Qor.Morvex.Actions;
using Qor.Morvex.AI;
using Qor.Morvex.Board;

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
        var room = board.Rooms.Select(each => new BoardTarget(null, each)).First(target => target.IsOffered);

        device.ClickAt(Assert.IsType<Camera>(Camera.Main).WorldToScreenPoint(room.Position).AsVector2());

        device.UntilRunning<SelectSuggestionAction>();
    }

    [Fact]
    public void A_companion_whose_dice_have_gone_tells_the_roll_where_they_lay()
    {
        using var device = new Device(settings: new LaunchSettings { Companion = true });
        device.StartSoloGame(7, [Device.Human, AIType.Hard, AIType.Hard], settings => settings.ActiveSpinner = false);
        var (dice, tray) = (device.Game.DiceController, Stage.Find<DiceTray>()!);
        var steps = device.RollDice().Until(() => dice.ShownTotal is not null).Step(10).Game.GameData.GetAsInt(GameKeys.DiceSum);

        Assert.All(Stage.FindAll<Dice>(includeInactive: true), die => Assert.False(die.Mesh.Enabled));
        var rolled = Display.English(Terms.DiceRolled).Replace("{[Total]}", $"{steps}", StringComparison.Ordinal);
        var total = Assert.Single(Display.Labels, label => label.PlainText == rolled);
        var (ink, box) = (total.InkOnScreen, tray.Tray.ScreenRect);
        Assert.True(MathF.Abs(ink.Centre.Y - box.Centre.Y) < box.Height / 6f, $"the roll is told at {ink}, in a tray at {box}");
    }
}
