/*
 * Measures and draws single lines of text, one rune after another, with no kerning between them.
 * Measure, Ink and Draw all get their glyphs from Find, which caches face, id, advance and ink
 * bounds at a font size of 1, so drawn text advances as it was measured. For a new glyph, Find
 * turns to FaceFor, which tries the faces already open for the font and language before it asks
 * the system for a fallback. Faces, paint and caches are shared and changed without a lock, so
 * calls must not overlap.
 */
using System.Text;
using Qor.Engine.Localisation;
using SkiaSharp;

namespace Qor.Engine.Desktop.Text;

/// <summary>The system's fonts by role, with a fallback for each character that the first choice lacks.</summary>
internal sealed class FontBook : ITextMetrics, IDisposable
{
    private const float MeasuringSize = 100f;

    // How much a face with no bold of its own is thickened, in font sizes.
    private const float FakeBoldStroke = 0.013f;

    private static readonly string[] s_Serifs =
        ["EB Garamond 08", "EB Garamond", "Georgia", "Noto Serif", "DejaVu Serif", "Times New Roman"];
    private static readonly string[] s_Sans = ["Inter", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans"];

    /// <summary>
    /// The first face in a list is the font's first choice, and fallbacks follow in the order they
    /// were needed. These lists own the faces; glyphs only refer to them.
    /// </summary>
    private readonly Dictionary<(Font Font, string Language), List<SKFont>> m_Faces = [];
    private readonly Dictionary<(Font Font, string Language, Rune Character), Glyph> m_Glyphs = [];
    private readonly SKPaint m_Ink = new() { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public SortedSet<string> Missing { get; } = new(StringComparer.Ordinal);

    /// <summary>Chinese and Japanese draw the same characters differently.</summary>
    public static string Language => Localiser.Current.Code;

    /// <summary>
    /// The width is for a font size of 1: advances of 0.5 and 0.6 give 1.1, which is 22 at size 20.
    /// </summary>
    public float Measure(ReadOnlySpan<char> text, Font font)
    {
        var width = 0f;
        foreach (var character in text.EnumerateRunes())
        {
            width += Find(character, font).Advance;
        }

        return width;
    }

    public Rect Ink(ReadOnlySpan<char> text, Font font)
    {
        var (pen, min, max) = (0f, new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var character in text.EnumerateRunes())
        {
            var glyph = Find(character, font);
            // A space has no ink, so it leaves the box alone but still moves the pen.
            if (glyph.Ink.Width > 0f && !Rune.IsControl(character))
            {
                // Half of a stroke falls outside the outline, so 0.013 adds 0.0065 on each side.
                var grown = glyph.IsThickened(font) ? FakeBoldStroke / 2f : 0f;
                min = Vector2.Min(min, new Vector2(pen + glyph.Ink.Left - grown, glyph.Ink.Top - grown));
                max = Vector2.Max(max, new Vector2(pen + glyph.Ink.Right + grown, glyph.Ink.Bottom + grown));
            }

            pen += glyph.Advance;
        }

        // If nothing had ink, min is still float.MaxValue and max float.MinValue, and the result
        // is an empty rectangle.
        return min.X <= max.X ? Rect.Between(min, max) : default;
    }

    /// <summary>Draws one line in white, from the left end of its baseline.</summary>
    public void Draw(SKCanvas canvas, string text, Font font, float size, Vector2 origin)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var character in text.EnumerateRunes())
        {
            var glyph = Find(character, font);
            var thickens = glyph.IsThickened(font);
            (m_Ink.Style, m_Ink.StrokeWidth) = thickens ? (SKPaintStyle.StrokeAndFill, size * FakeBoldStroke) : (SKPaintStyle.Fill, 0f);
            // Find may just have left this shared face at the measuring size, so the size is set
            // after that call, for each glyph.
            glyph.Face.Size = size;
            builder.AddRun([glyph.Id], glyph.Face);
            // Build also empties the builder, so each blob holds one glyph and can have its own
            // stroke.
            using var blob = builder.Build();
            if (blob is not null && !Rune.IsControl(character))
            {
                canvas.DrawText(blob, origin.X, origin.Y, m_Ink);
            }

            origin.X += glyph.Advance * size;
        }
    }

