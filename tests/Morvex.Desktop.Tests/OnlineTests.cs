/*
 * Runs the harness's online bench with three devices, and judges it by its exit code and its last
 * line of output.
 */
using System.Text.Json;

namespace Morvex.Desktop.Tests;

public sealed class OnlineTests
{
    // Without --mode, consecutive seeds take the three modes in turn.
    [Theory]
    [InlineData(3, "--faults")]
    [InlineData(1, "--sockets")]
    public async Task Devices_meet_and_play_the_same_game_to_its_end(int games, string option)
    {
        using var bench = ChildProcess.Managed(
            "Morvex.Harness", ["online", "--games", $"{games}", "--seed", "1", "--devices", "3", option]);

        var (code, errors) = await bench.Exit();

        Assert.True(code == 0, errors);
        // A bench that stops early but exits with 0 still fails here.
        Assert.Equal(games, JsonSerializer.Deserialize<Dictionary<string, double>>(bench.Lines[^1])?["finished"]);
    }
}
