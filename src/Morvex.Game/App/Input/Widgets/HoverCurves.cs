namespace Qor.Morvex.UI;

/// <summary>How many units a hovered picture has grown by, over the seconds since the pointer came.</summary>
/// <param name="Y">Null to grow alike in both directions.</param>
public sealed record HoverCurves(Curve X, Curve? Y = null)
{
    public static HoverCurves Desktop { get; } = new(new Curve((0f, 0f), (0.15f, 20f, Ease.Out)));

    public Vector2 GrowthAt(float seconds) => new(X.At(seconds), (Y ?? X).At(seconds));
}
