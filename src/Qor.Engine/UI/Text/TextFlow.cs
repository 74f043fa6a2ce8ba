using System.Text.RegularExpressions;

namespace Qor.Engine.UI;

/// <summary>A label's text cut into measured words, ready to be broken into lines at any width and size.</summary>
internal sealed partial class TextFlow
{
    private const float Tolerance = 0.05f;

    private readonly List<Word> m_Words = [];
    private readonly List<Line> m_Lines = [];

    /// <param name="size">The label's own size; the sizes in the spans shrink along with it.</param>
    public TextFlow(List<TextSpan> spans, float size)
    {
        var metrics = Runtime.Host.TextMetrics;
        foreach (var span in spans)
        {
            var scale = span.Size > 0f ? span.Size / size : 1f;
            foreach (var word in Words().EnumerateMatches(span.Text))
            {
                var text = span.Text.Substring(word.Index, word.Length);
                var inked = text.AsSpan().TrimEnd(" \n");
                var width = metrics.Measure(inked, span.Font) * scale;
                var space = metrics.Measure(text.AsSpan(inked.Length).TrimEnd('\n'), span.Font) * scale;
                m_Words.Add(new Word(span with { Text = text }, scale, width, space));
            }
        }
    }

    /// <summary>Breaks the lines, and answers the room that they take. A word too long for the width sticks out.</summary>
    public Vector2 Break(float width, float size, float lineHeight)
    {
        m_Lines.Clear();
        var (start, used, ink, tallest) = (0, 0f, 0f, 0f);
        var extent = Vector2.Zero;
        for (var i = 0; i < m_Words.Count; i++)
        {
            if (i > start && MayBreakBefore(i) && used + (UnbrokenWidth(i) * size) > width + Tolerance)
            {
                EndLine(i);
            }

            var word = m_Words[i];
            ink = word.Width > 0f ? used + (word.Width * size) : ink;
            used += (word.Width + word.Space) * size;
            tallest = MathF.Max(tallest, word.Scale * size);
            if (word.Span.Text.EndsWith('\n') || i == m_Words.Count - 1)
            {
                EndLine(i + 1);
            }
        }

        return m_Lines.Count > 0 ? extent : new Vector2(0f, size * lineHeight);

        void EndLine(int end)
        {
            // Capitals are about 0.7 of the size; this centres them in the line.
            m_Lines.Add(new Line(start, end, ink, extent.Y + (tallest * ((lineHeight / 2f) + 0.34f))));
            extent = new Vector2(MathF.Max(extent.X, ink), extent.Y + (tallest * lineHeight));
            (start, used, ink, tallest) = (end, 0f, 0f, 0f);
        }
    }

    /// <summary>Turns the lines of the last <see cref="Break"/> into runs, joining neighbouring words of one style.</summary>
    public void Place(List<Run> runs, Vector2 corner, float width, float alignment, float size)
    {
        runs.Clear();
        foreach (var line in m_Lines)
        {
            var pen = corner + new Vector2((width - line.Width) * alignment, line.Baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                var (span, scale, inked, space) = m_Words[i];
                var advance = (inked + (i < line.End - 1 ? space : 0f)) * size;
                var text = span.Text.TrimEnd('\n');
                if (i > line.Start && runs[^1] is var last && last.Span with { Text = "" } == span with { Text = "" })
                {
                    runs[^1] = last with { Span = span with { Text = last.Span.Text + text }, Width = last.Width + advance };
                }
                else
                {
                    runs.Add(new Run(span with { Text = text }, pen, advance, scale * size));
                }

                pen.X += advance;
            }
        }
    }

    private static bool IsIdeographic(char character) => character is >= '\u2E80' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';

    private bool MayBreakBefore(int index)
    {
        var (before, after) = (m_Words[index - 1].Span.Text[^1], m_Words[index].Span.Text[0]);
        return after != ' ' && (before is ' ' or '-' or '\n' || IsIdeographic(before) || IsIdeographic(after));
    }

    // A change of style within a word splits it into several entries, which must stay on one line.
    private float UnbrokenWidth(int index) =>
        m_Words[index].Width + (index + 1 < m_Words.Count && !MayBreakBefore(index + 1) ? UnbrokenWidth(index + 1) : 0f);

    // Chinese and Japanese break between any two characters, except after an opening mark, before a closing one, or within katakana.
    [GeneratedRegex(
        @"(?:[「『（]*(?:[ァ-ヺー]+|[\u2E80-\u9FFF\uFF00-\uFFEF])[・、。，！？：；）」』ーっゃゅょッャュョ…]*"
        + @"|[^ \n\-\u2E80-\u9FFF\uFF00-\uFFEF]+[\-、。，！？]*|-)"
        + @" *\n?| +\n?|\n")]
    private static partial Regex Words();

    /// <param name="Origin">The left end of its baseline.</param>
    public readonly record struct Run(TextSpan Span, Vector2 Origin, float Width, float Size)
    {
        public Rect Box => new(Origin.X, Origin.Y - Size, Width, Size * 1.3f);
    }

    /// <summary>Widths are for a label size of 1.</summary>
    private readonly record struct Word(TextSpan Span, float Scale, float Width, float Space);

    private readonly record struct Line(int Start, int End, float Width, float Baseline);
}
