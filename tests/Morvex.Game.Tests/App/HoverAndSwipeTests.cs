/*
 * Exercises the widgets that react to a hover, a swipe or a gamepad, frame by frame on a real
 * stage. Each test builds its widgets, shows them in a dialog layer and feeds input or calls the
 * behaviour directly, then steps the device until the effect can be measured. Show, FocusOn and
 * Swipe hold the steps that the tests share. FocusOn and Swipe step frames themselves, so what
 * follows them sees the input already handled.
 */
using System.Numerics;
using Qor.Engine.Animation;
using Qor.Engine.Input;
using Qor.Engine.Rendering;
using Qor.Engine.Scenes;
using Qor.Engine.Timing;
using Qor.Engine.UI;
using Qor.Morvex.Theme;
using Qor.Morvex.UI;
using Qor.UI;
using static Qor.Morvex.Theme.Widgets;
using static Qor.Morvex.UI.DelayedHoverFade.FADE_STATE;

namespace Morvex.Game.Tests.App;

public sealed class HoverAndSwipeTests : IDisposable
{
    private readonly Device m_Device = new Device().UntilShown("Single player").Until(() => MainController.IsSceneSettled);

    public void Dispose() => m_Device.Dispose();

    /// <summary>
    /// Without a growth of its own, the height takes the width's 20 units and reaches 120; with 50
    /// it reaches 150 while the width stays at 120.
    /// </summary>
    [Theory]
    [InlineData(null, 120f)]
    [InlineData(50f, 150f)]
    public void A_hovered_picture_grows_even_in_a_pause_and_always_comes_back_to_its_own_size(float? ownGrowthY, float grownHeight)
    {
        var (picture, resting, grown) = (Picture().Sized(100f), new Vector2(100f), new Vector2(120f, grownHeight));
        var hover = new OnHoverEnlargeAndExpand(picture, Growing(20f), ownGrowthY is { } units ? Growing(units) : null);
        Stage.Spawn(Layer("Test", Layers.Dialogs, Group(picture).Sized(200f).With(hover)));
        // Stops game time, so the growing below succeeds only if it does not depend on the scaled
        // clock.
        Clock.Scale = 0f;

        // Before its first frame has been laid out.
        hover.OnPointerEnter();
        m_Device.Until(() => picture.Size == grown);
        hover.OnPointerExit();
        // Waits for the behaviour to come to rest, not for the size, so that the assertion can
        // catch a picture that stops at a slightly wrong size.
        m_Device.Until(() => hover.m_ButtonState == OnHoverBehaviourBase.ButtonState.eStatic);
        Assert.Equal(resting, picture.Size);

        Controls.FeedPointer(picture.ScreenRect.Centre);
        m_Device.Until(() => picture.Size == grown);
        // Switched off while grown and still under the pointer, the picture must grow again from
        // its own size. Taking the grown size for its own would give a width of 140 instead of
        // 120.
        hover.Object.Active = false;
        m_Device.Step();
        hover.Object.Active = true;
        m_Device.Step(60);
        Assert.Equal(grown, picture.Size);

        static Curve Growing(float units) => new((0f, 0f), (1f, units));
    }

    [Fact]
    public void A_second_hover_restarts_the_delay_and_leaving_fades_out_from_where_it_had_got_to()
    {
        var panel = Group(Picture().Giving(out Image picture), Text(TextStyle.Body).Giving(out Label title));
        var fade = new DelayedHoverFade(panel, picture, title) { HoverDelay = 1f };
        panel.Alpha = 0f;
        Show(Group(panel).With(fade));

        // The first hover is cut short by the second, and neither has waited out its delay after
        // 20 frames. Until then the panel stays clear and even the picture is not set.
        fade.Fade(FADE_IN, Icons.Bell, "First");
        m_Device.Step(20);
        fade.Fade(FADE_IN, Icons.Book, "Second");
        m_Device.Step(20);
        Assert.Equal((0f, null), (panel.Alpha, picture.Sprite));

        m_Device.Until(() => panel.Alpha > 0.5f);
        Assert.Equal((Icons.Book, "Second"), (picture.Sprite, title.Text));

        var reached = panel.Alpha;
        fade.Fade(FADE_OUT);
        m_Device.Step();
        // One frame after the turn, the panel must have kept at least half of what it had reached
        // and gained nothing. Fading from full, or vanishing at once, would fall outside this
        // range.
        Assert.InRange(panel.Alpha, reached / 2f, reached);
        m_Device.Step(60);
        Assert.Equal(0f, panel.Alpha);
    }

    [Fact]
    public void A_tooltip_opens_only_once_it_is_switched_on_and_fades_by_itself()
    {
        var panel = new UIFadeImage();
        var tooltip = new TooltipUI(panel, seconds: 2f);
        Show(Group(QuietButton(Terms.HowToPlay).Named("Tip").With(tooltip), Block(Colour.White).Sized(10f).With(panel).Hidden()));
        // The button must not be found until the tooltip is made interactable, and the click below
        // relies on that.
        Assert.Null(Display.Find("Tip"));

        tooltip.ToggleInteractable(true);

        // There is no input after the click: the panel has to reach full opacity and then clear
        // again by itself.
        m_Device.Click("Tip").Until(() => panel.Opacity == 1f).Until(() => panel.Opacity == 0f);
    }

