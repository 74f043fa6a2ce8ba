using System.Diagnostics;
using Qor.Engine.Desktop;

namespace Morvex.Harness.Frames;

/// <summary>Runs and times frames. Frames of the floor are drawn in between, so that both meet the same load on the machine.</summary>
/// <param name="stride">One frame in this many is drawn; the others only move the game on.</param>
internal sealed class FrameMeter(DesktopHost host, int stride) : IDisposable
{
    private const int FramesPerFloor = 8;

    private readonly FloorFrame m_Floor = new();
    private readonly List<double> m_FrameMs = [];
    private readonly List<double> m_FloorMs = [];
    private long m_Frames;

    /// <summary>From the start of the process.</summary>
    public double? FirstFrameMs { get; private set; }

    /// <summary>Whether frames count towards the times.</summary>
    public bool IsTiming { get; set; }

    public double FloorMs => Percentile(m_FloorMs, 50);

    public double FrameMs(int percentile) => Percentile(m_FrameMs, percentile);

    public void RunFrame()
    {
        var start = Stopwatch.GetTimestamp();
        host.Step();
        if (m_Frames++ % stride != 0)
        {
            return;
        }

        host.Window.TargetFrameRate = 0;
        host.Draw();
        var elapsed = Stopwatch.GetElapsedTime(start);
        FirstFrameMs ??= (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        if (!IsTiming)
        {
            return;
        }

        m_FrameMs.Add(elapsed.TotalMilliseconds);
        if (m_FrameMs.Count % FramesPerFloor == 0)
        {
            // The first is not timed: it pays for the change of scene, which no game of cubes alone would.
            m_Floor.Draw();
            start = Stopwatch.GetTimestamp();
            m_Floor.Draw();
            m_FloorMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    public void Dispose() => m_Floor.Dispose();

    private static double Percentile(List<double> times, int percentile) =>
        Math.Round(times.Order().ElementAtOrDefault(times.Count * percentile / 100), 2);
}
