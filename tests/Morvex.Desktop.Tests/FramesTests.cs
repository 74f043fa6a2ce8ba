/*
 * Runs the harness's frame bench in a window on a virtual display, and judges it by its exit code
 * and its last line of output.
 */
using System.Text.Json;

namespace Morvex.Desktop.Tests;

public sealed class FramesTests
{
    [Fact]
    public async Task The_bench_plays_to_the_first_roll_in_a_window_and_reports_every_figure()
    {
        using var display = await VirtualDisplay.Start();
        using var bench = ChildProcess.Managed("Morvex.Harness", ["frames", "--turns", "0", "--stride", "30"], display.Name);

        var (code, errors) = await bench.Exit();

        Assert.True(code == 0, errors);
        var figures = JsonSerializer.Deserialize<Dictionary<string, double>>(bench.Lines[^1]) ?? [];
        // The keys are compared in order, as the JSON line wrote them.
        Assert.Equal(["p50Ms", "p99Ms", "floorMs", "idleBytesPerFrame", "peakMb", "firstFrameMs"], figures.Keys);
    }
}
