namespace Qor.Morvex.UI;

/// <summary>The window's proportions, by which the adapters beside it adjust a layout, once.</summary>
public static class ScreenShape
{
    private const float TallBelow = 0.5f;
    private const float TabletAbove = 0.65f;

    /// <summary>Width over height.</summary>
    public static float Ratio => Screen.Pixels.X / Screen.Pixels.Y;

    public static bool IsTall => Ratio < TallBelow;

    public static bool IsTablet => Ratio > TabletAbove;
}
