/*
 * Puts together the widget, plate and animator of a label, hidden at first, and hands them to a
 * new RoomLabel. From then on RoomLabel steers the look only through the animator's two flags and
 * its trigger, whose names it shares with the transitions here.
 */
namespace Qor.Morvex.Board;

/// <summary>Builds a room's label.</summary>
public static class RoomLabelView
{
    private const string Hidden = "Hidden";
    private const string Plain = "Plain";
    private const string Offered = "Offered";
    private const string Pressed = "Pressed";
    private const float FadeSeconds = 0.15f;

    public static RoomLabel Build()
    {
        var (plate, animator) = (new Image(), new Animator());
        // The words stand a little above the middle, so that the tails of letters keep as clear of the border as the capitals do.
        var side = Widgets.IsPortrait ? 5f : 9f;
        // The pivot is the centre because RoomLabel and RoomLabelPlaces reckon a label's box as
        // its point less half its size.
        var widget = Widgets.Row(Widgets.Text(TextStyle.Name.At(Widgets.IsPortrait ? 15f : 18f)).OneLine().Giving(out Label text))
            .Padded((side, 3f, side, 4f)).At(Anchor.TopLeft).Pivoted(Anchor.Centre).Named(nameof(RoomLabel));
        widget.IgnoresPointer = true;
        widget.Alpha = 0f;
        // Plain and Offered have no direct link. When the offer changes, one flag falls and the
        // other rises, so the label passes through Hidden and fades in with its new colours. A
        // press counts only in Offered, and its clip returns there after 0.3 seconds before the
        // label can hide.
        animator
            .State(Hidden, new Clip(0f).Set(widget, Channel.Alpha, 0f).Set(widget, Channel.Scale, 1f))
            .State(Plain, Appear(Colour.Hex(0x1A222B).WithAlpha(0.94f), Palette.DarkBrass, Palette.Light))
            .State(Offered, Appear(Palette.Mint, Palette.Dusk, Palette.Ink))
            .State(Pressed, new Clip(0.3f).Track(widget, Channel.Scale, (0f, 1f), (0.1f, 1.2f), (0.3f, 1f)))
            .Go(Hidden, Plain, When.True(RoomLabel.IsNotHighlightedOn))
            .Go(Hidden, Offered, When.True(RoomLabel.IsHighlightedOn))
            .Go(Plain, Hidden, When.False(RoomLabel.IsNotHighlightedOn))
            .Go(Offered, Pressed, When.Trigger(RoomLabel.IsSelected))
            .Go(Offered, Hidden, When.False(RoomLabel.IsHighlightedOn))
            .Go(Pressed, Offered, When.Finished);
        return widget.With(plate, animator).Add(new RoomLabel(text, animator));

        // The colours have a single key at 0, so they switch at once while the opacity climbs from
        // 0.4 to 1.
        Clip Appear(Colour fill, Colour line, Colour ink) => new Clip(FadeSeconds)
            .Track(widget, Channel.Alpha, (0f, 0.4f), (FadeSeconds, 1f))
            .Track(_ => (plate.Shape, text.Colour) = (new Shape(fill, 4f, Stroke: line, StrokeWidth: 1.2f), ink), (0f, 0f));
    }
}
