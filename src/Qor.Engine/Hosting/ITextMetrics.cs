namespace Qor.Engine.Hosting;

public interface ITextMetrics
{
    /// <summary>The width of one line at a font size of 1.</summary>
    float Measure(ReadOnlySpan<char> text, Font font);
}
