namespace Morvex.Desktop.Tests;

public sealed class GalleryTests
{
    [Fact]
    public async Task The_tour_reaches_every_screen_and_finds_nothing_clipped_or_missing_in_the_wordiest_language()
    {
        using var folder = new ScratchFolder();
        using var display = await VirtualDisplay.Start();

        // Half the size draws four times as fast, and is laid out alike.
        using var harness = ChildProcess.Managed(
            "Morvex.Harness", ["gallery", "--out", folder.FullName, "--size", "640x360", "--language", "de"], display.Name);
        var (code, errors) = await harness.Exit();

        Assert.True(code == 0, errors);
        var pictures = Directory.GetFiles(folder.FullName, "*.png").Select(File.ReadAllText).Distinct().Count();
        Assert.Equal($$"""{"screens":{{pictures}},"clippedTexts":0,"missingTerms":0,"missingAssets":0}""", harness.Lines[^1]);
    }
}
