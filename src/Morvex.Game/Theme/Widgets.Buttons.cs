namespace Qor.Morvex.Theme;

// A behaviour that wires a button itself leaves out the callback and takes the component with Giving(out Button button).
public static partial class Widgets
{
    private const float ButtonHeight = 48f;

    /// <summary>In brass: the one thing that a screen most expects the player to press. It takes the focus first.</summary>
    public static Widget MainButton(string term, Callback? onClick = null, Sprite? icon = null) =>
        Captioned(term, icon, Palette.Ink, Palette.Ink).AsMainButton(onClick);

    public static Widget QuietButton(string term, Callback? onClick = null, Sprite? icon = null) =>
        Captioned(term, icon, Palette.Light, Palette.Brass).AsQuietButton(onClick);

    /// <summary>For what cannot be taken back.</summary>
    public static Widget DangerButton(string term, Callback? onClick = null, Sprite? icon = null) =>
        Captioned(term, icon, Palette.Light, Palette.No).On(new Shape(Palette.Panel, Corner, CutCorners: true, Palette.No, 1.5f))
            .AsButton(onClick);

    /// <param name="name">What tests and logs know it by, since it has no caption.</param>
    public static Widget IconButton(string name, Sprite icon, Callback? onClick = null, float size = ButtonHeight) =>
        Group(Icon(icon, Palette.Light, size / 2f)).Named(name).Sized(size)
            .On(new Shape(Palette.Panel, size, Stroke: Palette.PanelLine, StrokeWidth: 1f)).AsButton(onClick);

    public static Widget AsMainButton(this Widget face, Callback? onClick = null) => face
        .On(new Shape(Palette.Brass, Corner, CutCorners: true)).AsButton(onClick).With(InnerLine(Palette.DarkBrass, 4f, 6f))
        .Tuned<Button>(button => button.FocusPriority = 10);

    /// <summary>
    /// Makes a main button the screen's default, for one that only leads on: a confirm key presses it even before the player has seen
    /// the focus, and waits for it while it is still coming.
    /// </summary>
    public static Widget AsDefault(this Widget button) => button.Tuned<Button>(each => each.IsDefault = true);

    public static Widget AsQuietButton(this Widget face, Callback? onClick = null) =>
        face.On(new Shape(Palette.Panel, Corner, CutCorners: true, Palette.DarkBrass, 1f)).AsButton(onClick);

    /// <summary>Makes anything a button that shows hover, press and disabled. Give it its shape first.</summary>
    public static Widget AsButton(this Widget face, Callback? onClick = null) => face.AsControl(new Button(onClick));

    public static Widget AsControl(this Widget face, Control control) => face.With(control, new ControlLook(control));

    private static Widget Captioned(string term, Sprite? icon, Colour text, Colour tint) =>
        Row(icon is null ? null : Icon(icon, tint, 22f), Text(term, TextStyle.Strong.In(text).At(17f)))
            .Named(term).Justified(Align.Centre).Padded((icon is null ? 20f : 14f, 4f)).High(ButtonHeight);
}
