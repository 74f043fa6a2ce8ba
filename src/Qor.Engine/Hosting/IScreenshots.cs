namespace Qor.Engine.Hosting;

/// <summary>A host that draws, and can keep what it drew.</summary>
public interface IScreenshots
{
    /// <summary>Writes a PNG file of the window's size.</summary>
    void SaveScreenshot(string file);
}
