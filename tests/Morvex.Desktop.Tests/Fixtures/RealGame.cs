using System.Net;
using System.Net.Sockets;
using Qor.Engine.Desktop;

namespace Morvex.Desktop.Tests;

/// <summary>The real executable, with a display, a data folder and a server of its own, worked by the real pointer and keyboard.</summary>
public sealed class RealGame : IDisposable
{
    public const string Assembly = "Morvex.Desktop";

    private RealGame(VirtualDisplay display, string[] options)
    {
        Display = display;
        Process =
            ChildProcess.Managed(Assembly, ["--dev", "--data-dir", Data.FullName, "--listen", FreeAddress(), .. options], display.Name);
    }

    public VirtualDisplay Display { get; }

    public ChildProcess Process { get; }

    public ScratchFolder Data { get; } = new();

    public static async Task<RealGame> Start(params string[] options) => On(await VirtualDisplay.Start(), options);

    /// <summary>On a display of another size than the usual window's.</summary>
    public static RealGame On(VirtualDisplay display, params string[] options) => new(display, options);

    public Task UntilLoaded(string scene) => Process.ReadUntil($"Loaded {scene}");

    /// <summary>Declines the consent that a first start asks for, and arrives in the menu.</summary>
    public async Task PassFirstStart()
    {
        await UntilLoaded("ConsentScene");
        await Click("No, thank you");
        await LookUntil(texts => texts.Exists(each => each.Text == "Play without agreeing?"));
        await Click("No, thank you");
        await UntilLoaded("FrontEndScene");
    }

    /// <summary>The texts on screen, back to front, each with its place as "x,y".</summary>
    public async Task<List<(string Place, string Text)>> Look()
    {
        var start = Process.Lines.Count;
        await Display.Do("key", "F9");
        await Process.ReadUntil(ScreenDescription.End);
        return [.. Process.Lines.Skip(start)
            .Select(line => line.Split(ScreenDescription.Prefix, 2))
            .Where(halves => halves.Length == 2)
            .Select(halves => halves[1].Split(' ', 2))
            .Select(words => (words[0], words[1]))];
    }

    public async Task<List<(string Place, string Text)>> LookUntil(Func<List<(string Place, string Text)>, bool> condition)
    {
        using var hang = new CancellationTokenSource(ChildProcess.Patience);
        while (true)
        {
            var screen = await Look();
            if (condition(screen))
            {
                return screen;
            }

            Assert.False(
                hang.IsCancellationRequested,
                $"The screen stays as it is: {string.Join(" | ", screen.Select(item => item.Text))}");
        }
    }

    /// <summary>Waits for the text to show and to come to rest, and clicks the topmost.</summary>
    public async Task Click(string text)
    {
        string? place = null;
        await LookUntil(screen =>
        {
            var before = place;
            place = screen.FindLast(item => item.Text == text).Place;
            return place is not null && place == before;
        });
        await ClickAt(place ?? "");
    }

    /// <summary>
    /// Clicks the first of these texts that shows, over and over, until a line with <paramref name="logged"/> is written.
    /// So it does no harm that a click comes too early to count, or is repeated while a slow frame is drawn.
    /// </summary>
    public async Task ClickThrough(string logged, params string[] texts)
    {
        using var hang = new CancellationTokenSource(ChildProcess.Patience);
        var start = Process.Lines.Count;
        for (var screen = await Look(); !IsLogged(); screen = await Look())
        {
            Assert.False(hang.IsCancellationRequested, $"\"{logged}\" never came: {string.Join(" | ", screen.Select(item => item.Text))}");
            if (texts.Select(text => screen.FindLast(item => item.Text == text).Place).FirstOrDefault(place => place is not null) is { } at)
            {
                await ClickAt(at);
            }
        }

        bool IsLogged() => Process.Lines.Skip(start).Any(line => line.Contains(logged, StringComparison.Ordinal));
    }

    /// <summary>Clicks the pause button, which has no text to find it by, and any lesson in its way, until the pause menu shows.</summary>
    public async Task Pause()
    {
        using var hang = new CancellationTokenSource(ChildProcess.Patience);
        for (var screen = await Look(); !screen.Exists(item => item.Text == "Quit game"); screen = await Look())
        {
            Assert.False(hang.IsCancellationRequested, $"No pause menu: {string.Join(" | ", screen.Select(item => item.Text))}");
            await ClickAt(screen.FindLast(item => item.Text == "Got it").Place ?? "1240,40");
        }
    }

    /// <param name="place">As "x,y".</param>
    public Task ClickAt(string place) => Display.Do(["mousemove", .. place.Split(','), "click", "1"]);

    public async Task<int> Close()
    {
        Process.AskToStop();
        return (await Process.Exit()).Code;
    }

    public void Dispose()
    {
        Process.Dispose();
        Display.Dispose();
        Data.Dispose();
    }

    private static string FreeAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}";
    }
}
