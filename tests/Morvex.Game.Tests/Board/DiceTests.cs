/*
 * Throws dice on the bare board rig and checks which presses count and when. Show puts up dice
 * with chosen faces, so the result is known beforehand, and Press holds a key over a die for some
 * frames and lets it go. The tests then follow the controller's state from waiting, through the
 * throw, to the faces being shown.
 */
using Qor.Core;
using Qor.Engine.Input;
using Qor.Engine.Scenes;
using Qor.Morvex.Board;
using static Qor.Morvex.Board.DiceController;

namespace Morvex.Game.Tests.Board;

public sealed class DiceTests
{
    [Theory]
    [InlineData(Key.PointerPrimary, false)]
    [InlineData(Key.Space, false)]
    [InlineData(Key.PadSouth, false)]
    [InlineData(Key.PointerPrimary, true)]
    [InlineData(Key.Space, true)]
    public void One_press_throws_once(Key key, bool companion)
    {
        using var rig = new BoardRig(companion);
        var events = new List<string>();
        EventManager.Instance.RegisterListener(GameEvents.ActionTimerEnd, _ => events.Add("thrown"));
        EventManager.Instance.RegisterListener(GameEvents.DiceStartedRollingEvent, _ => events.Add("landed"));
        var dice = Show(rig, [4, 3], isLocalPlayer: true);

        Press(rig, key);
        rig.Until(() => dice.State == DiceState.DicesShown);
        dice.Finish();

        // Comparing the whole list checks the order and also that neither event came twice.
        Assert.Equal(["thrown", "landed"], events);
        Assert.Equal(7, dice.ShownTotal);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void Another_players_dice_ignore_taps_until_they_show_their_roll()
    {
        using var rig = new BoardRig();
        // The rounds share one controller, so a tap remembered from an earlier round would show up
        // as a finish requested too soon.
        foreach (var faces in new int[][] { [1, 2], [3, 4], [5, 6] })
        {
            var dice = Show(rig, faces, isLocalPlayer: false);
            Press(rig, Key.PointerPrimary);
            // The throw has to come from the code here, and its success shows that the tap before
            // it did not already start one.
            Assert.True(dice.Roll());
            rig.Until(() => dice.State == DiceState.DicesShown);

            Assert.Equal(faces, Stage.FindAll<DieGraphic>().Select(die => die.FrontFace));
            Assert.False(dice.IsUserTriggerFinish);
            Press(rig, Key.PointerPrimary);
            Assert.True(dice.IsUserTriggerFinish);
            dice.Finish();
            dice.Hide();
        }
    }

    [Fact]
    public void A_long_press_throws_nothing_even_after_a_throw_by_key()
    {
        using var rig = new BoardRig();
        var dice = Show(rig, [1, 1], isLocalPlayer: true);
        // A first throw by key leaves its press behind in the controller, which must not make the
        // long press on the next dice count.
        Press(rig, Key.Space);
        rig.Until(() => dice.State == DiceState.DicesShown);
        Show(rig, [2, 2], isLocalPlayer: true);

        // Held for 20 frames rather than the usual 2, which is too long for a tap.
        Press(rig, Key.PointerPrimary, frames: 20);

        Assert.True(dice.IsWaitingForLocalPlayer);
    }

    /// <summary>
    /// The dice need two frames before they are prepared, and the check stops a test from pressing
    /// too early.
    /// </summary>
    private static DiceController Show(BoardRig rig, int[] faces, bool isLocalPlayer)
    {
        rig.Board.Dice.Show(faces, isLocalPlayer);
        rig.Frames(2);
        Assert.True(rig.Board.Dice.IsPrepared);
        return rig.Board.Dice;
    }

    /// <summary>
    /// The pointer is put on a die first because a tap depends on where it lands. The frame after
    /// the release lets the game see the key go up.
    /// </summary>
    private static void Press(BoardRig rig, Key key, int frames = 2)
    {
        Controls.FeedPointer(Stage.Find<Dice>()!.Widget.ScreenRect.Centre);
        Controls.FeedKey(key, down: true);
        rig.Frames(frames);
        Controls.FeedKey(key, down: false);
        rig.Frames(1);
    }
}
