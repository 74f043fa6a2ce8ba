using System.Text.RegularExpressions;

namespace Morvex.Playtest;

/// <summary>Finds what is wrong with the texts on screen.</summary>
public static partial class Proofreader
{
    // In UI units. Boxes round letters are not exact, so a touch is not an overlap.
    private const float Slack = 2f;

    /// <summary>Texts that outgrow their own widget or the plate behind them, are cut by an edge, or run into each other.</summary>
    public static IEnumerable<string> Misfits() =>
        Display.Labels.Select(label => Misfit(label) is { } fault ? $"\"{label.PlainText}\" {fault}" : null).OfType<string>().Concat(Collisions());

    /// <summary>Terms that were asked for in vain, and texts that show a bare term, a parameter or a tag.</summary>
    public static IEnumerable<string> MissingTerms() => Localiser.MissingTerms.Concat(Display.Labels
        .Where(label => Leftover().IsMatch(label.PlainText) || (label.Text.Contains('/') && Localiser.TryTranslate(label.Text, out _)))
        .Select(label => $"\"{label.PlainText}\""));

    private static string? Misfit(Label label)
    {
        var ink = label.InkOnScreen;
        var above = Lineage(label.Widget).ToList();
        var plate = above.Find(widget => widget.Get<Image>() is { Sprite: null, CatchesPointer: true, Shape.Fill.A: > 0f });
        var isScrolled = above.Exists(widget => widget.Get<ScrollView>() is not null);
        var frames = above.Where(widget => widget.Clips).Select(widget => widget.ScreenRect).Append(new Rect(Vector2.Zero, Screen.Size));
        return label.IsClipped ? "does not fit its widget"
            : plate is not null && !isScrolled && SticksOut(ink, plate.ScreenRect) ? $"sticks out of {plate.Name}"
            : !isScrolled && frames.Any(frame => SticksOut(ink, frame) && Overlap(ink, frame)) ? "is cut by an edge"
            : null;
    }

    /// <summary>Pairs of lines that are drawn on the same spot with nothing between them.</summary>
    private static IEnumerable<string> Collisions()
    {
        var frame = new DrawList();
        Runtime.Draw(frame);
        var drawn = frame.UI.Where(command => command.Tint.A > 0.5f).Select(command => (Command: command, Box: BoxOf(command))).ToList();
        foreach (var (index, (under, underBox)) in drawn.Index().Where(each => !string.IsNullOrWhiteSpace(each.Item.Command.Text)))
        {
            var over = drawn.Skip(index + 1).Where(each => Overlap(each.Box, underBox)).Select(each => each.Command)
                .FirstOrDefault(command => command.Text is not null || command.Sprite is not null || command.Shape.Fill.A > 0.3f);
            if (!string.IsNullOrWhiteSpace(over.Text) && over.Text != under.Text)
            {
                yield return $"\"{under.Text}\" runs into \"{over.Text}\"";
            }
        }
    }

    private static Rect BoxOf(DrawCommand command) =>
        (command.Text is null ? command.Bounds : Label.InkOf(command.Bounds.Min, command.Bounds.Width, command.FontSize))
        .Transformed(command.Transform).Intersect(command.Clip);

    private static IEnumerable<Widget> Lineage(Widget widget) => widget.ParentWidget is { } parent ? [widget, .. Lineage(parent)] : [widget];

    private static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Width: > Slack, Height: > Slack };

    private static bool SticksOut(Rect inner, Rect outer) => inner.Size - inner.Intersect(outer).Size is { X: > Slack } or { Y: > Slack };

    [GeneratedRegex(@"\{\[|</?(color|i|b|size)\b")]
    private static partial Regex Leftover();
}
