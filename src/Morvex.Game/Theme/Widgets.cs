namespace Qor.Morvex.Theme;

/// <summary>The styled pieces that every screen is made of. Texts are given as terms.</summary>
public static partial class Widgets
{
    /// <summary>How far below its place a widget that pops in appears.</summary>
    public const float PoppingRise = 16f;

    private const float Corner = 8f;

    /// <summary>Whether screens are being built for a portrait window, 540 units wide.</summary>
    public static bool IsPortrait => LaunchSettings.Current.PhoneLayout;

    /// <summary>The root of a screen: as large as the window, drawn at one of the <see cref="Layers"/>.</summary>
    public static Widget Layer(string name, int order, params IEnumerable<SceneObject?> children) =>
        new Widget(name).With(new Canvas(order)).Holding(children);

    /// <summary>Holds children that place themselves. Given no size, it is as large as its parent.</summary>
    public static Widget Group(params IEnumerable<SceneObject?> children) => new Widget("Group").Holding(children);

    public static Widget Row(params IEnumerable<SceneObject?> children) => Stack(Axis.Horizontal, children);

    public static Widget Column(params IEnumerable<SceneObject?> children) => Stack(Axis.Vertical, children);

    public static Widget Grid(Vector2 cell, int columns, params IEnumerable<SceneObject?> children) =>
        new Widget("Grid").With(new GridLayout(cell, columns) { Gap = 8f }).Holding(children);

    /// <summary>Takes up a stack's spare length.</summary>
    public static Widget Spacer() => new Widget("Spacer").Growing();

    /// <summary>A label whose text its behaviour supplies.</summary>
    public static Widget Text(TextStyle style) =>
        new Widget("Text").With(new Label { Font = style.Font, Size = style.Size, Colour = style.Colour });

    public static Widget Text(string term, TextStyle style) => Text(style).Tuned<Label>(label => label.ShowTerm(term));

    public static Widget Left(this Widget text) => text.Tuned<Label>(label => label.Alignment = Anchor.Left);

    public static Widget Right(this Widget text) => text.Tuned<Label>(label => label.Alignment = Anchor.Right);

    /// <summary>Shrinks a text that is too long, instead of wrapping it.</summary>
    public static Widget OneLine(this Widget text) => text.Tuned<Label>(label => label.Wraps = false);

    public static Widget Picture(Sprite? sprite = null, PictureFit fit = PictureFit.Contain) =>
        new Widget("Picture").With(new Image { Sprite = sprite, Fit = fit });

    public static Widget Icon(Sprite icon, Colour colour, float size = 24f) =>
        new Widget("Icon").With(new Image { Sprite = icon, Colour = colour }).Sized(size);

    public static Widget Block(Colour colour, float corner = 0f) =>
        new Widget("Block").With(new Image { Shape = new Shape(Colour.White, corner), Colour = colour });

    /// <summary>A thin line across a column.</summary>
    public static Widget Rule(Colour colour) => Block(colour).High(1f);

    /// <summary>Draws a shape behind the widget's children, and stops clicks from passing through it.</summary>
    public static Widget On(this Widget widget, Shape shape) => widget.With(new Image { Shape = shape, CatchesPointer = true });

    /// <summary>A dark plate with cut corners and a brass line.</summary>
    public static Widget OnPlate(this Widget widget) =>
        widget.On(new Shape(Palette.Dusk, Corner, CutCorners: true, Palette.DarkBrass, 1f));

    /// <summary>A quiet rounded panel.</summary>
    public static Widget OnPanel(this Widget widget, float corner = Corner) =>
        widget.On(new Shape(Palette.Dusk.WithAlpha(0.96f), corner, Stroke: Palette.PanelLine, StrokeWidth: 1f));

    /// <summary>Paper with cut corners, an inner line and a shadow.</summary>
    public static Widget OnPaper(this Widget widget) =>
        widget.Shadowed().On(new Shape(Palette.Paper, 12f, CutCorners: true)).With(InnerLine(Palette.DarkBrass, 6f, 9f));

