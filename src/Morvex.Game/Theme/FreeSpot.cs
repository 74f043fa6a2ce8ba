namespace Qor.Morvex.Theme;

/// <summary>
/// Where a plate of words may stand beside a ringed control: below it, above it or to either side, kept whole on the screen, at the
/// nearest place that covers nothing that the player may want to read or press, or else at the one that covers least of it, a text
/// or the ring counting above another control's face, and words that straddle the edge of a panel that the control lies on, as a
/// dialog's paper, or of the box that a text in sight stands in, counting as if they covered a face with the lesser part.
/// </summary>
internal static class FreeSpot
{
    private const float Margin = 8f;
    private const float TextWeight = 4f;
    private const float StepLength = 16f;
    private const int Steps = 24;

    private static readonly float[] s_Along = [0f, 1f, -1f];
    private static readonly List<Rect> s_Texts = [];
    private static readonly List<Rect> s_Faces = [];
    private static readonly List<Rect> s_Panels = [];
    private static readonly List<Label> s_Labels = [];
    private static readonly List<Control> s_Controls = [];

    /// <summary>Where the centre of words of this size may stand beside the control whose ring stands this far around its rect.</summary>
    public static Vector2 Beside(Control ringed, Rect target, float clearance, Vector2 size, Label own)
    {
        var half = size / 2f;
        var low = half + new Vector2(Margin);
        var high = Vector2.Max(low, Screen.Size - half - new Vector2(Margin));
        FindPanels(ringed);
        FindNeighbours(ringed, own);
        s_Texts.Add(new Rect(target.Min - new Vector2(clearance), target.Size + new Vector2(2f * clearance)));

        // Centred on each side first, then flush with either end of it, so that the words may pass a neighbour that stands just
        // beside; and then each of these a step further out, as past a caption that hugs the control, or the call to roll over the
        // dice, which leaves the words of a longer language no room beside them on a phone. The first that covers least is taken.
        var reach = (target.Size / 2f) + half + new Vector2(clearance + Margin);
        var slide = Vector2.Max((target.Size / 2f) - half, Vector2.Zero);
        var (best, least) = (target.Centre, float.PositiveInfinity);
        for (var step = 0; step <= Steps; step++)
        {
            var further = step * StepLength;
            foreach (var along in s_Along)
            {
                Consider(new Vector2(along * slide.X, reach.Y + further));
                Consider(new Vector2(along * slide.X, -reach.Y - further));
                Consider(new Vector2(reach.X + further, along * slide.Y));
                Consider(new Vector2(-reach.X - further, along * slide.Y));
            }
        }

        return best;

        void Consider(Vector2 offset)
        {
            var spot = Vector2.Clamp(target.Centre + offset, low, high);
            var box = new Rect(spot - half, size);
            var covered = (TextWeight * Covered(s_Texts, box)) + Covered(s_Faces, box) + Straddled(box);
            if (covered < least)
            {
                (best, least) = (spot, covered);
            }
        }
    }

    private static float Covered(List<Rect> others, Rect box)
    {
        var sum = 0f;
        foreach (var other in others)
        {
            sum += Area(other.Intersect(box));
        }

        return sum;
    }

    private static float Straddled(Rect box)
    {
        var sum = 0f;
        foreach (var panel in s_Panels)
        {
            var inside = Area(panel.Intersect(box));
            sum += MathF.Min(inside, Area(box) - inside);
        }

        return sum;
    }

    // Words that lie partly on a panel and partly off it seem to belong to neither.
    private static void FindPanels(Control ringed)
    {
        s_Panels.Clear();
        for (var panel = ringed.Widget.ParentWidget; panel is not null; panel = panel.ParentWidget)
        {
            if (panel is { HasSolidFace: true, IsShowing: true })
            {
                s_Panels.Add(panel.VisibleRect);
            }
        }
    }

    // The texts in sight, and the other controls within reach: a text under a dialog's shield is not meant to be read meanwhile.
    private static void FindNeighbours(Control ringed, Label own)
    {
        s_Texts.Clear();
        s_Faces.Clear();
        foreach (var label in Stage.FindAll(s_Labels))
        {
            if (label != own && IsInSight(label))
            {
                s_Texts.Add(label.InkOnScreen.Intersect(label.Widget.VisibleRect));
                AddBoxAround(label.Widget);
            }
        }

        foreach (var control in Focus.Reachable(s_Controls))
        {
            if (control != ringed)
            {
                s_Faces.Add(control.Widget.VisibleRect);
            }
        }

        // What was looked over is not held on to, as past the scene that it belongs to.
        s_Labels.Clear();
        s_Controls.Clear();
    }

    // Words on the edge of the box that a text stands in, as the one that names an accused card under it, seem to sit on its border.
    private static void AddBoxAround(Widget text)
    {
        for (var box = text.ParentWidget; box is not null; box = box.ParentWidget)
        {
            if (box.HasSolidFace)
            {
                if (box.VisibleRect is var rect && !s_Panels.Contains(rect))
                {
                    s_Panels.Add(rect);
                }

                return;
            }
        }
    }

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
