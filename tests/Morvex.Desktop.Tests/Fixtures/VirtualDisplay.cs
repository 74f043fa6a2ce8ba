namespace Morvex.Desktop.Tests;

/// <summary>An X server of a test's own, exactly as large as the window, so that the two share their coordinates.</summary>
public sealed class VirtualDisplay(ChildProcess server, string name) : IDisposable
{
    public string Name => name;

    public static async Task<VirtualDisplay> Start(int width = 1280, int height = 720)
    {
        // The server picks a free number, and prints it once it takes clients.
        var server = new ChildProcess("Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-noreset", "-nolisten", "tcp"]);
        return new VirtualDisplay(server, $":{await server.ReadUntil("")}");
    }

    /// <summary>Works the real pointer and keyboard, with a command line of xdotool's.</summary>
    public Task Do(params string[] words) => Ask(words);

    /// <summary>What xdotool answers, a line a value, such as a window's geometry.</summary>
    public async Task<List<string>> Ask(params string[] words)
    {
        using var tool = new ChildProcess("xdotool", words, name);
        var (code, errors) = await tool.Exit();
        Assert.True(code == 0, errors);
        return tool.Lines;
    }

    public void Dispose()
    {
        // Asked politely, it removes its socket.
        server.AskToStop();
        server.Exit().Wait();
        server.Dispose();
    }
}
