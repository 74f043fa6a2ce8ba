using System.Text.RegularExpressions;

namespace Morvex.Playtest;

/// <summary>Finds what is wrong with the texts on screen.</summary>
public static partial class Proofreader
{
    // In UI units: how far one thing must run into another to be over it. How near letters may come is the clearance's to judge.
    private const float Slack = 2f;

    // Panels that the player opens over whatever is there.
    private static readonly string[] s_Popovers = ["Choices", "HintBar"];

    /// <summary>
    /// Texts that outgrow their own widget or the plate behind them, are cut by an edge, are drawn over, or run onto what lies under
    /// them.
    /// </summary>
    public static IEnumerable<string> Misfits()
    {
        var misfits = Display.Labels.Select(label => Misfit(label) is { } fault ? (Text: label.PlainText, Fault: fault) : default)
            .Where(each => each.Fault is not null).ToList();

        // A text that does not fit runs onto its neighbours as well, which says nothing more.
        var collisions = Collisions().Where(line => !misfits.Exists(misfit => misfit.Text.Contains(line.Text, StringComparison.Ordinal)));
        return misfits.Concat(collisions).Select(each => $"\"{each.Text}\" {each.Fault}");
    }

    /// <summary>Terms that were asked for in vain, and texts that show a bare term, a parameter or a tag.</summary>
    public static IEnumerable<string> MissingTerms() => Localiser.MissingTerms.Concat(Display.Labels
        .Where(label => Leftover().IsMatch(label.PlainText) || (label.Text.Contains('/') && Localiser.TryTranslate(label.Text, out _)))
        .Select(label => $"\"{label.PlainText}\""));

    private static string? Misfit(Label label)
    {
        var ink = label.InkOnScreen;
        var above = Lineage(label.Widget).ToList();
        var plate = above.Find(widget => widget.Get<Image>() is { Sprite: null, Shape.Fill.A: > 0f });
        var isScrolled = above.Exists(widget => widget.Get<ScrollView>() is not null);
        var frames = above.Where(widget => widget.Clips).Select(widget => widget.ScreenRect).Append(new Rect(Vector2.Zero, Screen.Size));
        return label.IsClipped ? "does not fit its widget"
            : plate is not null && !isScrolled && SticksOut(ink, plate.ScreenRect) ? $"sticks out of {plate.Name}"
            : !isScrolled && frames.Any(frame => SticksOut(ink, frame) && Overlap(ink, frame)) ? "is cut by an edge"
            : null;
    }

    /// <summary>
    /// Lines that have another line, or the edge of something else, drawn over them, or that run onto a picture or a line under them
    /// or onto the edge of their own plate.
    /// </summary>
    private static IEnumerable<(string Text, string Fault)> Collisions()
    {
        var frame = new DrawList();
        Runtime.Draw(frame);
        var drawn = frame.UI.FindAll(command => command.Tint.A > 0.5f && (IsOpaque(command) || Clearance.IsOutline(command)));
        var popovers = s_Popovers.Select(name => Stage.FindByName(name)).OfType<Widget>().Where(widget => widget.IsShowing).ToList();
        foreach (var (index, line) in drawn.Index().Where(each => each.Item.Text is not null))
        {
            var box = BoxOf(line);
            var above = drawn.Skip(index + 1).Where(other => !Clearance.IsOutline(other) && Overlap(BoxOf(other), box)
                && Overlap(InSpaceOf(other, line), OwnBox(other))).ToList();

            // What lies wholly behind something, such as a dialog's shield or the veil round a choice, is not meant to be read, and
            // nor is a text that another says in its place, as a "Taken" band does over a name. A neighbour that covers the text but leaves the plate or panel
            // that it sits on showing has cut it, however much of the text it hides.
            var backing = drawn.Take(index).Where(other => other.Text is null && !Clearance.IsOutline(other)).Select(BoxOf)
                .Where(plate => !SticksOut(box, plate))
                .Cast<Rect?>().LastOrDefault();
            var covers = above.FindAll(other => other.Text is null && !SticksOut(box, BoxOf(other)));
            var isPutAway = covers.Exists(cover =>
                    IsVeil(cover) || backing is not { } plate || !SticksOut(plate, BoxOf(cover)) || IsSaidInstead(cover))
                || popovers.Exists(popover => Overlap(popover.ScreenRect, box) && SticksOut(box, popover.ScreenRect));
            if (!isPutAway && above is [var over, ..] && over.Text != line.Text)
            {
                yield return (line.Text!, over.Text is not null ? $"runs into \"{over.Text}\""
                    : covers.Count > 0 ? "is hidden by a neighbour"
                    : "is partly hidden");
            }
            else if (!isPutAway && Clearance.Fault(drawn, index) is { } fault)
            {
                yield return (line.Text!, fault);
            }

            bool IsSaidInstead(DrawCommand cover) => above.Exists(other =>
                other.Text is not null && Overlap(BoxOf(other), box) && !SticksOut(BoxOf(other), BoxOf(cover)));
        }
    }

    /// <summary>A shape that dims what it covers rather than hiding it.</summary>
    private static bool IsVeil(DrawCommand command) => command.Sprite is null && command.Shape.Fill.A * command.Tint.A < 0.9f;

    private static bool IsOpaque(DrawCommand command) => command.Text is { } text ? !string.IsNullOrWhiteSpace(text)
        : command.Sprite is not null || command.Shape is { Fill.A: > 0.25f, Softness: 0f };

    internal static Rect OwnBox(DrawCommand command) =>
        Label.InkOf(command);

    internal static Rect BoxOf(DrawCommand command) => OwnBox(command).Transformed(command.Transform).Intersect(command.Clip);

    // Upright boxes round tilted cards overlap where the cards do not.
    internal static Rect InSpaceOf(DrawCommand other, DrawCommand line) =>
        Matrix3x2.Invert(other.Transform, out var inverse) ? OwnBox(line).Transformed(line.Transform * inverse) : default;

    private static IEnumerable<Widget> Lineage(Widget widget) =>
        widget.ParentWidget is { } parent ? [widget, .. Lineage(parent)] : [widget];

    internal static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Width: > Slack, Height: > Slack };

    internal static bool SticksOut(Rect inner, Rect outer) => inner.Size - inner.Intersect(outer).Size is { X: > Slack } or { Y: > Slack };

    [GeneratedRegex(@"\{\[|</?(color|i|b|size)\b")]
    private static partial Regex Leftover();
}
