/*
 * Names the colours that the widgets share, so that a change here shows wherever the name is used.
 * They are set once, when the class is initialised, and cannot be reassigned; code that needs a
 * fainter or darker tone derives it with WithAlpha or Shaded.
 */
namespace Qor.Morvex.Theme;

/// <summary>A 1920s travel poster at night.</summary>
public static class Palette
{
    public static readonly Colour Night = Colour.Hex(0x0F1A24);
    public static readonly Colour Dusk = Colour.Hex(0x162736);
    public static readonly Colour Panel = Colour.Hex(0x1D3345);
    public static readonly Colour PanelLine = Colour.Hex(0x3B556B);
    public static readonly Colour Brass = Colour.Hex(0xD4A852);
    public static readonly Colour DarkBrass = Colour.Hex(0x9A7A38);
    public static readonly Colour Paper = Colour.Hex(0xF3EAD6);
    public static readonly Colour AgedPaper = Colour.Hex(0xE4D8BC);
    public static readonly Colour Ink = Colour.Hex(0x22252B);
    public static readonly Colour FadedInk = Colour.Hex(0x6B5633);
    public static readonly Colour Pen = Colour.Hex(0x3347B0);
    /// <summary>
    /// Must stay below Paper: static fields are set in the order written, and above it this would
    /// copy a colour not yet set.
    /// </summary>
    public static readonly Colour Light = Paper;
    public static readonly Colour Quiet = Colour.Hex(0x9FB2C0);
    public static readonly Colour Yes = Colour.Hex(0x4FB286);
    public static readonly Colour No = Colour.Hex(0xD9594C);

    /// <summary>What the player can do next.</summary>
    public static readonly Colour Mint = Colour.Hex(0xA5EFCB);

    /// <summary>Dims the screen behind a dialog.</summary>
    public static readonly Colour Veil = Colour.Hex(0x070D13).WithAlpha(0.72f);
}
