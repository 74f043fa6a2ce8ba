using Qor.Engine.Hosting;

namespace Qor.Morvex;

/// <summary>A developer's tool that writes every frame to a folder, until it is destroyed.</summary>
public sealed class GameCaptureHelper : Component
{
    public int NumberOfFramesCaptured { get; private set; }

    /// <param name="scale">Enlarges the window by this factor, and the pictures with it.</param>
    public void StartCapture(int scale, string exportPath)
    {
        var camera = Runtime.Host as IScreenshots ?? throw new InvalidOperationException("[GameCaptureHelper] This host draws nothing.");
        if (scale > 1)
        {
            Runtime.Host.Window.SetResolution((int)Screen.Pixels.X * scale, (int)Screen.Pixels.Y * scale, fullScreen: false);
        }

        StopAllRoutines();
        StartRoutine(Capture(camera, exportPath));
    }

    private IEnumerable<Wait> Capture(IScreenshots camera, string folder)
    {
        for (NumberOfFramesCaptured = 0; ; NumberOfFramesCaptured++)
        {
            yield return Wait.EndOfFrame;
            camera.SaveScreenshot(FormattableString.Invariant($"{folder}/{NumberOfFramesCaptured:D6}.png"));
        }
    }
}