    /// <summary>
    /// Swipes start from the middle page, 1, and are made twice. Leftward ones go to 2 and stop
    /// there, rightward ones to 0. A drag 80 down for 200 across still counts as level, but 130
    /// down does not, and no movement turns nothing.
    /// </summary>
    [Theory]
    [InlineData(-200f, 0f, false, 2)]
    [InlineData(200f, 80f, false, 0)]
    [InlineData(-200f, 130f, false, 1)]
    [InlineData(0f, 0f, false, 1)]
    [InlineData(-200f, 0f, true, 2)]
    public void Level_swipes_turn_the_pages_as_far_as_they_go(float x, float y, bool isFirstBlocked, int page)
    {
        var (pages, pips) = (Group(Group(), Group(), Group()), Row(Picture(), Picture(), Picture()));
        var swiper = new PageSwipingController(pages, pips) { PipOnImage = Icons.Tick, PipOffImage = Icons.Minus };
        Show(Group(pages, pips).With(swiper));
        // Moves to the middle page first, so that there is a page to turn to on either side.
        m_Device.Press(Key.Right).Step(60);

        if (isFirstBlocked)
        {
            // A blocked swipe must leave the page at 1. Nothing here lifts the block, yet the
            // swipes that follow must still reach page 2.
            swiper.BlockSwiping();
            Swipe(new(x, y));
            Assert.Equal(1, swiper.CurrentPageIndex);
        }

        Swipe(new(x, y));
        Swipe(new(x, y));

        // Pages lie 1080 units apart, so page 2 puts the row at -2160; the tolerance allows for a
        // slide that has not quite come to rest.
        Assert.Equal(-1080f * page, pages.LocalPosition.X, tolerance: 2f);
        // Expects exactly one lit pip, at the position of the page.
        Assert.Equal([page], pips.Children.Where(pip => pip.Require<Image>().Sprite == Icons.Tick).Select(pip => pip.SiblingIndex));
    }

    [Fact]
    public void A_gamepad_switch_flips_at_each_click_and_a_fine_slider_creeps_on_from_one_nudge()
    {
        var (onOff, fine) = (Group().Sized(200f, 40f), Group().Sized(200f, 40f));
        var (flip, volume) = (new Slider(onOff) { Step = 1f }, new Slider(fine));
        Show(Column(onOff.With(flip, new GamepadSliderFunctionality(flip)), fine.With(volume, new GamepadSliderFunctionality(volume))));

        FocusOn(flip).Press(Key.PadRight);
        // The elements are evaluated from left to right, so the value set by the key is read
        // before the three clicks change it.
        float[] values = [flip.Value, Clicked(), Clicked(), Clicked()];
        Assert.Equal([1f, 0f, 1f, 0f], values);

        // A single press is followed by 90 frames without input, in which the slider must arrive
        // at 0.1 and not run past it.
        FocusOn(volume).Press(Key.PadRight).Step(90);
        Assert.Equal(0.1f, volume.Value, 3);

        float Clicked()
        {
            m_Device.Click(flip).Step();
            return flip.Value;
        }
    }

    [Fact]
    public void The_stick_scrolls_a_view_only_while_its_control_has_the_focus()
    {
        var (text, other) = (new Button(), new Button { Steering = _ => true });
        // The text is 9000 high in a view of 300, so the end of the scroll is far off and cannot
        // be what stops it.
        var content = Column(Group().High(9000f).With(text, new GamepadScrollBarFunctionality(Axis.Vertical)));
        text.Steering = other.Steering;
        Show(Row(Scrolling(Axis.Vertical, content).Sized(300f).Giving(out ScrollView view), Group().Sized(100f).With(other)));

        // The other control goes first, while the distance is still 0, since the view keeps its
        // place between the two measurements.
        Assert.Equal(0f, DistanceAfterPushing(other));
        var coasted = DistanceAfterPushing(text);
        // After the coasting, 30 more frames must not move the view: it has truly stopped.
        m_Device.Step(30);

        Assert.True(coasted > 0f);
        Assert.Equal(coasted, view.Distance);

        // Pushes the stick for 5 frames, then lets go and waits 90 more, so the distance includes
        // the coasting.
        float DistanceAfterPushing(Control focused)
        {
            FocusOn(focused);
            Controls.FeedSticks(Vector2.UnitY, default);
            m_Device.Step(5);
            Controls.FeedSticks(default, default);
            m_Device.Step(90);
            return view.Distance;
        }
    }

    private void Show(Widget widget)
    {
        Stage.Spawn(Layer("Test", Layers.Dialogs, Shield(), widget));
        m_Device.Step();
    }

    /// <summary>
    /// Presses a pad key and lets some frames pass before it sets the focus, then steps once more
    /// and returns the device for chaining.
    /// </summary>
    private Device FocusOn(Control control)
    {
        m_Device.Press(Key.PadLeftShoulder).Step(5);
        Focus.Set(control);
        return m_Device.Step();
    }

    /// <summary>
    /// The pointer goes down at the start and comes up in the same frame in which it has moved, so
    /// the whole way is covered in one jump. The 60 frames afterwards give the page time to slide
    /// into place before the next swipe.
    /// </summary>
    private void Swipe(Vector2 way)
    {
        var start = new Vector2(600f, 300f);
        Controls.FeedPointer(start);
        Controls.FeedKey(Key.PointerPrimary, down: true);
        m_Device.Step();
        Controls.FeedPointer(start + way);
        Controls.FeedKey(Key.PointerPrimary, down: false);
        m_Device.Step(60);
    }
}
