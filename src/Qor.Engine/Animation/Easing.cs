/*
 * Shapes the progress between two keys for Curve.At, which lerps by the result, so a value above 1
 * carries past the later key.
 */
namespace Qor.Engine.Animation;

/// <summary>The curves that <see cref="Ease"/> names.</summary>
public static class Easing
{
    /// <summary>Maps progress, clamped to 0..1, onto the curve.</summary>
    public static float At(this Ease ease, float progress)
    {
        var t = Maths.Clamp01(progress);
        var left = 1f - t;
        // Each curve runs from 0 to 1; OutBounce lands at t = 0.4, dips to about 0.8 at 0.55 and
        // lands again at 0.7.
        return ease switch
        {
            Ease.InOut => t * t * (3f - (2f * t)),
            Ease.In => t * t,
            Ease.Out => 1f - (left * left * left),
            Ease.OutBack => 1f + (left * left * (1.70158f - (2.70158f * left))),
            Ease.OutBounce => t < 0.4f ? t * t / 0.16f : 1f - (MathF.Abs(MathF.Sin((t - 0.4f) / 0.3f * MathF.PI)) * left * left),
            Ease.Step => t < 1f ? 0f : 1f,
            _ => t,
        };
    }
}
