using System.Diagnostics;
using System.Threading.Channels;

namespace Morvex.Desktop.Tests;

/// <summary>A program whose output is read line by line. It is killed, if need be, on disposal.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Only a hang takes this long, however busy the machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Channel<string> m_Unread = Channel.CreateUnbounded<string>();
    private readonly Process m_Process;
    private readonly Task<string> m_Errors;

    /// <param name="display">The X display that it is given; by default none.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, string display = "")
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["LC_ALL"]) = (display, "C.UTF-8");
        m_Process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        m_Errors = m_Process.StandardError.ReadToEndAsync();
        m_Process.OutputDataReceived += (_, line) =>
            _ = line.Data is null ? m_Unread.Writer.TryComplete() : m_Unread.Writer.TryWrite(line.Data);
        m_Process.BeginOutputReadLine();
    }

    /// <summary>The lines of standard output that have been read so far.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>One of the programs that are built beside the tests.</summary>
    public static ChildProcess Managed(string assembly, IEnumerable<string> arguments, string display = "") =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll"), .. arguments], display);

    /// <summary>Reads on to the next line that holds the text.</summary>
    public async Task<string> ReadUntil(string text)
    {
        using var hang = new CancellationTokenSource(Patience);
        using var giveUp = hang.Token.Register(Kill);
        await foreach (var line in m_Unread.Reader.ReadAllAsync())
        {
            Lines.Add(line);
            if (line.Contains(text, StringComparison.Ordinal))
            {
                return line;
            }
        }

        throw new InvalidOperationException($"\"{text}\" never came after:\n{string.Join('\n', Lines.TakeLast(30))}\n{await m_Errors}");
    }

    /// <param name="patience">For a program that is known to take longer than most.</param>
    public async Task<(int Code, string Errors)> Exit(TimeSpan? patience = null)
    {
        await m_Process.WaitForExitAsync().WaitAsync(patience ?? Patience);
        Lines.AddRange(await m_Unread.Reader.ReadAllAsync().ToListAsync());
        return (m_Process.ExitCode, await m_Errors);
    }

    public void AskToStop()
    {
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {m_Process.Id}"]);
        signal.WaitForExit();
    }

    public void Kill()
    {
        m_Process.Kill(entireProcessTree: true);
        m_Process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        m_Process.Dispose();
    }
}
