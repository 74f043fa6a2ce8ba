/*
 * Plays a series of whole single-player games one after another, each from its own seed, and
 * prints a summary that passes only if all of them finished. Create reads the options, builds one
 * SoloGame per seed and opens the trace file if one was asked for. Run plays the games, goes on
 * after a stall or a playtest failure, and writes a trace line for each that finishes.
 */
using System.CommandLine;
using System.Diagnostics;
using Morvex.Playtest;
using Qor.Morvex;
using Qor.Morvex.AI;

namespace Morvex.Harness.Solo;

/// <summary>Soaks the single-player game, and fails on a stall or an exception.</summary>
internal static class SoloVerb
{
    public static Command Create()
    {
        var games = new Option<int>("--games") { DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed")
        {
            Description = "Of the first game; the others count up from it.",
            DefaultValueFactory = _ => 1,
        };
        // The whole list is one token split at its commas, so ParseSeats can count on there being
        // a first token.
        var seats = new Option<AIType?[]?>("--seats") { Description = "Such as human,easy,medium,hard.", Arity = ArgumentArity.ExactlyOne };
        seats.CustomParser = ParseSeats;
        var board = new Option<int?>("--board");
        var hints = new Option<bool>("--hints") { Description = "Play with hint cards." };
        var chaos = new Option<bool>("--chaos") { Description = "Also press random controls and keys." };
        var companion = new Option<bool>("--companion");
        var trace = new Option<string>("--trace") { Description = "A file that gets one line of JSON for each game." };
        var verb = new Command("solo", "Plays whole single-player games with no window.")
        {
            games,
            seed,
            seats,
            board,
            hints,
            chaos,
            companion,
            trace,
        };
        verb.SetAction(given =>
        {
            // Replaces a file that is already there. Run finishes before the action returns, so
            // the writer stays open for all the games.
            using var traces = given.GetValue(trace) is { } file ? File.CreateText(file) : null;
            var series = Enumerable.Range(given.GetValue(seed), given.GetValue(games)).Select(each => new SoloGame(each)
            {
                Seats = given.GetValue(seats) is { Length: > 0 } listed ? listed : null,
                BoardId = given.GetValue(board),
                HasHints = given.GetValue(hints),
                IsChaotic = given.GetValue(chaos),
            });
            return Run([.. series], new LaunchSettings { Companion = given.GetValue(companion) }, traces);
        });
        return verb;
    }

    private static int Run(SoloGame[] games, LaunchSettings settings, TextWriter? traces)
    {
        // The frames are counted by a callback during play, so those of a game that fails later
        // are in the total too.
        var (finished, stalled, frames, watch) = (0, 0, 0L, Stopwatch.StartNew());
        foreach (var game in games)
        {
            try
            {
                // Play throws when a game fails, which skips both the trace line and the count of
                // finished games.
                var trace = game.Play(settings, () => frames++);
                traces?.WriteLine(trace.ToJson());
                finished++;
                var hints = string.Concat(trace.HintCards.Select(id => $", hint card {id}"));
                Console.Error.WriteLine($"seed {game.Seed}: {trace.Seats.Length} seats, {trace.Turns.Count} turns{hints}");
            }
            catch (Exception failure) when (failure is StallException or PlaytestException)
            {
                // Any other type of exception is not caught here and ends the whole series.
                stalled += failure is StallException ? 1 : 0;
                Console.Error.WriteLine($"seed {game.Seed} FAILED: {failure.Message}");
            }
        }

        // What is left are the playtest failures that were not stalls: 10 games with 8 finished
        // and 1 stalled leave 1.
        var exceptions = games.Length - finished - stalled;
        var seconds = Math.Round(watch.Elapsed.TotalSeconds, 2);
        return Verdict.Print(new { Games = games.Length, finished, stalled, exceptions, frames, seconds }, finished == games.Length);
    }

    /// <summary>
    /// Turns "human,easy,hard" into three seats in that order. The words must be in lower case; a
    /// level may repeat, but human may not.
    /// </summary>
    private static AIType?[]? ParseSeats(System.CommandLine.Parsing.ArgumentResult result)
    {
        var kinds = result.Tokens[0].Value.Split(',');
        if (kinds.Length is < 3 or > 6 || kinds.Count(kind => kind == "human") > 1
            || kinds.Except(["human", "easy", "medium", "hard"]).Any())
        {
            // The error makes the parse fail, so the verb's action does not run and the null is
            // not played with.
            result.AddError("--seats takes three to six of easy, medium, hard and (once) human.");
            return null;
        }

        return Array.ConvertAll(kinds, kind => kind == "human" ? Device.Human : Enum.Parse<AIType>(kind, ignoreCase: true));
    }
}
