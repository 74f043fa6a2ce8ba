namespace Qor.Morvex.Theme;

/// <summary>
/// Where a plate of words may stand beside a ringed control: below it, above it or to either side, kept whole on the screen, at the
/// nearest place that covers nothing that the player may want to read or press, or else at the one that covers least of it, a text
/// or the ring counting above another control's face.
/// </summary>
internal static class FreeSpot
{
    private const float Margin = 8f;
    private const float TextWeight = 4f;
    private const float StepLength = 16f;
    private const int Steps = 24;

    /// <summary>Where the centre of words of this size may stand beside the control whose ring stands this far around its rect.</summary>
    public static Vector2 Beside(Control ringed, Rect target, float clearance, Vector2 size, Label own)
    {
        var half = size / 2f;
        var (low, high) = (half + new Vector2(Margin), Screen.Size - half - new Vector2(Margin));
        var (texts, faces) = Neighbours(ringed, own);
        texts.Add(new Rect(target.Min - new Vector2(clearance), target.Size + new Vector2(2f * clearance)));
        return Spots(target, half, clearance).Select(spot => Vector2.Clamp(spot, low, Vector2.Max(low, high)))
            .MinBy(spot => (TextWeight * Covered(texts, spot)) + Covered(faces, spot));

        float Covered(List<Rect> others, Vector2 spot) => others.Sum(other => Area(other.Intersect(new Rect(spot - half, size))));
    }

    // Centred on each side first, then flush with either end of it, so that the words may pass a neighbour that stands just beside;
    // and then each of these a step further out, as past a caption that hugs the control, or the call to roll over the dice, which
    // leaves the words of a longer language no room beside them on a phone.
    private static IEnumerable<Vector2> Spots(Rect target, Vector2 half, float clearance)
    {
        var reach = (target.Size / 2f) + half + new Vector2(clearance + Margin);
        var slide = Vector2.Max((target.Size / 2f) - half, Vector2.Zero);
        for (var step = 0; step <= Steps; step++)
        {
            var further = step * StepLength;
            foreach (var along in (float[])[0f, 1f, -1f])
            {
                yield return target.Centre + new Vector2(along * slide.X, reach.Y + further);
                yield return target.Centre + new Vector2(along * slide.X, -reach.Y - further);
                yield return target.Centre + new Vector2(reach.X + further, along * slide.Y);
                yield return target.Centre + new Vector2(-reach.X - further, along * slide.Y);
            }
        }
    }

    // The texts in sight, and the other controls within reach: a text under a dialog's shield is not meant to be read meanwhile.
    private static (List<Rect> Texts, List<Rect> Faces) Neighbours(Control ringed, Label own) => (
        [.. Stage.FindAll<Label>().Where(label => label != own && IsInSight(label))
            .Select(label => label.InkOnScreen.Intersect(label.Widget.VisibleRect))],
        [.. Focus.Reachable().Where(control => control != ringed).Select(control => control.Widget.VisibleRect)]);

    private static bool IsInSight(Label label)
    {
        if (label is not { IsAwake: true, Text.Length: > 0, Widget.IsShowing: true })
        {
            return false;
        }

        var top = Canvas.WidgetAt(label.Widget.VisibleRect.Centre);
        var widget = label.Widget;
        while (top is not null && widget is not null && widget != top)
        {
            widget = widget.ParentWidget;
        }

        // A backdrop that catches the pointer where a caption lets it through lies under the caption, and hides nothing of it.
        return top is null || widget is not null || !Canvas.IsDrawnOver(top, label.Widget);
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;
}
