/*
 * Puts faulty and acceptable layouts on a device's stage and checks what Proofreader says of them.
 * The table of faults pairs the exact report expected with a builder of the widget that causes it,
 * and its keys double as the theory's data. Each test waits for the menu, spawns a popup layer
 * holding a shield and the layout, steps the device and only then reads the reports.
 */
using Qor.Engine.Rendering;
using Qor.Engine.Scenes;
using Qor.Engine.UI;
using Qor.Morvex.Theme;
using static Qor.Morvex.Theme.Widgets;

namespace Morvex.Game.Tests.App;

public sealed class ProofreaderTests
{
    /// <summary>
    /// The builders are functions so that a widget is made inside the test, once its device is up,
    /// and afresh for each case. A key has to match the report to the letter, inner quotes
    /// included.
    /// </summary>
    private static readonly Dictionary<string, Func<Widget>> s_Faults = new()
    {
        ["\"Unmistakably\" does not fit its widget"] = () => Words("Unmistakably").Wide(40f),
        ["\"Unmistakably\" sticks out of Plate"] = () => Group(Words("Unmistakably").Wide(200f).Overflowing()).Named("Plate").Sized(60f)
            .OnPlate(),
        ["\"Unmistakably\" is cut by an edge"] = () => Words("Unmistakably").At(Anchor.Left, -40f),
        ["\"Under\" runs into \"Over\""] = () => Group(Words("Under"), Words("Over")),
        ["\"Unmistakably\" is partly hidden"] = () => Group(Words("Unmistakably"), Block(Palette.Brass).Sized(30f)),
        ["\"Unmistakably\" is hidden by a neighbour"] = () => Group(
            Group(Words("Unmistakably")).Sized(300f, 60f).OnPlate(),
            Block(Palette.Brass).Sized(200f, 40f)),
        ["\"Unmistakably\" runs onto a picture"] = () => Beside(0f),
        ["\"Unmistakably\" sits on its plate's border"] = () => Framed(20f),
        ["No/Such"] = () => Text("No/Such", TextStyle.Body),
        ["\"Hello {[Name]}\""] = () => Words("Hello {[Name]}"),
    };

    public static TheoryData<string> Faults => [.. s_Faults.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_is_named_once(string fault)
    {
        using var device = new Device().UntilShown("Single player");

        Stage.Spawn(Layer("Proof", Layers.Popups, Shield(), s_Faults[fault]()));
        device.Step();

        // Comparing the joined lists with a single entry also fails when a fault is reported twice
        // or when the layout causes a second one.
        Assert.Equal([fault], Proofreader.Misfits().Concat(Proofreader.MissingTerms()));
    }

    [Fact]
    public void A_veil_over_part_of_a_plate_dims_its_text_and_cuts_nothing()
    {
        using var device = new Device().UntilShown("Single player");

        // Same sizes as the "hidden by a neighbour" case, 200 by 40 over a 300 by 60 plate; only
        // Palette.Veil in place of Palette.Brass makes it pass.
        Stage.Spawn(Layer("Proof", Layers.Popups, Shield(), Group(
            Group(Words("Unmistakably")).Sized(300f, 60f).OnPlate(),
            Block(Palette.Veil).Sized(200f, 40f))));
        device.Step();

        Assert.Empty(Proofreader.Misfits());
    }

    [Fact]
    public void Letters_that_keep_clear_of_a_picture_and_a_border_and_sit_on_a_button_s_plate_pass()
    {
        using var device = new Device().UntilShown("Single player");

        // The passing twins of two faults: a gap of 12 where the faulty row has 0, and a plate 40
        // high where the faulty one has 20.
        Stage.Spawn(Layer("Proof", Layers.Popups, Shield(), Column(Beside(12f), Framed(40f), MainButton("Unmistakably")).Gap(20f)));
        device.Step();

        Assert.Empty(Proofreader.Misfits());
    }

    // A text that starts where a picture on its own plate ends.
    private static Widget Beside(float gap) =>
        Row(Picture(Sprite.Named("Menu/ShadePortrait")).Sized(40f), Words("Unmistakably")).Gap(gap).Padded(20f)
            .With(new Image { Shape = new Shape(Palette.Dusk) });

    // A plate as high as a line of text, whose border the letters reach.
    private static Widget Framed(float height) => Group(Words("Unmistakably")).Sized(240f, height)
        .With(new Image { Shape = new Shape(Palette.Dusk, Stroke: Palette.Brass, StrokeWidth: 2f) });

    /// <summary>
    /// Sets the text on the label itself, whereas the "No/Such" case hands Text a term, so the
    /// layout cases add no missing term to their one report.
    /// </summary>
    private static Widget Words(string text) => Text(TextStyle.Body).Tuned<Label>(label => label.Text = text);
}
