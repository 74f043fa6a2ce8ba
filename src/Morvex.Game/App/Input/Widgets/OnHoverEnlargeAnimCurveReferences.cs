namespace Qor.Morvex.UI;

/// <summary>The curves that hovered pictures share on a desktop.</summary>
public sealed class OnHoverEnlargeAnimCurveReferences : Singleton<OnHoverEnlargeAnimCurveReferences>
{
    public Curve WindowsAnimCurveX { get; init; } = Pop(20f);

    public Curve WindowsAnimCurveY { get; init; } = Pop(20f);

    /// <summary>Gains this many units in a moment, and keeps them for the rest of the second that a hover curve spans.</summary>
    public static Curve Pop(float units) => new((0f, 0f), (0.15f, units, Ease.Out), (1f, units));
}
