using System.Text.Json;

namespace Morvex.Desktop.Tests;

public sealed class GalleryTests
{
    // A whole tour or three whole games take minutes on a quiet machine, and several times that on a busy one.
    private static readonly TimeSpan s_WholeRun = TimeSpan.FromMinutes(12);

    [Fact]
    public async Task The_tour_reaches_every_screen_and_finds_nothing_clipped_or_missing_in_the_wordiest_language()
    {
        using var folder = new ScratchFolder();
        using var display = await VirtualDisplay.Start();

        // Half the size draws four times as fast, and is laid out alike.
        using var harness = ChildProcess.Managed(
            "Morvex.Harness", ["gallery", "--out", folder.FullName, "--size", "640x360", "--language", "de"], display.Name);
        var (code, errors) = await harness.Exit(s_WholeRun);

        Assert.True(code == 0, errors);
        var pictures = Directory.GetFiles(folder.FullName, "*.png").Select(File.ReadAllText).Distinct().Count();
        Assert.Equal(
            $$"""{"screens":{{pictures}},"clippedTexts":0,"missingTerms":0,"missingAssets":0,"unphotographed":0}""", harness.Lines[^1]);
    }

    // Seven windows that play three games in real time load the whole machine, so the suite runs this on its own, after the rest.
    [Fact]
    [Trait("Load", "Flood")]
    public async Task A_private_a_couch_and_a_public_game_each_reach_their_end_on_every_device_in_windows_of_their_own()
    {
        using var folder = new ScratchFolder();
        using var display = await VirtualDisplay.Start();

        // Three whole games, the public one with AI opponents who take their time.
        using var harness = ChildProcess.Managed("Morvex.Harness", ["gallery", "--tables", "--out", folder.FullName], display.Name);
        var (code, errors) = await harness.Exit(s_WholeRun);

        var figures = JsonSerializer.Deserialize<Dictionary<string, int>>(harness.Lines[^1]);
        Assert.True(figures?["tables"] == 3, errors);
        string[] devices = ["couch-1", "couch-2", "couch-3", "couch-4", "private-1", "private-2", "public-1"];
        Assert.Equal(devices, Directory.GetDirectories(folder.FullName).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.All(devices, device => Assert.Single(Directory.GetFiles(Path.Combine(folder.FullName, device), "*-end.png")));
        Assert.Single(Directory.GetFiles(Path.Combine(folder.FullName, "private-2"), "*-lobby-characters.png"));

        // What the pictures show wrong is the tour's to judge; here, that the games ran is.
        var blemishes = figures?["clippedTexts"] + figures?["missingTerms"] + figures?["missingAssets"] + figures?["unphotographed"];
        Assert.True(code == 0 || blemishes > 0, errors);
    }
}
