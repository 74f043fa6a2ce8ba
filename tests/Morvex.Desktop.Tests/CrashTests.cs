/*
 * Kills a running game five times over one folder, to check that each new life can start from what
 * the last one left. The test runs PlayForEver as a child process and follows it by the lines it
 * prints, so their wording must stay alike on both sides. If the child dies early its output ends,
 * and ReadUntil throws.
 */
using Morvex.Playtest;
using Qor.Engine.Desktop.Storage;
using Qor.Engine.Hosting;
using Qor.Engine.Storage;
using Qor.Morvex;
using static Qor.Morvex.AI.AIType;

namespace Morvex.Desktop.Tests;

public sealed class CrashTests
{
    [Fact]
    public async Task A_game_killed_at_any_moment_restarts_into_a_whole_save_or_none()
    {
        using var scratch = new ScratchFolder();
        var random = new Random(1);
        List<string> starts = [];
        for (var life = 0; life < 5; life++)
        {
            using var game = Errands.Start(nameof(PlayForEver), scratch.FullName);
            starts.Add(await game.ReadUntil("started"));
            await game.ReadUntil("saved");
            // The seed fixes the waits, from 0 to 149 ms, but where in the game they end still
            // depends on the machine's pace.
            await Task.Delay(random.Next(150));
            game.Kill();
        }

        // Without this, five lives that all started anew would pass too.
        Assert.Contains("started from a save", starts);
    }

    /// <summary>Dies, with the reason, on a store that is unreadable or a save that is offered and cannot be played on.</summary>
    internal static void PlayForEver(string folder)
    {
        using var device = new Device(new HeadlessHost { Preferences = new PreferenceFile(new UserFolder(folder)) });
        Assert.False(PreferenceStore.WasUnreadable);
        while (true)
        {
            device.Until(() => MainController.IsSceneSettled);
            var hasSave = MainController.SaveManager?.DoesSaveExist() == true;
            _ = hasSave ? device.ContinueGame() : device.StartSoloGame(seed: 7, [Device.Human, Easy, Easy, Easy]);
            Console.WriteLine(hasSave ? "started from a save" : "started anew");

            var turn = device.Turn;
            device.PlayUntil(() => device.Turn != turn);
            Console.WriteLine("saved");
            device.PlayUntil(() => !MainController.IsIngame).Restart();
        }
    }
}