    /// <summary>Must come before the shape that casts it.</summary>
    public static Widget Shadowed(this Widget widget, float softness = 10f) => widget.With(new Image
    {
        Shape = new Shape(Colour.Black.WithAlpha(0.45f), Corner, Softness: softness),
        Inset = (0f, softness / 2f, 0f, -softness / 2f),
    });

    /// <summary>Dims the whole screen, and keeps pointer and focus from everything behind it.</summary>
    public static Widget Shield() => new Widget("Shield").On(new Shape(Palette.Veil));

    /// <summary>
    /// A sheet of paper with a title over its contents, which pops in whenever it is shown. Put a <see cref="Shield"/> behind it.
    /// </summary>
    public static Widget Dialog(string titleTerm, params IEnumerable<SceneObject?> contents) =>
        Dialog(DialogTitle().Tuned<Label>(label => label.ShowTerm(titleTerm)), contents);

    public static Widget Dialog(Widget title, params IEnumerable<SceneObject?> contents) =>
        Column([title, Flourish(), .. contents]).Named("Dialog").Gap(16f).Padded((36f, 28f, 36f, 32f)).Wide(IsPortrait ? 508f : 560f)
            .OnPaper().PoppingIn();

    public static Widget DialogTitle() => Text(TextStyle.Title.In(Palette.Ink));

    /// <summary>A paragraph on paper.</summary>
    public static Widget Body(string term) => Body().Tuned<Label>(label => label.ShowTerm(term));

    public static Widget Body() => Text(TextStyle.Body.In(Palette.Ink)).Tuned<Label>(label => label.LineHeight = 1.4f);

    /// <summary>A brass line with a lozenge in its middle.</summary>
    public static Widget Flourish() => Row(
        Rule(Palette.DarkBrass).Growing(),
        new Widget("Lozenge").With(new Image { Shape = new Shape(Palette.Brass, 5f, CutCorners: true) }).Sized(10f),
        Rule(Palette.DarkBrass).Growing());

    /// <summary>Fades and rises into place each time that it is shown, even while the game is paused.</summary>
    public static Widget PoppingIn(this Widget widget) => widget.With(new Animator { UsesUnscaledTime = true }.State("In", new Clip(0.2f)
        .Track(widget, Channel.Alpha, (0f, 0f), (0.14f, 1f, Ease.Out))
        .Track(widget, Channel.Y, (0f, PoppingRise), (0.2f, 0f, Ease.Out))));

    /// <summary>A bar whose <paramref name="fill"/> shows progress through its fill amount.</summary>
    public static Widget ProgressBar(out Image fill) => new Widget("Bar").High(8f).With(
        new Image { Shape = new Shape(Palette.PanelLine, 4f) },
        fill = new Image { Shape = new Shape(Colour.White, 4f), Colour = Palette.Brass, FillAmount = 0f });

    /// <summary>A round portrait in a ring, which its behaviour tints with the suspect's colour.</summary>
    public static Widget Medallion(float size, out Image portrait, out Image ring) => new Widget("Medallion").Sized(size).With(
        new Image { Shape = new Shape(Palette.Night, size) },
        portrait = new Image { Inset = MathF.Max(1.5f, size / 24f) },
        ring = new Image
        {
            Shape = new Shape(Colour.Clear, size, Stroke: Colour.White, StrokeWidth: MathF.Max(1.5f, size / 32f)),
            Colour = Palette.Brass,
        });

    private static Widget Stack(Axis axis, IEnumerable<SceneObject?> children) =>
        new Widget(axis == Axis.Horizontal ? "Row" : "Column").With(new StackLayout(axis) { Gap = 8f }).Holding(children);

    private static Image InnerLine(Colour colour, float inset, float corner) =>
        new() { Shape = new Shape(Colour.Clear, corner, CutCorners: true, colour, 1f), Inset = inset };
}
