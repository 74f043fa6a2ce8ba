/*
 * Opens raylib's window, shrinks it to fit the display if need be, and then passes the engine's
 * window settings and questions on to raylib. Raylib holds the window's state for the whole
 * process, so size, focus, cursor and full screen are asked of it each time. The fit and the list
 * of resolutions are worked out once, in the constructor.
 */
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
        // Raylib reads these flags as it creates the window, so they come before InitWindow.
        // AlwaysRunWindow keeps the game going while minimised.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
        {
            throw new DisplayException("Cannot open a window: OpenGL 3.3 is not available.");
        }

        // Raylib would otherwise take Escape as a request to close, which ends the loop in
        // DesktopHost.Run.
        Raylib.SetExitKey(KeyboardKey.Null);
        // The monitor can be asked only once the window exists, so the window opens at the size
        // asked and is corrected afterwards.
        var display = DisplaySize;
        var (fitWidth, fitHeight) = Fit(width, height, display);
        // The minimum never exceeds the fitted size, so a window fitted to 300 high is not forced
        // up to 320.
        Raylib.SetWindowMinSize(Math.Min(SmallestSide, fitWidth), Math.Min(SmallestSide, fitHeight));
        HasSizeAsked = (fitWidth, fitHeight) == (width, height);
        if (!HasSizeAsked)
        {
            Raylib.SetWindowSize(fitWidth, fitHeight);
            Raylib.SetWindowPosition((display.Width - fitWidth) / 2, (display.Height - fitHeight) / 2);
        }

        // The display's own size comes last unless it is a usual one: 1920 by 1080 is listed once,
        // after 1600 by 900.
        Resolutions =
            [.. s_UsualSizes.Where(size => size.Width <= display.Width && size.Height <= display.Height).Append(display).Distinct()];
    }

    /// <summary>Whether the window opened as large as asked, which a smaller screen prevents.</summary>
    public bool HasSizeAsked { get; }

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

    /// <summary>The size asked for, or where it is larger than the display, the largest of the same shape that the display holds.</summary>
    private static (int Width, int Height) Fit(int width, int height, (int Width, int Height) display)
    {
        // A display that reports no size cannot limit anything, so the request stands.
        if (display.Width <= 0 || display.Height <= 0 || (width <= display.Width && height <= display.Height))
        {
            return (width, height);
        }

        // The tighter side decides: 1600 by 1200 on 1366 by 768 scales by 0.64, to 1024 by 768.
        var scale = Math.Min((double)display.Width / width, (double)display.Height / height);
        return (Math.Max(1, (int)Math.Round(width * scale)), Math.Max(1, (int)Math.Round(height * scale)));
    }

    /// <summary>Full screen is a borderless window over the whole display, whatever size is asked for.</summary>
    public void SetResolution(int width, int height, bool fullScreen)
    {
        // Raylib only offers a toggle, so it is called just when the state differs. It goes first,
        // because leaving full screen restores the earlier size, which the new one then replaces.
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
