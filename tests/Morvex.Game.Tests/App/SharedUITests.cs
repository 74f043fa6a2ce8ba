/*
 * Exercises the shared interface parts: text templates, message boxes, canvas states, fades,
 * tooltips and language switches. The constructor brings a device to the settled menu, Show puts a
 * widget on the dialogs layer and steps once, and the tests then change state or feed the pointer
 * and wait for the effect. Values in the global database are set before the text that uses them is
 * shown.
 */
using Qor.Engine.Input;
using Qor.Engine.Localisation;
using Qor.Engine.Rendering;
using Qor.Engine.Scenes;
using Qor.Engine.UI;
using Qor.Morvex.Theme;
using Qor.Morvex.UI;
using Qor.UI;
using static Qor.Morvex.Theme.Widgets;

namespace Morvex.Game.Tests.App;

public sealed class SharedUITests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own device,
    /// released by Dispose.
    /// </summary>
    private readonly Device m_Device = new Device().Until(() => MainController.IsSceneSettled);

    public void Dispose() => m_Device.Dispose();

    /// <summary>
    /// Price holds the text "$Seat$" and has to come out just so, not as 2: inserted values are not
    /// parsed again. An empty name vanishes, a lone $ is dropped, and a value that is a term shows
    /// as its translation.
    /// </summary>
    [Theory]
    [InlineData("a$$b$", "ab")]
    [InlineData("Seat $Seat$ of $Nothing", "Seat 2 of Nothing")]
    [InlineData("$Term$, $this.Term$, $TR.App/Loading$", "OK, OK, Loading")]
    [InlineData("$Price$", "$Seat$")]
    [InlineData("$gd.Turn$ $Gd.Turn$", "Turn Gd.Turn")]
    public void A_template_resolves_its_names_once(string template, string expected)
    {
        var store = MainController.UI.Database;
        store.SetInt("Seat", 2);
        store.SetString("Term", Terms.MessageOk);
        store.SetString("Price", "$Seat$");

        Show(Text(TextStyle.Body).With(new UITextParser(template)).Giving(out Label label));

        Assert.Equal(expected, label.PlainText);
    }

    /// <summary>
    /// The local Name wins over "Somebody else"; Room is missing locally and comes from the global
    /// store. The {[Room]} brought in by Name stays as it is, while the one in the sentence becomes
    /// Chapel.
    /// </summary>
    [Fact]
    public void Parameters_come_from_the_nearest_store_and_then_the_global_one_and_are_not_filled_again()
    {
        var local = new UIDatabase();
        local.SetString("Name", "{[Room]}");
        MainController.UI.Database.SetString("Name", "Somebody else");
        MainController.UI.Database.SetString("Room", "Chapel");
        Show(Group(Group().As(out var leaf)).With(local));

        var text = "{[Name]} in the {[Room]}";
        LocalisationExtension.ApplyLocalizationParams(ref text, leaf);

        Assert.Equal("{[Room]} in the Chapel", text);
    }

    [Fact]
    public void A_message_box_tells_its_listeners_before_it_closes_and_forgets_its_title()
    {
        var answers = new List<(string, bool)>();
        var box = Assert.IsType<MessageBox>(MessageBoxController.Instance.ShowMessageBox(MessageBoxNames.Generic, "One", "First title"));
        // Notes whether the box is still active as the listener runs; the expected true proves
        // that the event comes before the closing.
        box.OnButtonClicked += (sender, button) => answers.Add((button, sender.Object.Active));

        m_Device.UntilShown("First title").Click("OK");
        Assert.Equal([(MessageBoxNames.OkButton, true)], answers);
        Assert.False(box.Object.Active);

        // Shown without a title, so anything left over from the first call would be visible.
        MessageBoxController.Instance.ShowMessageBox(MessageBoxNames.Generic, "Two");
        m_Device.UntilShown("Two");
        Assert.False(Display.Shows("First title"));
        Assert.Null(MessageBoxController.Instance.ShowMessageBox("Unknown", "Three"));
    }

    [Fact]
    public void Children_follow_the_canvas_state()
    {
        var canvas = new UICanvasStateMachine("A");
        Show(Group(Group().With(new UIActiveOnState("A")), Group().With(new UIActiveOnStates("A", "B")).Hidden()).With(canvas));
        // Not made into a list, so the second assertion reads the children again after the state
        // has changed. The second child starts hidden and is active only because the state A
        // switches it on.
        var shown = canvas.Object.Children.Select(child => child.Active);
        Assert.Equal([true, true], shown);

        canvas.State = "B";
        Assert.Equal([false, true], shown);
    }

    [Fact]
    public void A_fade_that_is_replaced_drops_its_callback_and_a_faded_image_lets_clicks_through()
    {
        var (fade, ended) = (new UIFadeImage(), new List<string>());
        Show(Block(Colour.White).With(fade).Giving(out Image image));

        fade.FadeIn(() => ended.Add("in"));
        // Lets the first fade get past halfway without ending, so that its callback is still
        // outstanding when FadeOut replaces it.
        m_Device.Until(() => fade.Opacity > 0.5f);
        Assert.True(image.CatchesPointer);

        fade.FadeOut(() => ended.Add("out"));
        // Five more frames give a late "in" the chance to turn up before the list is checked.
        m_Device.Until(() => !fade.IsRunning).Step(frames: 5);
        Assert.Equal(["out"], ended);
        Assert.False(image.CatchesPointer);
    }

    [Fact]
    public void A_fader_turns_round_where_it_is()
    {
        var fader = new FaderScript();
        Show(Block(Colour.White).With(fader).Giving(out Image image));

        fader.FadeIn();
        m_Device.Step(frames: 6);
        var reached = image.Colour.A;
        fader.FadeOut();
        m_Device.Step();

        // One step after turning round, the opacity may not exceed what was reached nor have
        // dropped to nothing; a restart from either end would fail.
        Assert.InRange(image.Colour.A, 0.01f, reached);
        m_Device.Until(() => !fader.Object.Active);
    }

    [Fact]
    public void A_shared_tooltip_shows_beside_the_control_on_which_the_pointer_rests()
    {
        // One tooltip serves both controls, so a delay begun on the first must not show its text
        // once the pointer has moved on.
        var toolTip = new ToolTipDelayed(ToolTipView.Build);
        Show(Column(Control("Passed over").As(out var passed), Control("Rested on").As(out var rested)).Wide(100f));

        PointAt(passed).Step(frames: 3);
        // Stops at either text, so that a wrong one fails at the lookup under the rested control
        // instead of running out the wait.
        PointAt(rested).Until(() => Display.Shows("Passed over") || Display.Shows("Rested on"));
        var panel = Assert.IsType<Widget>(rested.Find("ToolTip"));
        Assert.Equal(rested.ScreenRect.Max.X, panel.ScreenRect.Min.X, tolerance: 1f);

        Controls.FeedPointer(default);
        m_Device.Until(() => !panel.Active);

        Widget Control(string text) => Group().High(40f).AsQuietButton().With(new ToolTipDelayedController(toolTip, text));
    }

    /// <summary>
    /// Switching to the second language listed is the point: a check that heeded only the first
    /// name would show the object that has to stay hidden.
    /// </summary>
    [Fact]
    public void An_object_hidden_for_some_languages_is_hidden_for_each_of_them()
    {
        var (british, american) = (Localiser.Languages[0], Localiser.Languages[1]);
        Show(Group(
            Group().With(new ActiveOnLanguage(ActiveOnLanguage.Check.IsNone, british.Name, american.Name)).As(out var neither),
            Group().With(new ActiveOnLanguage(ActiveOnLanguage.Check.Is, american.Name)).As(out var onlyAmerican)));
        Assert.False(onlyAmerican.Active);

        Localiser.Use(american);

        Assert.Equal((false, true), (neither.Active, onlyAmerican.Active));
    }

    /// <summary>
    /// The widget needs its place on the screen first, so call this after Show. Returns the device
    /// so that a wait can follow directly.
    /// </summary>
    private Device PointAt(Widget widget)
    {
        Controls.FeedPointer(widget.ScreenRect.Centre);
        return m_Device;
    }

    private void Show(Widget widget)
    {
        Stage.Spawn(Layer("Test", Layers.Dialogs, widget));
        m_Device.Step();
    }
}
