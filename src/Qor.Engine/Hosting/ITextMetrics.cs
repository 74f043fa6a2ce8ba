namespace Qor.Engine.Hosting;

/// <summary>The widths of the host's fonts, which layout needs before anything is drawn.</summary>
public interface ITextMetrics
{
    /// <summary>The width of one line at a font size of 1.</summary>
    float Measure(ReadOnlySpan<char> text, Font font);
}
