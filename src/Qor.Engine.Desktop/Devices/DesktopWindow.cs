namespace Qor.Engine.Desktop.Devices;

/// <summary>The native window.</summary>
internal sealed class DesktopWindow : IWindow, IDisposable
{
    private const int SmallestSide = 320;

    private static readonly (int Width, int Height)[] s_UsualSizes =
        [(1024, 768), (1280, 720), (1366, 768), (1600, 900), (1920, 1080), (2560, 1080), (2560, 1440), (3440, 1440), (3840, 2160)];

    public DesktopWindow(string title, int width, int height)
    {
        DisplayCheck.Require();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
        {
            throw new DisplayException("Cannot open a window: OpenGL 3.3 is not available.");
        }

        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        Raylib.SetExitKey(KeyboardKey.Null);
        var display = DisplaySize;
        Resolutions =
            [.. s_UsualSizes.Where(size => size.Width <= display.Width && size.Height <= display.Height).Append(display).Distinct()];
    }

    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public bool ShowsCursor
    {
        get => !Raylib.IsCursorHidden();
        set
        {
            if (value)
            {
                Raylib.ShowCursor();
            }
            else
            {
                Raylib.HideCursor();
            }
        }
    }

    public bool HasFocus => Raylib.IsWindowFocused();

    public IReadOnlyList<(int Width, int Height)> Resolutions { get; }

    public int TargetFrameRate
    {
        get;
        set => Raylib.SetTargetFPS(field = value);
    }

    private static (int Width, int Height) DisplaySize =>
        (Raylib.GetMonitorWidth(Raylib.GetCurrentMonitor()), Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor()));

    /// <summary>Full screen is a borderless window over the whole display, whatever size is asked for.</summary>
    public void SetResolution(int width, int height, bool fullScreen)
    {
        if (fullScreen != IsFullScreen)
        {
            ToggleFullScreen();
        }

        if (!fullScreen)
        {
            Raylib.SetWindowSize(Math.Max(width, SmallestSide), Math.Max(height, SmallestSide));
        }
    }

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void Minimise() => Raylib.MinimizeWindow();

    public void Dispose() => Raylib.CloseWindow();
}
