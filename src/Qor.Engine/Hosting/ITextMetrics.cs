namespace Qor.Engine.Hosting;

/// <summary>The widths of the host's fonts, which layout needs before anything is drawn.</summary>
public interface ITextMetrics
{
    /// <summary>The width of one line at a font size of 1.</summary>
    float Measure(ReadOnlySpan<char> text, Font font);

    /// <summary>
    /// The box round the letters of one line at a font size of 1, from the left end of its baseline, y growing down. A host without
    /// the glyphs' outlines answers the common case of capitals, from their top to just below the baseline.
    /// </summary>
    Rect Ink(ReadOnlySpan<char> text, Font font) => new(0f, -0.7f, Measure(text.TrimEnd(' '), font), 0.85f);
}
