namespace Qor;

/// <summary>The curves that <see cref="Transition"/> names.</summary>
public static class TransitionExtensions
{
    /// <summary>Maps progress, clamped to 0..1, onto the curve.</summary>
    public static float At(this Transition curve, float progress)
    {
        var t = Maths.Clamp01(progress);
        return curve switch
        {
            Transition.SCurve => Ease.InOut.At(t),
            Transition.EaseOut => MathF.Sin(t * MathF.PI / 2f),
            Transition.EaseIn => 1f - MathF.Cos(t * MathF.PI / 2f),
            _ => t,
        };
    }
}
