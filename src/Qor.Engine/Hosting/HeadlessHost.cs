/*
 * Serves as its own window, platform and text metrics, holding their state in plain properties
 * that a caller can set or inspect. Time moves only when Step is called, which advances the clock
 * and then runs one engine frame. Requests to open an address or vibrate are only recorded.
 */
namespace Qor.Engine.Hosting;

/// <summary>A host with no window, on a virtual clock. Everything but the drawing runs as it does on a desktop.</summary>
public sealed class HeadlessHost : IHost, IWindow, IPlatform, ITextMetrics
{
    public const float FrameSeconds = 1f / 30f;

    IWindow IHost.Window => this;

    IPlatform IHost.Platform => this;

    ITextMetrics IHost.TextMetrics => this;

    public IPreferenceFile Preferences { get; init; } = new MemoryPreferenceFile();

    public ContentFolder Content { get; init; } = ContentFolder.Shipped;

    /// <summary>
    /// A fixed start, like the default seed of 0, lets separate runs begin alike.
    /// </summary>
    public DateTime UtcNow { get; set; } = new(2027, 1, 6, 12, 0, 0, DateTimeKind.Utc);

    public int RandomSeed { get; init; }

    public Vector2 Size { get; set; } = new(1280f, 720f);

    public bool IsFullScreen { get; private set; }

    public bool HasFocus { get; set; } = true;

    public IReadOnlyList<(int Width, int Height)> Resolutions { get; } = [(1024, 768), (1280, 720), (1920, 1080)];

    /// <summary>
    /// Only stored: the length of a frame is whatever the caller passes to Step.
    /// </summary>
    public int TargetFrameRate { get; set; }

    public bool ShowsCursor { get; set; } = true;

    public string Culture { get; init; } = "en-GB";

    public string Region { get; init; } = "GB";

    public int MemoryMegabytes { get; init; } = 8192;

    public string Clipboard { get; set; } = "";

    public List<string> OpenedAddresses { get; } = [];

    public int Vibrations { get; private set; }

    public void Step(float seconds = FrameSeconds)
    {
        // The clock moves first, so code run by the frame sees the time at its end.
        UtcNow = UtcNow.AddSeconds(seconds);
        Runtime.Step(seconds);
    }

    /// <summary>
    /// Takes sizes outside Resolutions too.
    /// </summary>
    public void SetResolution(int width, int height, bool fullScreen) => (Size, IsFullScreen) = (new Vector2(width, height), fullScreen);

    /// <summary>
    /// Focus stays lost until the caller sets HasFocus again.
    /// </summary>
    public void Minimise() => HasFocus = false;

    public bool OpenAddress(string address)
    {
        if (!WebAddress.TryParse(address, out var uri))
        {
            return false;
        }

        // Keeps the normalised form, which can differ from the text passed in.
        OpenedAddresses.Add(uri.AbsoluteUri);
        return true;
    }

    public void Vibrate() => Vibrations++;

    /// <summary>An estimate that needs no fonts, so that layout is the same on every machine.</summary>
    public float Measure(ReadOnlySpan<char> text, Font font)
    {
        var latin = font.HasFlag(Font.Serif) ? 0.44f : 0.53f;
        var width = 0f;
        foreach (var character in text)
        {
            // Widths are fractions of the font size, with characters from U+2E80 up counted as
            // full width. "AB c" without serifs is 3 * 0.53 + 0.27 = 1.86.
            width += character == ' ' ? 0.27f : character >= '\u2E80' ? 1f : latin;
        }

        return width;
    }
}
