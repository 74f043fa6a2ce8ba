/*
 * Bundles the font, size and colour that Widgets.Text puts on a new label. The presets are shared
 * and immutable. In and At return altered copies, so they chain, as in Strong.In(colour).At(17f),
 * and leave the preset as it was for its other users.
 */
namespace Qor.Morvex.Theme;

/// <summary>The type scale. Colours suit a dark ground; on paper, use <see cref="In"/>.</summary>
public readonly record struct TextStyle(Font Font, float Size, Colour Colour)
{
    public static readonly TextStyle Display = new(Font.Serif | Font.Bold, 48f, Palette.Light);
    public static readonly TextStyle Title = new(Font.Serif | Font.Bold, 30f, Palette.Light);
    public static readonly TextStyle Name = new(Font.Serif | Font.Bold, 21f, Palette.Light);
    public static readonly TextStyle Motto = new(Font.Serif | Font.Italic, 24f, Palette.Brass);
    public static readonly TextStyle Strong = new(Font.Bold, 18f, Palette.Light);
    public static readonly TextStyle Body = new(Font.Sans, 17f, Palette.Light);
    public static readonly TextStyle Small = new(Font.Sans, 14f, Palette.Quiet);

    public TextStyle In(Colour colour) => this with { Colour = colour };

    public TextStyle At(float size) => this with { Size = size };
}
