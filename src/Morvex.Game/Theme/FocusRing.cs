namespace Qor.Morvex.Theme;

/// <summary>
/// The one ring that marks whichever control has the keyboard's or the gamepad's focus. When a key has brought it into view and
/// pressed nothing, words beside it say what the next press will do, so that the first press after the pointer never seems lost.
/// </summary>
public sealed class FocusRing(Widget ring, Widget next, Label words) : UIComponent
{
    private const float Clearance = 4f;

    // Where the words may stand is worked out from every text and control in sight, too much to look over on every frame: it is
    // worked out again when the ringed control, the words or the screen change, and otherwise this often, for what has come, gone
    // or moved beside.
    private const float LookAgainSeconds = 0.25f;

    private Control? m_Told;
    private bool m_WasAgain;
    private (Vector2 Size, Vector2 Screen) m_PlacedFor;
    private Vector2 m_PlacedBeside;
    private float m_LookAgainAt;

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

        var told = target.IsEmpty || Focus.Unpressed?.Object.Get<TellsItsNextPress>() is not null ? null : Focus.Unpressed;
        var isNew = told != m_Told || Focus.IsUnpressedAgain != m_WasAgain;
        if (isNew && told is not null)
        {
            NextPress.Tell(words, told, Focus.IsUnpressedAgain);
        }

        (next.Active, m_Told, m_WasAgain) = (told is not null, told, Focus.IsUnpressedAgain);
        if (told is null)
        {
            return;
        }

        (Vector2 Size, Vector2 Screen) placing = (next.ScreenRect.Size, Screen.Size);
        if (isNew || placing != m_PlacedFor || Clock.RealTime >= m_LookAgainAt)
        {
            next.ScreenPosition = FreeSpot.Beside(told, target, Clearance, placing.Size, words);
            (m_PlacedFor, m_LookAgainAt) = (placing, Clock.RealTime + LookAgainSeconds);
        }
        else
        {
            // A ring that moves, as with a list that scrolls, takes its words along until they are placed again.
            next.ScreenPosition += target.Centre - m_PlacedBeside;
        }

        m_PlacedBeside = target.Centre;
    }
}
