/*
 * Plays a series of whole online games, one for each seed, and prints how many finished, stalled,
 * diverged or failed otherwise. Create turns the options into a list of Game records, filling what
 * was left out from the seed, so a seed gives the same mode and number of devices each time. Run
 * plays them, in parallel where that is possible, and Play turns each into an Outcome without
 * letting its failure escape.
 */
using System.CommandLine;
using System.Diagnostics;
using Morvex.Playtest;

namespace Morvex.Harness.Online;

/// <summary>Soaks the online game, and fails when devices stall or disagree.</summary>
internal static class OnlineVerb
{
    /// <summary>
    /// These bound only the number drawn from the seed; the option itself also takes 2.
    /// </summary>
    private const int FewestDevices = 3;
    private const int MostDevices = 6;

    public static Command Create()
    {
        var games = new Option<int>("--games") { DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed")
        {
            Description = "Of the first game; the others count up from it.",
            DefaultValueFactory = _ => 1,
        };
        var devices = new Option<int?>("--devices") { Description = "A couch host counts as one. Left out, three to six by seed." };
        devices.AcceptOnlyFromAmong("2", "3", "4", "5", "6");
        var mode = new Option<OnlineMode?>("--mode") { Description = "Left out, it varies by seed." };
        var faults = new Option<bool>("--faults") { Description = "Add delay, outages, quits and kills." };
        var sockets = new Option<bool>("--sockets") { Description = "Use separate processes and the real server." };
        var verb = new Command("online", "Plays whole online games on isolated devices.") { games, seed, devices, mode, faults, sockets };
        // A seed of 5 with 3 games plays seeds 5, 6 and 7. Seed 5 takes the mode at index 5 % 3 =
        // 2, and the cast to uint keeps a negative seed from giving a negative index. Next
        // excludes its upper bound, hence the one added to MostDevices.
        verb.SetAction(given => Run([.. Enumerable.Range(given.GetValue(seed), given.GetValue(games)).Select(each => new Game(
            each,
            given.GetValue(mode) ?? Enum.GetValues<OnlineMode>()[(uint)each % 3],
            given.GetValue(devices) ?? new Random(~each).Next(FewestDevices, MostDevices + 1),
            given.GetValue(faults),
            given.GetValue(sockets)))]));
        return verb;
    }

    private static int Run(Game[] games)
    {
        var watch = Stopwatch.StartNew();
        // The games share one setting for sockets, so the first speaks for all. A game on sockets
        // starts a process for each device and one for the server, so those run one at a time.
        var atOnce = games is [{ UsesSockets: true }, ..] ? 1 : Math.Max(Environment.ProcessorCount / 2, 1);
        // Each game writes only to its own index, so the parallel loop needs no lock.
        var outcomes = new Outcome[games.Length];
        Parallel.For(
            0, games.Length, new ParallelOptions { MaxDegreeOfParallelism = atOnce }, index => outcomes[index] = Play(games[index]));

        // The failures are split into three kinds that do not overlap, so with the finished games
        // they add up to the number of games.
        var finished = outcomes.Count(outcome => outcome.Failure is null);
        var figures = new
        {
            Games = games.Length,
            finished,
            Stalled = outcomes.Count(outcome => outcome.Failure is StallException),
            Diverged = outcomes.Count(outcome => outcome.Failure is DivergenceException),
            Exceptions = outcomes.Count(outcome => outcome.Failure is not (null or StallException or DivergenceException)),
            Takeovers = outcomes.Sum(outcome => outcome.Takeovers),
            Rejoins = outcomes.Sum(outcome => outcome.Rejoins),
            Seconds = Math.Round(watch.Elapsed.TotalSeconds, 2),
        };
        return Verdict.Print(figures, finished == games.Length);
    }

    private static Outcome Play(Game game)
    {
        // Time limits run on game time, and leave a device that the machine has starved less real time the faster that goes.
        var hasTimeLimits = game.HasFaults || game.Mode == OnlineMode.Public;
        // A second in which a device gets no processor time costs 15 seconds of game time at the
        // slower pace, but 100 at the faster.
        IVenue venue = game.UsesSockets ? new SocketVenue(pace: hasTimeLimits ? 15 : 100) : new SimulatedVenue(game.Seed, game.HasFaults);
        using var table = new OnlineTable(venue, game.Mode, game.Devices, game.Seed);
        Exception? failure = null;
        try
        {
            table.Meet();
            if (game.HasFaults)
            {
                table.PlayToEndWithFaults();
            }
            else
            {
                table.PlayToEnd();
            }

            Console.Error.WriteLine($"seed {game.Seed}: {game.Mode}, {game.Devices} devices, {table.Turn} turns");
        }
        catch (Exception error)
        {
            // The failure is kept as data, since an exception that left Play would stop the
            // parallel loop and lose the other games' results. The expected kinds print only their
            // message, and others print their stack too.
            failure = error;
            var story = error is StallException or DivergenceException or PlaytestException ? error.Message : $"{error}";
            Console.Error.WriteLine($"seed {game.Seed} FAILED ({game.Mode}, {game.Devices} devices): {story}");
        }

        // Several devices can list the same takeover, so equal ones count once, while rejoins are
        // summed per device. Failed games are counted too.
        return new(
            failure, table.Devices.SelectMany(device => device.Takeovers).Distinct().Count(), table.Devices.Sum(device => device.Rejoins));
    }

    private sealed record Game(int Seed, OnlineMode Mode, int Devices, bool HasFaults, bool UsesSockets);

    private sealed record Outcome(Exception? Failure, int Takeovers, int Rejoins);
}
