namespace Qor.Engine.Hosting;

/// <summary>The window that the host shows the game in.</summary>
public interface IWindow
{
    /// <summary>In pixels.</summary>
    Vector2 Size { get; }

    bool IsFullScreen { get; }

    bool HasFocus { get; }

    /// <summary>The window sizes that fit the display, smallest first.</summary>
    IReadOnlyList<(int Width, int Height)> Resolutions { get; }

    /// <summary>Frames a second; 0 is uncapped.</summary>
    int TargetFrameRate { get; set; }

    bool ShowsCursor { get; set; }

    void SetResolution(int width, int height, bool fullScreen);

    void Minimise();
}
