/*
 * Plays one solo game per board in a real window and prints frame times, idle allocation and peak
 * memory. The device advances the host through the meter's RunFrame, so frames stepped by the
 * device are the ones measured. Play switches the meter's timing on and off around the idle
 * measurement. One meter serves all the boards, so its percentiles cover every game played so far.
 */
using System.CommandLine;
using System.Diagnostics;
using Morvex.Playtest;
using Qor.Engine.Desktop;
using Qor.Morvex;
using Qor.Morvex.AI;

namespace Morvex.Harness.Frames;

/// <summary>Measures frame times, allocation and memory with the real renderer.</summary>
internal static class FramesVerb
{
    private const int SettlingFrames = 90;
    private const int IdleFrames = 90;
    /// <summary>
    /// Two hours, or 7200 seconds, handed to the device as the limit when it waits for a point in
    /// the game.
    /// </summary>
    private const float LongestGameSeconds = 2 * 60 * 60;

    private static readonly AIType?[] s_Seats = [Device.Human, AIType.Easy, AIType.Medium, AIType.Hard, AIType.Hard, AIType.Medium];

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var boards = new Option<int[]>("--board")
        {
            Description = "One game on each, in one process.",
            AllowMultipleArgumentsPerToken = true,
        };
        var turns = new Option<int?>("--turns") { Description = "Leave each game after this many." };
        var stride = new Option<int>("--stride") { Description = "Draw one frame in this many.", DefaultValueFactory = _ => 1 };
        var verb = new Command("frames", "Times the frames of a six-seat game in the real window.") { seed, boards, turns, stride };
        verb.SetAction(given =>
        {
            // With no board listed, a single null keeps the loop in Run going round once, with the
            // board left for the game to settle.
            int?[] boardIds = given.GetValue(boards) is { Length: > 0 } listed ? [.. listed.Cast<int?>()] : [null];
            try
            {
                // Without a turn limit, int.MaxValue is never exceeded and the game runs to its
                // end. A stride below 1 is raised to 1, because the meter takes a remainder by it.
                return Run(given.GetValue(seed), boardIds, given.GetValue(turns) ?? int.MaxValue, Math.Max(1, given.GetValue(stride)));
            }
            catch (Exception failure) when (failure is DisplayException or PlaytestException)
            {
                Console.Error.WriteLine($"seed {given.GetValue(seed)} FAILED: {failure.Message}");
                return Verdict.Print(new { }, passed: false);
            }
        });
        return verb;
    }

    private static int Run(int seed, int?[] boardIds, int turns, int stride)
    {
        // Disposal runs in reverse, so the device and the meter go before the host that both were
        // given.
        using var host = new DesktopHost("Morvex", 1280, 720) { RandomSeed = seed };
        using var meter = new FrameMeter(host, stride);
        using var device = new Device(host, meter.RunFrame);
        var idleBytes = 0L;
        foreach (var boardId in boardIds)
        {
            device.StartSoloGame(seed, s_Seats, boardId: boardId);
            var board = MainController.GameSettings.BoardID;
            // The worst board counts: idle figures of 400 and 900 bytes give 900.
            idleBytes = Math.Max(idleBytes, Play(device, meter, new Robot(seed), turns));
            Console.Error.WriteLine($"board {board}: median so far {meter.FrameMs(50)} ms, peak {PeakMb()} MB");
        }

        var figures = new
        {
            P50Ms = meter.FrameMs(50),
            P99Ms = meter.FrameMs(99),
            meter.FloorMs,
            IdleBytesPerFrame = idleBytes,
            PeakMb = PeakMb(),
            FirstFrameMs = (int?)meter.FirstFrameMs,
        };
        // Slow frames do not fail the run; a picture that could not be drawn does.
        return Verdict.Print(figures, passed: host.MissingPictures.Count == 0);
    }

    /// <returns>The bytes that a frame allocates, on any thread, while the table waits for the player's first roll.</returns>
    private static long Play(Device device, FrameMeter meter, Robot robot, int turns)
    {
        meter.IsTiming = true;
        PlayUntil(() => device.Game.DiceController.IsWaitingForLocalPlayer);

        // Timing is off while allocation is counted, or the meter's growing lists and its floor
        // frames would be added to the game's bytes.
        meter.IsTiming = false;
        device.Step(SettlingFrames);
        var before = GC.GetTotalAllocatedBytes(precise: true);
        device.Step(IdleFrames);
        // Whole-number division: fewer than 90 bytes over the 90 frames shows as 0.
        var idleBytes = (GC.GetTotalAllocatedBytes(precise: true) - before) / IdleFrames;

        meter.IsTiming = true;
        PlayUntil(() => device.Turn > turns);
        meter.IsTiming = false;
        // A game cut short by the turn limit is still running, and is left here before the next
        // board starts.
        if (MainController.IsIngame)
        {
            MainController.QuitInGame();
        }

        return idleBytes;

        // The robot acts only if the game is on and the goal is not reached. PlayOn returns false
        // so that the wait continues after its move.
        void PlayUntil(Func<bool> isReached) =>
            device.Until(() => !MainController.IsIngame || isReached() || PlayOn(), LongestGameSeconds, "the game");

        bool PlayOn()
        {
            robot.Act();
            return false;
        }
    }

    /// <summary>
    /// Shifting by 20 bits divides by 1048576, so 209715200 bytes gives 200. The peak belongs to
    /// the whole process and does not fall between boards.
    /// </summary>
    private static long PeakMb() => Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
}
