using Morvex.Game.Tests.InGameUI;
using Qor.Engine.Input;
using Qor.Engine.Scenes;
using Qor.Engine.UI;
using Qor.Morvex.Actions;
using Qor.Morvex.Board;
using Qor.Morvex.UI;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;

namespace Morvex.Game.Tests.App;

public sealed class FrameBudgetTests
{
    private const int Frames = 90;
    private const long MostBytesPerFrame = 1024;

    public enum Moment
    {
        FirstRoll,
        FirstRollRinged,
        LitTiles,
        LitTilesRinged,
        LitRoomRinged,
        NotesRinged,
        OpponentsRinged,
        CardShown,
    }

    /// <summary>
    /// While the game waits for the player, nothing moves, and a frame allocates next to nothing: what only a press needs to know, as
    /// whether the game is busy, is not looked for on the stage in every frame; nor, while the ring stands on the dice and their call
    /// to roll says what the next press does, what that call says; nor, while the rooms' names stand over the board,
    /// what of the bar at the top each of them must keep clear of; nor, while the ring is in view on a screen of many controls, as the
    /// notes, which of them asks most for it; nor, while a shown card waits to be taken note of, where each banner may stand.
    /// </summary>
    [Theory]
    [InlineData(Moment.FirstRoll)]
    [InlineData(Moment.FirstRollRinged)]
    [InlineData(Moment.LitTiles)]
    [InlineData(Moment.LitTilesRinged)]
    [InlineData(Moment.LitRoomRinged)]
    [InlineData(Moment.NotesRinged)]
    [InlineData(Moment.OpponentsRinged)]
    [InlineData(Moment.CardShown)]
    public void A_frame_in_which_the_game_waits_for_the_player_allocates_next_to_nothing(Moment moment)
    {
        using var device = Reach(moment);
        device.Step(Frames);

        var before = GC.GetAllocatedBytesForCurrentThread();
        device.Step(Frames);

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, MostBytesPerFrame);
    }

    private static Device Reach(Moment moment)
    {
        if (moment == Moment.OpponentsRinged)
        {
            var seating = new Device().OpenCharacterScreen().PickCharacter(1).UntilShown("Choose your opponents").Press(Key.Down);
            Assert.True(Focus.IsVisible && Focus.Current is not null, "no ring in view");
            return seating;
        }

        if (moment == Moment.CardShown)
        {
            var asking = new Device().StartSoloGame(seed: 5, [Human, Hard, Hard], game => (game.IsHintcardsActive, game.ActiveSpinner) = (false, false));
            var hand = asking.RollDice().WalkIntoRoom().Step(30).Game.GameData.GetPlayerHand(3).Select(asking.Card).ToList();
            asking.PickCard(hand.First(card => card.m_Type == MorvexCardCategory.Character))
                .PickCard(hand.First(card => card.m_Type == MorvexCardCategory.Weapon)).Click("Suggest")
                .Until(() => Stage.FindByName("RevealedCard") is Widget { IsShowing: true } && Display.Find("Continue") is not null);
            return asking;
        }

        var device = HandTests.Table(Human, Easy, Medium, Hard, Hard, Medium);
        switch (moment)
        {
            case Moment.FirstRollRinged:
                device.Press(Key.Right).Step(10);
                Assert.True(Focus.Unpressed?.Object.Name == "Tray", $"no words told on the dice, the ring being on {Focus.Current}");
                break;
            case Moment.LitTiles:
                device.RollDice().UntilRunning<MovePawnAction>();
                break;
            case Moment.LitTilesRinged or Moment.LitRoomRinged:
                device.RollDice().UntilRunning<MovePawnAction>().Step(60).Press(Key.Left).Step(10);
                if (moment == Moment.LitRoomRinged)
                {
                    RingARoom(device);
                }

                Assert.True(Focus.Current?.Object.Name == "BoardCursor", $"the ring is on {Focus.Current}");
                break;
            case Moment.NotesRinged:
                device.Press(Key.N).Step(30).Press(Key.Down);
                Assert.True(Focus.Current?.Widget.IsWithin(Stage.Find<DadoSheetController>()!.Object), $"the ring is on {Focus.Current}");
                break;
        }

        return device;
    }

    private static void RingARoom(Device device)
    {
        var (picker, pilot) = (Stage.Find<BoardPicker>()!, new FocusPilot(InputDevice.Keyboard));
        var room = new BoardTarget(null, device.Game.Board.GetHighlightedRooms()[0]);
        for (var presses = 0; picker.Target != room && presses < 40; presses++)
        {
            device.Press(pilot.KeyFor(picker, room) ?? Key.Left).Step();
        }

        Assert.Equal(room, picker.Target);
    }
}
