namespace Qor.Morvex.Theme;

/// <summary>
/// The one ring that marks whichever control has the keyboard's or the gamepad's focus. When a key has brought it into view and
/// pressed nothing, words beside it say what the next press will do, so that the first press after the pointer never seems lost.
/// </summary>
public sealed class FocusRing(Widget ring, Widget next, Label words) : UIComponent
{
    private const float Clearance = 4f;
    private const float Margin = 8f;
    private const float TextWeight = 4f;
    private const float StepLength = 16f;
    private const int Steps = 12;

    private Control? m_Told;

    public static Widget Build()
    {
        var ring = new Widget("Ring").With(
            new Image { Shape = new Shape(Colour.Clear, 12f, Stroke: Palette.Night, StrokeWidth: 5f), Inset = -1f },
            new Image { Shape = new Shape(Colour.Clear, 11f, Stroke: Palette.Mint, StrokeWidth: 3f) });
        var next = Row(Text(TextStyle.Strong.At(15f)).OneLine().Giving(out Label words)).Named("NextPress").Padded((14f, 7f)).OnPlate()
            .At(Anchor.TopLeft).Pivoted(Anchor.Centre).Hidden();
        (ring.IgnoresPointer, next.IgnoresPointer) = (true, true);
        return Layer("Focus", Layers.Focus, ring, next).With(new FocusRing(ring, next, words));
    }

    protected override void OnLateFrame()
    {
        var target = Focus.IsVisible && Focus.Current is { IsAwake: true } control ? control.Widget.VisibleRect : default;
        ring.Alpha = target.IsEmpty ? 0f : 1f;
        if (!target.IsEmpty)
        {
            ring.Sized(target.Width + (2f * Clearance), target.Height + (2f * Clearance)).ScreenPosition = target.Centre;
        }

        var told = target.IsEmpty ? null : Focus.Unpressed;
        if (told != m_Told && told is not null)
        {
            Tell(told);
        }

        (next.Active, m_Told) = (told is not null, told);
        if (told is not null)
        {
            Place(told, target);
        }
    }

    // What the control's own words call it, as a button's caption, or the words that stand beside it alone, as a slot's category.
    private static string? NameOf(Control control) => FirstWords(control.Object)
        ?? (control.Object.Parent is { } parent && parent.AllBelow<Control>().Count() == 1 ? FirstWords(parent) : null);

    private static string? FirstWords(SceneObject place) => place.AllBelow<Label>()
        .FirstOrDefault(label => label is { IsAwake: true, Widget.IsShowing: true, PlainText.Length: > 0 })?.PlainText;

    // A switch's name does not say which way the next press turns it, which is what the player must know.
    private void Tell(Control control)
    {
        if (control is Toggle toggle)
        {
            words.ShowTerm(toggle.Value ? Terms.FocusPressAgainOff : Terms.FocusPressAgainOn);
        }
        else if (NameOf(control) is { } name)
        {
            words.ShowTerm(Terms.FocusPressAgainFor, ("Name", name));
        }
        else
        {
            words.ShowTerm(Terms.FocusPressAgain);
        }
    }

    // Below the ring, above it or to either side, kept whole on the screen: the nearest place that covers nothing that the player
    // may want to read or press, or else the one that covers least of it, a text or the ring counting above a control's face.
    private void Place(Control ringed, Rect target)
    {
        var size = next.ScreenRect.Size;
        var half = size / 2f;
        var (low, high) = (half + new Vector2(Margin), Screen.Size - half - new Vector2(Margin));
        var (texts, faces) = Neighbours(ringed);
        texts.Add(new Rect(target.Min - new Vector2(Clearance), target.Size + new Vector2(2f * Clearance)));
        next.ScreenPosition = Spots(target, half).Select(spot => Vector2.Clamp(spot, low, Vector2.Max(low, high)))
            .MinBy(spot => (TextWeight * Covered(texts, spot)) + Covered(faces, spot));

        float Covered(List<Rect> others, Vector2 spot) => others.Sum(other => Area(other.Intersect(new Rect(spot - half, size))));
    }

    // Centred on each side first, then flush with either end of it, so that the words may pass a neighbour that stands just beside;
    // and then each of these a step further out, as past a caption that hugs the control.
    private static IEnumerable<Vector2> Spots(Rect target, Vector2 half)
    {
        var reach = (target.Size / 2f) + half + new Vector2(Clearance + Margin);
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
    private (List<Rect> Texts, List<Rect> Faces) Neighbours(Control ringed) => (
        [.. Stage.FindAll<Label>().Where(label => label != words && IsInSight(label))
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

        return top is null || widget is not null;
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;
}
