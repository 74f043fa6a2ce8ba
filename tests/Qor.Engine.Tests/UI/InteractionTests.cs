/*
 * Feeds pointer, key and text input to small widget trees and checks which buttons, lists and
 * fields respond. Callbacks append to one shared list, so a test checks the order of the responses
 * as well as their number. Positions are screen pixels from the top left, and input takes effect
 * when frames are stepped.
 */
namespace Qor.Engine.Tests.UI;

public sealed class InteractionTests : RunningEngine
{
    private readonly List<string> m_Clicks = [];

    [Fact]
    public void A_shield_keeps_both_pointer_and_focus_from_what_is_behind_it()
    {
        var dialog = new Widget().With(new Image { CatchesPointer = true }).Holding(ButtonAt("ok", 400f)).Hidden();
        Show(ButtonAt("left", 0f), ButtonAt("right", 200f), dialog);
        Click(50f, 20f);
        Press(Key.Right);
        Press(Key.Right);
        // The second move to the right finds nothing further, since ok is still hidden, so Enter
        // works the right button.
        Press(Key.Enter);

        dialog.Active = true;
        Step(4);
        Press(Key.Left);
        Press(Key.PadSouth);
        // The left button lies under this point, but the dialog's image catches the click. The key
        // before it worked ok, because focus could not leave the dialog.
        Click(50f, 20f);

        Assert.Equal(["left", "right", "ok"], m_Clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_snaps_to_the_nearest_child()
    {
        var content = new Widget().With(new StackLayout(Axis.Horizontal)).At(Anchor.TopLeft).Overflowing()
            .Holding(ButtonAt("0", 0f), ButtonAt("1", 0f), ButtonAt("2", 0f));
        var view = new ScrollView(Axis.Horizontal, content) { Snaps = true };
        view.Snapped += index => m_Clicks.Add($"snapped {index}");
        Show(new Widget().Sized(100f, 40f).At(Anchor.TopLeft).With(view).Holding(content));

        Controls.FeedPointer(new Vector2(90f, 20f));
        Controls.FeedKey(Key.PointerPrimary, down: true);
        Step();
        Controls.FeedPointer(new Vector2(20f, 20f));
        // The pointer has gone 70 to the left, more than half of a button's width of 100, so the
        // nearest child on release is number 1.
        Step(20);
        Controls.FeedKey(Key.PointerPrimary, down: false);
        Step(20);
        // Falls outside the view, which is 100 wide, and so clicks nothing. The next click is
        // inside and meets button 1, now scrolled into place.
        Click(150f, 20f);
        Click(50f, 20f);

        Assert.Equal(["snapped 1", "1"], m_Clicks);
    }

    [Fact]
    public void A_field_reports_what_the_player_types_but_not_what_code_sets()
    {
        var input = new TextInput { MaxLength = 4, Value = "a" };
        input.Changed += m_Clicks.Add;
        Show(new Widget().With(input));
        Click(1f, 1f);
        input.Value = "ab";
        // The tab is dropped, and ab with cde is cut to the four characters of MaxLength, giving
        // abcd in one report. Setting Value to ab just before reported nothing.
        Controls.FeedText("\tcde");
        Step();
        Press(Key.Backspace);

        Assert.Equal(["abcd", "abc"], m_Clicks);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_button_that_moves_under_a_still_pointer_takes_the_click_unless_something_covers_it(bool isCovered, bool isClicked)
    {
        var button = ButtonAt("hop", 0f);
        var cover = new Widget().Sized(100f, 30f).At(Anchor.TopLeft).With(new Image { CatchesPointer = true }).Hidden();
        Show(button, cover);
        Controls.FeedPointer(new Vector2(50f, 35f));
        Controls.FeedKey(Key.PointerPrimary, down: true);
        Step();

        // The button now spans -16 to 24, so the resting pointer at 35 is no longer on it. The
        // point that was pressed has moved with it to 35 - 16 = 19, which lies under the cover's
        // height of 30.
        button.At(Anchor.TopLeft, 0f, -16f);
        cover.Active = isCovered;
        Controls.FeedKey(Key.PointerPrimary, down: false);
        Step(2);

        Assert.Equal(isClicked ? ["hop"] : [], m_Clicks);
    }

    /// <summary>
    /// A press on a button that cannot take it yet works it once it can, if that comes within about a second or while something holds
    /// the press for the player to see; a press that nothing held is not worked seconds after the player has given up on it.
    /// </summary>
    [Theory]
    [InlineData(4, false, true)]
    [InlineData(16, false, false)]
    [InlineData(24, true, true)]
    [InlineData(60, true, false)]
    public void A_press_that_a_button_cannot_take_yet_waits_for_it_only_as_long_as_it_is_held(int frames, bool isHeld, bool isClicked)
    {
        var button = ButtonAt("late", 0f);
        button.Require<Button>().Interactable = false;
        Show(button);
        Click(50f, 20f);

        // At 0.125 seconds a frame, the cases wait 0.5 and 2 seconds unheld, and 3 and 7.5 seconds
        // held. Holding thus prolongs the wait but does not make it endless.
        for (var frame = 0; frame < frames; frame++)
        {
            if (isHeld)
            {
                // Has to be repeated in every frame for which the press is to be held.
                Pointer.HoldKept();
            }

            Step();
        }

        button.Require<Button>().Interactable = true;
        Step(2);

        Assert.Equal(isClicked ? ["late"] : [], m_Clicks);
    }

    private Widget ButtonAt(string name, float x) =>
        new Widget(name).With(new Button(() => m_Clicks.Add(name))).Sized(100f, 40f).At(Anchor.TopLeft, x);
}
