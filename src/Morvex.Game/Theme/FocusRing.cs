namespace Qor.Morvex.Theme;

/// <summary>The one ring that marks whichever control has the keyboard's or the gamepad's focus.</summary>
public sealed class FocusRing : UIComponent
{
    private const float Clearance = 4f;

    public static Widget Build() => Layer("Focus", Layers.Focus, new Widget("Ring").With(
        new Image { Shape = new Shape(Colour.Clear, 12f, Stroke: Palette.Night, StrokeWidth: 5f), Inset = -1f },
        new Image { Shape = new Shape(Colour.Clear, 11f, Stroke: Palette.Mint, StrokeWidth: 3f) },
        new FocusRing()));

    protected override void OnLateFrame()
    {
        var target = Focus.IsVisible && Focus.Current is { IsAwake: true } control ? control.Widget.VisibleRect : default;
        Widget.Alpha = target.IsEmpty ? 0f : 1f;
        if (!target.IsEmpty)
        {
            Widget.Sized(target.Width + (2f * Clearance), target.Height + (2f * Clearance)).ScreenPosition = target.Centre;
        }
    }
}
