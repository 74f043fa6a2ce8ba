using System.Numerics;
using Qor.Engine.Rendering;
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
}
