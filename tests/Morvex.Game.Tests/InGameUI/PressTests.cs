using System.Numerics;
using Qor.Engine.Input;
using Qor.Engine.Rendering;
using Qor.Engine.Scenes;
using Qor.Engine.UI;
using Qor.Morvex.Actions;
using Qor.Morvex.Board;
using Qor.Morvex.UI;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;
using static Qor.Morvex.MorvexCardCategory;

namespace Morvex.Game.Tests.InGameUI;

/// <summary>What becomes of a press that comes while the game is between two moments.</summary>
public sealed class PressTests
{
    public enum Moment
    {
        PawnWalk,
        SceneChange,
        CardFlight,
        OwnAccusationBanner,
        WatchedAccusationBanner,
    }

    private static bool IsCueShowing => Stage.FindByName("BusyCue") is Widget { IsShowing: true };

    [Theory]
    [InlineData(Moment.PawnWalk, Key.PointerPrimary)]
    [InlineData(Moment.PawnWalk, Key.Space)]
    [InlineData(Moment.SceneChange, Key.PointerPrimary)]
    [InlineData(Moment.SceneChange, Key.Enter)]
    [InlineData(Moment.CardFlight, Key.PointerPrimary)]
    [InlineData(Moment.OwnAccusationBanner, Key.PointerPrimary)]
    [InlineData(Moment.OwnAccusationBanner, Key.Enter)]
    [InlineData(Moment.WatchedAccusationBanner, Key.PointerPrimary)]
    public void A_press_that_nothing_can_take_yet_is_answered_by_a_busy_cue(Moment moment, Key key)
    {
        using var device = new Device();
        var isGoingOn = InTheMiddleOf(device, moment);
        Assert.False(IsCueShowing);

        _ = key == Key.PointerPrimary ? device.ClickAt(PointFor(moment)) : device.Press(key);

        Assert.True(isGoingOn());
        Assert.True(IsCueShowing);
        device.Step(60);
        Assert.False(IsCueShowing);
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

    /// <returns>Whether the moment is still going on.</returns>
    private static Func<bool> InTheMiddleOf(Device device, Moment moment)
    {
        switch (moment)
        {
            case Moment.PawnWalk:
                List<BoardTile> reach = [];
                NewGame(device).RollDice().UntilRunning<MovePawnAction>();
                var game = device.Game;
                game.Board.GetBoardTilesPlayerReaches(reach, game.CurrentPlayerId, game.GameData.GetAsInt(GameKeys.DiceSum), false);
                var pawn = game.Board.GetPawnOfPlayer(game.CurrentPlayerId)!;
                device.ChooseTile(reach.MaxBy(tile => tile.Type != TileType.Free)!.Location).Until(() => pawn.IsMoving).Step(3);
                return () => pawn.IsMoving;
            case Moment.SceneChange:
                device.Until(() => MainController.IsSceneSettled && !MainController.IsIngame);
                QuickGame.Start(seed: 5, [Human, Hard, Hard]);
                device.Until(() => !MainController.IsSceneSettled).Step(10);
                return () => !MainController.IsSceneSettled;
            case Moment.OwnAccusationBanner or Moment.WatchedAccusationBanner:
                NewGame(device).RollDice().WalkAlongCorridor().UntilRunning<EndTurnAction>();
                var banner = Stage.Find<AccusationBannerController>(includeInactive: true)!;
                if (moment == Moment.OwnAccusationBanner)
                {
                    device.Click("Accuse");
                }
                else
                {
                    // As another player's accusation comes in over the network.
                    Stage.Find<SelectAccusationUI>(includeInactive: true)!.Show(default, isLocalPlayer: false);
                }

                device.Until(() => banner.IsOpen && SuspectCard is not null).Step(30);
                return () => banner.IsOpen;
            default:
                NewGame(device).RollDice().WalkIntoRoom().Step(30);
                var hand = device.Game.GameData.GetPlayerHand(3).Select(device.Card).ToList();
                device.PickCard(hand.First(card => card.m_Type == Character)).PickCard(hand.First(card => card.m_Type == Weapon))
                    .Click("Suggest").Until(() => Stage.FindAll<FollowCardLocator>().Exists(card => card.IsInFlight)).Step(3);
                return () => Stage.FindAll<FollowCardLocator>().Exists(card => card.IsInFlight);
        }
    }

    // The suspect's card, the first that a player picks, lies under the banner and is not to be pressed before it has gone.
    private static Vector2? SuspectCard => Stage.FindByName("btn_Suspect")?.Get<Control>()?.ClickPoint();

    private static Vector2 PointFor(Moment moment) =>
        moment is Moment.OwnAccusationBanner or Moment.WatchedAccusationBanner ? SuspectCard!.Value : Screen.Size / 2f;

    private static Device NewGame(Device device) =>
        device.StartSoloGame(seed: 5, [Human, Hard, Hard], game => (game.IsHintcardsActive, game.ActiveSpinner) = (false, false));
}