    public void Dispose()
    {
        m_Ink.Dispose();
        foreach (var face in m_Faces.Values.SelectMany(faces => faces))
        {
            face.Dispose();
        }
    }

    // The Garamond's own bold has no accented letters, so serifs are thickened instead.
    private static SKFontStyle StyleOf(Font font) => new(
        font.HasFlag(Font.Bold) && !font.HasFlag(Font.Serif) ? SKFontStyleWeight.SemiBold : SKFontStyleWeight.Normal,
        SKFontStyleWidth.Normal,
        font.HasFlag(Font.Italic) ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);

    /// <summary>
    /// Linear metrics and subpixel positions let advances scale with the size, which is why one
    /// measurement serves all sizes.
    /// </summary>
    private static SKFont Open(SKTypeface typeface) =>
        new(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight, Edging = SKFontEdging.Antialias };

    /// <summary>
    /// The query is lazy, so families after the first match are not looked up.
    /// </summary>
    private static SKTypeface FirstChoice(Font font) => (font.HasFlag(Font.Serif) ? s_Serifs : s_Sans)
        .Select(family => SKFontManager.Default.MatchFamily(family, StyleOf(font)))
        .FirstOrDefault(typeface => typeface is not null) ?? SKTypeface.Default;

    private Glyph Find(Rune character, Font font)
    {
        if (!m_Glyphs.TryGetValue((font, Language, character), out var glyph))
        {
            var face = FaceFor(character, font);
            var id = face.GetGlyph(character.Value);
            face.Size = MeasuringSize;
            Span<float> advances = stackalloc float[1];
            Span<SKRect> inks = stackalloc SKRect[1];
            face.GetGlyphWidths([id], advances, inks, null);
            // An advance of 55 at size 100 is kept as 0.55. Control characters take no room.
            var advance = Rune.IsControl(character) ? 0f : face.MeasureText([id]) / MeasuringSize;
            var ink = inks[0];
            ink = new SKRect(ink.Left / MeasuringSize, ink.Top / MeasuringSize, ink.Right / MeasuringSize, ink.Bottom / MeasuringSize);
            m_Glyphs[(font, Language, character)] = glyph = new Glyph(face, id, advance, ink);
        }

        return glyph;
    }

    private SKFont FaceFor(Rune character, Font font)
    {
        if (!m_Faces.TryGetValue((font, Language), out var faces))
        {
            m_Faces[(font, Language)] = faces = [Open(FirstChoice(font))];
        }

        foreach (var face in faces)
        {
            // Control characters settle for the first face, so they never open a fallback or count
            // as missing.
            if (Rune.IsControl(character) || face.ContainsGlyph(character.Value))
            {
                return face;
            }
        }

        // The system's matcher is given regional tags for the two Chinese scripts; other codes
        // pass unchanged.
        var language = Language switch { "zh-Hans" => "zh-CN", "zh-Hant" => "zh-TW", var code => code };
        var family = font.HasFlag(Font.Serif) ? "serif" : "sans-serif";
        if (SKFontManager.Default.MatchCharacter(family, StyleOf(font), [language], character.Value) is not { } fallback)
        {
            // The first face then supplies its glyph 0, the sign for a missing character. Find
            // caches that too, so the search is not repeated for this font and language.
            Missing.Add(character.ToString());
            return faces[0];
        }

        // Keeping the fallback in the list lets later characters try it before the system is asked
        // again.
        faces.Add(Open(fallback));
        return faces[^1];
    }

    /// <param name="Advance">At a font size of 1.</param>
    /// <param name="Ink">At a font size of 1, from the left end of the baseline.</param>
    private readonly record struct Glyph(SKFont Face, ushort Id, float Advance, SKRect Ink)
    {
        /// <summary>
        /// Bold at a face weight of 400 is thickened, but at 600 it is not.
        /// </summary>
        public bool IsThickened(Font font) => font.HasFlag(Font.Bold) && Face.Typeface.FontWeight < (int)SKFontStyleWeight.SemiBold;
    }
}
