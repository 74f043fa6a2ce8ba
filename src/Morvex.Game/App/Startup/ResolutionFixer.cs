namespace Qor.Morvex;

/// <summary>Brings a window of the wrong shape to the largest supported size that is no longer on its tighter side.</summary>
public sealed class ResolutionFixer(float targetAspectRatio = 16f / 9f) : Component
{
    private const float Tolerance = 0.001f;

    public void FixResolution()
    {
        var window = Runtime.Host.Window;
        if (MathF.Abs(ScreenShape.Ratio - targetAspectRatio) <= Tolerance)
        {
            return;
        }

        var fitting = ScreenShape.Ratio < targetAspectRatio
            ? window.Resolutions.Where(size => size.Height <= window.Size.Y).OrderByDescending(size => size.Height)
            : window.Resolutions.Where(size => size.Width <= window.Size.X).OrderByDescending(size => size.Width);
        if (fitting.FirstOrDefault() is ( > 0, > 0) best)
        {
            window.SetResolution(best.Width, best.Height, window.IsFullScreen);
        }
    }
}
