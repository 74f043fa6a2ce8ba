/*
 * Builds the dice layer in one pass: a tray with the prompt, labels, button and pair of dice, plus
 * the components that drive them. The animator and the animation events come first, because the
 * flight, the controller and the animation definition have to share the same instances. Labels and
 * frames deep in the tree are caught through out variables as the tree is composed, then handed to
 * DiceTray in the return statement. A click runs from the button through SwitchDiceRoll to the
 * DiceController.
 */
namespace Qor.Morvex.Board;

/// <summary>Builds the dice and their tray at the bottom right of the table.</summary>
public static class DiceView
{
    private const float Corner = 8f;

    public static Widget Build(CameraFraming framing)
    {
        var (animator, events) = (new Animator(), new DiceAnimationController());
        // The spots have no size and serve purely as positions. This one becomes a child of the
        // tray, so its offset counts from the tray's top, while the other two are children of the
        // layer.
        var well = Spot("Well").At(Anchor.Top, 0f, 38f);
        var opponents = Spot("Opponents").At(Anchor.Top, 0f, 116f);
        var landing = Spot("Landing").At(Anchor.Centre, 0f, -16f);
        var flight = new DiceFlight(landing, well);
        var dice = new DiceController(animator, events, well, opponents);

        // IsPortrait is read while building, here for the callout and below for the tray, so the
        // offsets suit the orientation at that moment.
        var prompt = Group(
            Frame(3f, softness: 4f, inset: -3f).As(out var glow),
            Frame(2f),
            Caption(Text(Terms.DiceRoll, TextStyle.Strong.At(14f).In(Palette.Brass))),
            Callout(out var hint).At(Anchor.Top, 0f, IsPortrait ? -156f : -14f).AttachedBy(Anchor.Bottom).As(out var callout));
        // The centres lie 54 apart and each die is 40 wide, which leaves a gap of 14 between them.
        var pair = Spot("Pair").With(flight, events).Holding(
            Die(-27f, new Vector3(1f, -0.6f, 0.3f), lean: -9f),
            Die(27f, new Vector3(1f, 0.5f, -0.4f), lean: 12f));
        DiceAnimation.Define(animator, flight, events);
        var button = new Button { Interactable = false, FocusPriority = 10, IsDefault = true };
        var total = Text(TextStyle.Title.At(26f).In(Palette.Brass)).OneLine().Sized(124f, 40f).At(Anchor.Centre).Giving(out Label big);
        var roller = Text(TextStyle.Strong.At(14f).In(Palette.Quiet)).OneLine().Sized(128f, 20f).At(Anchor.Top, 0f, 10f)
            .Giving(out Label whose);
        whose.MinSize = 10f;
        // SwitchDiceRoll looks for the Button on its own object, so the two have to be attached to
        // the same widget.
        var tray = Group(prompt, Caption(Text(TextStyle.Strong.At(14f))).Giving(out Label caption), roller, total, well.Holding(pair))
            .Named("Tray").OnPanel().With(button, new SwitchDiceRoll(dice), new TellsItsNextPress())
            .Sized(136f, 104f).At(Anchor.BottomRight, IsPortrait ? -176f : -184f, -16f);

        // It names a rival along with their roll.
        caption.MinSize = 11f;

        return Layer("Dice", Layers.Hud + 50, landing, tray, opponents).With(
            animator,
            dice,
            new DiceTray(dice, framing)
            {
                Tray = tray,
                RollButton = button,
                Prompt = prompt,
                Glow = glow,
                Callout = callout,
                Hint = hint,
                Caption = caption,
                Total = big,
                Roller = whose,
            });
    }

    private static Widget Die(float x, Vector3 tumbleAxis, float lean)
    {
        // DieGraphic reads this cube's rotation to find the front face, so the graphic, the Dice
        // and the face controller must all work on this one object.
        var cube = new SceneObject("Cube").With(new DebugDiceFaceController());
        var graphic = new DieGraphic(cube, tumbleAxis, lean);
        return new Widget("Die").Sized(40f).At(Anchor.Centre, x).With(graphic, new Dice(cube, graphic)).Holding(cube);
    }

    private static Widget Callout(out Label hint) => Group(
        new Widget("Tail").On(new Shape(Palette.Brass, 8f, CutCorners: true)).Sized(16f).At(Anchor.Bottom, 0f, 8f),
        Text(Terms.DicePrompt, TextStyle.Title.At(26f).In(Palette.Ink)).OneLine().Sized(216f, 34f).At(Anchor.Top, 0f, 4f),
        Text(TextStyle.Small.In(Palette.Ink)).OneLine().Sized(216f, 20f).At(Anchor.Bottom, 0f, -7f).Giving(out hint))
        .Named("Callout").Shadowed().On(new Shape(Palette.Brass, Corner)).Sized(232f, 64f);

    /// <summary>
    /// The prompt's roll text and the tray's caption both go through here, so a change of size or
    /// offset moves both.
    /// </summary>
    private static Widget Caption(Widget text) => text.OneLine().Sized(128f, 20f).At(Anchor.Bottom, 0f, -8f);

    private static Widget Frame(float width, float softness = 0f, float inset = 0f) => new Widget("Frame").With(
        new Image
        {
            Shape = new Shape(Colour.Clear, Corner, Stroke: Palette.Brass, StrokeWidth: width, Softness: softness),
            Inset = inset,
        });

    private static Widget Spot(string name) => new Widget(name).Sized(0f);
}
