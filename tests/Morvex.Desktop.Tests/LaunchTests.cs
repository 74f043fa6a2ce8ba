/*
 * Starts the real executable and checks how it opens, plays, closes and refuses to start. The
 * tests with a display go through RealGame, which reads the screen's texts and clicks them; the
 * test of failed starts launches the process without a display and reads its errors. One more test
 * needs no process and looks at the references between assemblies.
 */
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

        // Where several of these texts show at once, the first in the list is clicked, so their
        // order is a preference and not a sequence of steps.
        await game.ClickThrough("Loaded GameScene", "Start game", "Judge", "Play", "Single player");
        await game.ClickThrough("StartNextTurn", "Got it", "Continue");
        await game.Pause();
        await game.ClickThrough("Loaded FrontEndScene", "Quit game");
        // The count of 3 in the log line shows that the saved game was read back with its players.
        await game.ClickThrough("LoadPreferences() - player info count: 3", "Continue", "Single player");
        await game.LookUntil(screen => screen.Exists(item => item.Text == "Notes"));

        Assert.Equal(0, await game.Close());
        Assert.DoesNotContain(game.Process.Lines, line => line.StartsWith("Exception", StringComparison.Ordinal));
        Assert.Contains("FrontEndScene", File.ReadAllText(game.Data.PathOf(LogFile.FileName)));
        Assert.True(File.Exists(game.Data.PathOf(PreferenceFile.FileName)));
    }

    [Theory]
    [InlineData(1280, 720, "phone", 405, 720)]
    [InlineData(1024, 600, "landscape", 1024, 576)]
    public async Task A_window_larger_than_the_screen_opens_shrunk_to_fit_it_in_its_layout_shape(
        int screenWidth, int screenHeight, string layout, int width, int height)
    {
        using var game = RealGame.On(await VirtualDisplay.Start(screenWidth, screenHeight), "--layout", layout);
        await game.UntilLoaded("ConsentScene");

        // With --sync xdotool waits for the window to exist, and with --shell it answers in lines
        // such as WIDTH=405, which become the dictionary.
        var geometry = (await game.Display.Ask("search", "--sync", "--name", "^Morvex$", "getwindowgeometry", "--shell"))
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        // Both sizes are 9 to 16: 720 * 9 / 16 is 405 for the phone, and 1024 * 9 / 16 is 576 for
        // the landscape.
        Assert.Equal((width, height), (geometry["WIDTH"], geometry["HEIGHT"]));
        Assert.InRange(geometry["X"], 0, screenWidth - width);
        Assert.InRange(geometry["Y"], 0, screenHeight - height);

        // The screens are laid out for the smaller window, so the lowest button is still in reach.
        var screen = await game.LookUntil(texts => texts.Exists(each => each.Text == "No, thank you"));
        Assert.All(screen, item => Assert.InRange(int.Parse(item.Place.Split(',')[1]), 0, height));
    }

    [Theory]
    [InlineData("--loud", "--loud")]
    [InlineData("--layout round", "round")]
    [InlineData("--data-dir /dev/null/data", "data folder")]
    [InlineData("PureAI", "no display")]
    public async Task A_game_that_cannot_start_says_why_in_one_line(string options, string reason)
    {
        using var data = new ScratchFolder();
        // The case that brings its own --data-dir must not get a second one.
        string[] folder = options.StartsWith("--data-dir", StringComparison.Ordinal) ? [] : ["--data-dir", data.FullName];
        using var game = ChildProcess.Managed(RealGame.Assembly, [.. folder, .. options.Split(' ')]);

        var (code, errors) = await game.Exit();

        Assert.InRange(code, 1, 2);
        // Single fails on a second line of errors, so a stack trace cannot pass for a reason.
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Theory]
    [InlineData(typeof(Runtime), "Morvex|Raylib|Skia|Desktop")]
    [InlineData(typeof(MorvexApp), "Raylib|Skia|Desktop")]
    [InlineData(typeof(LogFile), "Morvex")]
    public void References_point_one_way(Type member, string forbidden) =>
        Assert.All(member.Assembly.GetReferencedAssemblies(), reference => Assert.DoesNotMatch(forbidden, reference.Name));
}
