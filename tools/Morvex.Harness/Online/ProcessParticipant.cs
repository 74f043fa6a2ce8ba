using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Morvex.Playtest;

namespace Morvex.Harness.Online;

/// <summary>A device in a process of its own: orders go to its standard input, and its standard output is its reports.</summary>
internal sealed class ProcessParticipant : Participant
{
    private readonly ConcurrentQueue<string?> m_Lines = [];
    private readonly Process m_Process;

    /// <param name="options">More for the <see cref="DeviceVerb"/>, such as a window.</param>
    public ProcessParticipant(DeviceSetup setup, Uri server, int pace, IEnumerable<string> options)
        : base(setup)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] arguments =
            [typeof(DeviceVerb).Assembly.Location, DeviceVerb.Name, JsonSerializer.Serialize(setup), $"{server}", $"{pace}", .. options];
        m_Process = Process.Start(new ProcessStartInfo(dotnet, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })
            ?? throw new IOException($"{dotnet} did not start.");
        m_Process.OutputDataReceived += (_, line) => m_Lines.Enqueue(line.Data);
        m_Process.BeginOutputReadLine();
    }

    public void TakeReports()
    {
        while (!IsKilled && m_Lines.TryDequeue(out var line))
        {
            Hear(line ?? throw new PlaytestException("A device's process has ended by itself."));
        }
    }

    public override void Kill()
    {
        base.Kill();
        m_Process.Kill();
    }

    /// <summary>Loopback cannot be made to fall silent, so here an outage is always one that the device sees at once.</summary>
    public override void BeginOutage(TimeSpan length, bool isSilent) => Do(Order.Verb.DropLink, number: (int)length.TotalSeconds);

    public override void Dispose()
    {
        m_Process.Kill();
        m_Process.WaitForExit();
        m_Process.Dispose();
    }

    protected override void Obey(string order)
    {
        m_Process.StandardInput.WriteLine(order);
        while (this[Report.News.Done] is null && this[Report.News.Stalled] is null)
        {
            Thread.Sleep(5);
            TakeReports();
        }
    }
}
