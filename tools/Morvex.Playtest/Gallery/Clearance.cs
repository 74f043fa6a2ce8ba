using static Morvex.Playtest.Proofreader;

namespace Morvex.Playtest;

/// <summary>
/// Whether a line keeps clear of what lies under it: of the pictures and shapes laid on its own plate, of the lines drawn round it,
/// and of its plate's edge and border. Boxes round the letters are the fonts' own, so a touch is told from a near miss.
/// </summary>
internal static class Clearance
{
    // In UI units: closer than this, letters seem to rest on an edge rather than stand beside it.
    private const float Room = 2f;

    // A plate's plain edge, which draws no line of its own.
    private const float EdgeRoom = 1f;

    // Between the lines of different texts, whose leading already spaces them.
    private const float TextRoom = 1f;

    /// <summary>A line drawn round something, whose inside shows what lies under it.</summary>
    public static bool IsOutline(DrawCommand command) => command is { Text: null, Sprite: null, Shape.Softness: 0f }
        && command.Shape.Fill.A <= 0.25f && command.Shape is { StrokeWidth: > 0f, Stroke.A: > 0.5f };

    /// <summary>What the line at an index of what is drawn runs onto, if anything.</summary>
    /// <param name="drawn">What is drawn and not faint, from the bottom up.</param>
    public static string? Fault(List<DrawCommand> drawn, int index)
    {
        var line = drawn[index];
        var ink = BoxOf(line);
        if (ink.IsEmpty)
        {
            return null;
        }

        // The plate is the nearest solid thing under the whole line; what lies under that plate is hidden by it.
        var plate = drawn.FindLastIndex(index, other => other.Text is null && !IsOutline(other) && Holds(other, line));
        for (var i = plate + 1; i < drawn.Count; i++)
        {
            var other = drawn[i];
            if (other.Text is not null)
            {
                // Lines of one style, one under another, are as near as their paragraph's leading sets them, and the words of
                // one line in several styles, side by side, are nearer still.
                if (i > index && !IsSameStyle(other, line) && !IsSameLine(other, line) && Nears(other, line, TextRoom))
                {
                    return $"runs into \"{other.Text}\"";
                }

                continue;
            }

            if ((i > index && !IsOutline(other)) || IsVeil(other) || (plate >= 0 && IsPartOf(other, drawn[plate])))
            {
                continue;
            }

            if (IsOutline(other) ? Holds(other, line) ? !KeepsInside(other, line, other.Shape.StrokeWidth) : Nears(other, line, Room)
                : i < index && Nears(other, line, Room))
            {
                return other.Sprite is not null ? "runs onto a picture" : IsOutline(other) ? "runs onto a line round it" : "runs onto a shape";
            }
        }

        // A line cut by the edge of what clips it is named as cut.
        var isCut = SticksOut(OwnBox(line).Transformed(line.Transform), line.Clip);
        return !isCut && plate >= 0 && drawn[plate] is { Sprite: null } backing && !KeepsInside(backing, line, backing.Shape.StrokeWidth)
            ? backing.Shape.StrokeWidth > 0f ? "sits on its plate's border" : "touches its plate's edge"
            : null;
    }

    private static bool IsVeil(DrawCommand command) => command.Sprite is null && command.Shape.Fill.A * command.Tint.A < 0.9f
        && !IsOutline(command);

    private static bool Holds(DrawCommand other, DrawCommand line) =>
        !SticksOut(BoxOf(line), BoxOf(other)) || !SticksOut(InkIn(other, line), OwnBox(other));

    /// <summary>Whether the letters keep their room from the inner edge of a border so wide.</summary>
    private static bool KeepsInside(DrawCommand other, DrawCommand line, float border)
    {
        var inner = Grown(OwnBox(other), -(border + (border > 0f ? Room : EdgeRoom)));
        var ink = InkIn(other, line);
        return ink.Size - ink.Intersect(inner).Size is { X: < 0.01f, Y: < 0.01f };
    }

    /// <summary>Whether something lies within the letters' room, on the screen and in its own space alike.</summary>
    private static bool Nears(DrawCommand other, DrawCommand line, float room) =>
        !Grown(BoxOf(line), room).Intersect(BoxOf(other)).IsEmpty && !Grown(InkIn(other, line), room).Intersect(OwnBox(other)).IsEmpty;

    private static bool IsSameStyle(DrawCommand other, DrawCommand line) =>
        (other.Font, other.FontSize, other.Tint, other.Transform) == (line.Font, line.FontSize, line.Tint, line.Transform);

    private static bool IsSameLine(DrawCommand other, DrawCommand line) =>
        other.Transform == line.Transform && MathF.Abs(other.Bounds.Min.Y - line.Bounds.Min.Y) < 0.5f;

    /// <summary>A shape of the plate's own colour, such as a tip's pointer, reads as part of the plate.</summary>
    private static bool IsPartOf(DrawCommand other, DrawCommand plate) => other is { Sprite: null, Shape.StrokeWidth: 0f }
        && plate.Sprite is null && other.Shape.Fill == plate.Shape.Fill && other.Tint == plate.Tint;

    /// <summary>The letters that show, in the space of another thing drawn.</summary>
    private static Rect InkIn(DrawCommand other, DrawCommand line) => Matrix3x2.Invert(other.Transform, out var inverse)
        ? InSpaceOf(other, line).Intersect(line.Clip.Transformed(inverse))
        : default;

    private static Rect Grown(Rect box, float by) => Rect.Between(box.Min - new Vector2(by), box.Max + new Vector2(by));
}
