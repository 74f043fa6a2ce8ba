/*
 * Holds a colour as four floats and converts it to and from hex text. Arithmetic leaves channels
 * unclamped, so products and blends can leave 0 to 1; only Shaded and the conversion to text clamp
 * them.
 */
using System.Globalization;

namespace Qor.Engine.Rendering;

/// <summary>Red, green, blue and opacity, each from 0 to 1, not premultiplied.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static readonly Colour White = new(1f, 1f, 1f);
    public static readonly Colour Black = new(0f, 0f, 0f);
    public static readonly Colour Clear = new(0f, 0f, 0f, 0f);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Takes 0xRRGGBB and ignores the top eight bits, so 0xFF8000 gives 1, about 0.502 and 0, fully
    /// opaque.
    /// </summary>
    public static Colour Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        colour = default;
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits))
        {
            return false;
        }

        // With eight digits the lowest byte is opacity, so it is shifted out before Hex reads the
        // rest: "#FF000080" is red at 128/255.
        colour = digits.Length == 6 ? Hex(bits) : Hex(bits >> 8).WithAlpha((bits & 255) / 255f);
        return true;
    }

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; the opacity stays.</summary>
    public Colour Shaded(float factor) => new(Maths.Clamp01(R * factor), Maths.Clamp01(G * factor), Maths.Clamp01(B * factor), A);

    /// <summary>"#RRGGBB", as rich text and picture arguments take it.</summary>
    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Clamping comes first because a channel of 1.2 would otherwise give 306, three hex digits
    /// instead of two.
    /// </summary>
    private static int ToByte(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * 255f);
}
