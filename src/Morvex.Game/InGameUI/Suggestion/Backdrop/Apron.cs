namespace Qor.Morvex.UI;

/// <summary>The dark band under a backdrop, on which cards and buttons lie.</summary>
public static class Apron
{
    public static float Height => IsPortrait ? 440f : 270f;

    public static Widget Build(params IEnumerable<SceneObject?> children) => Area(
        [Line(0f, 2f, Palette.Brass), Line(5f, 1f, Palette.DarkBrass), .. children]).Named("Apron").On(new Shape(Palette.Night));

    /// <summary>An empty group that lies where the band does.</summary>
    public static Widget Area(params IEnumerable<SceneObject?> children) =>
        Group(children).Spanning(Anchor.BottomLeft, Anchor.BottomRight).High(Height);

    private static Widget Line(float top, float thickness, Colour colour) =>
        Block(colour).Spanning(Anchor.TopLeft, Anchor.TopRight).High(thickness).Margin((0f, top, 0f, 0f));
}
