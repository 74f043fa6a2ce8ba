namespace Qor.UI;

/// <summary>Lengthens the way that a press may wander before it is a drag, on a dense screen.</summary>
public sealed class DragThresholdAdjuster(float dotsPerInch) : Component
{
    private const float ReferenceDotsPerInch = 160f;

    protected override void OnFirstFrame() => Pointer.DragThreshold =
        MathF.Max(Pointer.DragThreshold, MathF.Truncate(dotsPerInch * Pointer.DragThreshold / ReferenceDotsPerInch));
}
