using Qor.Engine;
using Qor.Engine.Desktop.Storage;
using Qor.Morvex;

namespace Morvex.Desktop.Tests;

public sealed class LaunchTests
{
    [Fact]
    public async Task Real_clicks_lead_from_a_first_start_into_a_game_out_of_it_and_back_in()
    {
        using var game = await RealGame.Start();
        await game.PassFirstStart();

        await game.ClickThrough("Loaded GameScene", "Start game", "Judge", "Play", "Single player");
        await game.ClickThrough("StartNextTurn", "Got it", "Continue");
        await game.Pause();
        await game.ClickThrough("Loaded FrontEndScene", "Quit game");
        await game.ClickThrough("LoadPreferences() - player info count: 3", "Continue", "Single player");
        await game.LookUntil(screen => screen.Exists(item => item.Text == "Notes"));

        Assert.Equal(0, await game.Close());
        Assert.DoesNotContain(game.Process.Lines, line => line.StartsWith("Exception", StringComparison.Ordinal));
        Assert.Contains("FrontEndScene", File.ReadAllText(game.Data.PathOf(LogFile.FileName)));
        Assert.True(File.Exists(game.Data.PathOf(PreferenceFile.FileName)));
    }

    [Theory]
    [InlineData("--loud", "--loud")]
    [InlineData("--layout round", "round")]
    [InlineData("--data-dir /dev/null/data", "data folder")]
    [InlineData("PureAI", "no display")]
    public async Task A_game_that_cannot_start_says_why_in_one_line(string options, string reason)
    {
        using var data = new ScratchFolder();
        string[] folder = options.StartsWith("--data-dir", StringComparison.Ordinal) ? [] : ["--data-dir", data.FullName];
        using var game = ChildProcess.Managed(RealGame.Assembly, [.. folder, .. options.Split(' ')]);

        var (code, errors) = await game.Exit();

        Assert.InRange(code, 1, 2);
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Theory]
    [InlineData(typeof(Runtime), "Morvex|Raylib|Skia|Desktop")]
    [InlineData(typeof(MorvexApp), "Raylib|Skia|Desktop")]
    [InlineData(typeof(LogFile), "Morvex")]
    public void References_point_one_way(Type member, string forbidden) =>
        Assert.All(member.Assembly.GetReferencedAssemblies(), reference => Assert.DoesNotMatch(forbidden, reference.Name));
}
