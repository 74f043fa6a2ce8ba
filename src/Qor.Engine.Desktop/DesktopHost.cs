using System.Diagnostics;
using Qor.Engine.Desktop.Devices;
using Qor.Engine.Desktop.Drawing;
using Qor.Engine.Desktop.Text;

namespace Qor.Engine.Desktop;

/// <summary>
/// A host with a real window. Start the engine on it, then either hand it the loop with <see cref="Run"/>, or drive it from outside:
/// <see cref="Step"/> plays on a virtual clock and draws nothing until <see cref="Draw"/> or <see cref="SaveScreenshot"/> asks.
/// </summary>
public sealed class DesktopHost : IHost, IScreenshots, IDisposable
{
    private readonly DesktopWindow m_Window;
    private readonly FontBook m_Fonts = new();
    private readonly DrawList m_Frame = new();
    private DateTime? m_VirtualNow;

    /// <exception cref="DisplayException">No window can be opened here.</exception>
    public DesktopHost(string title, int width, int height)
    {
        NativeHeap.ReturnLargeBlocks();
        Content = ContentFolder.Shipped;
        m_Window = new DesktopWindow(title, width, height);
        Renderer = new Renderer(Content, m_Fonts);
    }

    public IWindow Window => m_Window;

    /// <summary>Whether the window opened as large as asked: on a smaller screen it opens smaller, in the same shape.</summary>
    public bool HasSizeAsked => m_Window.HasSizeAsked;

    public IPlatform Platform { get; } = new DesktopPlatform();

    public ITextMetrics TextMetrics => m_Fonts;

    public IPreferenceFile Preferences { get; init; } = new MemoryPreferenceFile();

    public ContentFolder Content { get; }

    public DateTime UtcNow => m_VirtualNow ?? DateTime.UtcNow;

    public int RandomSeed { get; init; } = Random.Shared.Next();

    /// <summary>Whether F9 logs every text on screen with its place, by which a script outside the process finds controls.</summary>
    public bool DescribesScreen { get; init; }

    /// <summary>The pictures that were asked for and could not be drawn.</summary>
    public IReadOnlyCollection<string> MissingPictures => Renderer.Pictures.Missing;

    /// <summary>How many pictures the renderer keeps at hand, to draw again without reading them anew.</summary>
    public int PicturesHeld => Renderer.Pictures.Count;

    /// <summary>What the pictures at hand take, about: beyond those drawn in the last frames, no more than the budget.</summary>
    public long PictureBytesHeld => Renderer.Pictures.Bytes;

    public static long PictureBudget => Pictures.PictureCache.BudgetBytes;

    /// <summary>The characters that no font on this machine has.</summary>
    public IReadOnlyCollection<string> MissingGlyphs => m_Fonts.Missing;

    private Renderer Renderer { get; }

    /// <summary>Plays in real time until the window is closed or the game quits.</summary>
    public void Run()
    {
        using var sound = new SoundDevice();
        var input = new InputFeed();
        var previous = Stopwatch.GetTimestamp();
        while (!Runtime.QuitRequested && !Raylib.WindowShouldClose())
        {
            var now = Stopwatch.GetTimestamp();
            input.Feed();
            if (Controls.WasPressed(Key.F11))
            {
                m_Window.ToggleFullScreen();
            }

            if (DescribesScreen && Controls.WasPressed(Key.F9))
            {
                ScreenDescription.Write(m_Frame);
            }

            Runtime.Step((float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds);
            previous = now;
            sound.Follow();
            Draw();
        }
    }

    /// <summary>Runs one frame on the virtual clock. The real input devices are ignored: feed <see cref="Controls"/> instead.</summary>
    public void Step(float seconds = HeadlessHost.FrameSeconds)
    {
        m_VirtualNow = UtcNow.AddSeconds(seconds);
        Runtime.Step(seconds);
    }

    /// <summary>Shows the present state in the window, and waits out the rest of the frame if the rate is capped.</summary>
    public void Draw()
    {
        Raylib.BeginDrawing();
        if (!Raylib.IsWindowMinimized())
        {
            Render(isStill: false);
        }

        Raylib.EndDrawing();
    }

    /// <summary>Saves the present state as a PNG file, with every picture finished however long that takes.</summary>
    public void SaveScreenshot(string file)
    {
        Raylib.BeginDrawing();
        Render(isStill: true);
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        var saved = Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        if (!saved)
        {
            throw new IOException($"Cannot write {file}.");
        }
    }

    public void Dispose()
    {
        Runtime.Stop();
        Renderer.Dispose();
        m_Fonts.Dispose();
        m_Window.Dispose();
    }

    private void Render(bool isStill)
    {
        Runtime.Draw(m_Frame);
        Renderer.Draw(m_Frame, isStill);
    }
}
