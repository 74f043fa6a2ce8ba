using Morvex.Harness.Online;
using Morvex.Playtest;
using static Morvex.Playtest.Report;

namespace Morvex.Harness.Gallery;

/// <summary>
/// Plays a private, a couch and a public game to the screen that each ends on, every device in a window and a process of its own
/// against the real server, and gathers the devices' pictures and what is wrong with them.
/// </summary>
internal static class TableGallery
{
    private const int Seed = Tour.Seed;

    // Long enough for the host to notice, short enough for the seat to be held.
    private const int DropSeconds = 12;

    private static readonly Table[] s_Tables =
    [
        new("private", OnlineMode.Private, [false, false], Pace: 15),
        new("couch", OnlineMode.Couch, [false, true, true, true], Pace: 100),
        new("public", OnlineMode.Public, [false], Pace: 60),
    ];

    public static int Run(string folder)
    {
        // Each table has its own server and processes, so they may as well play at once.
        var outcomes = new Outcome[s_Tables.Length];
        Parallel.For(0, s_Tables.Length, index => outcomes[index] = Play(s_Tables[index], folder));
        var faults = outcomes.SelectMany(outcome => outcome.Faults).ToHashSet();
        var figures = new
        {
            Screens = outcomes.Sum(outcome => outcome.Pictures),
            ClippedTexts = faults.Count(fault => fault.Kind == Blemish.ClippedText),
            MissingTerms = faults.Count(fault => fault.Kind == Blemish.MissingTerm),
            MissingAssets = faults.Count(fault => fault.Kind == Blemish.MissingAsset),
            Tables = outcomes.Count(outcome => outcome.HasReachedEnd),
            Unphotographed = outcomes.Sum(outcome => outcome.Unphotographed),
        };
        return Verdict.Print(figures, figures.Tables == s_Tables.Length && faults.Count == 0 && figures.Unphotographed == 0);
    }

    private static Outcome Play(Table table, string folder)
    {
        var data = Directory.CreateTempSubdirectory("morvex-table-");
        try
        {
            var venue = new SocketVenue(table.Pace, index =>
            [
                DeviceVerb.PicturesOption, Path.Combine(folder, $"{table.Name}-{index + 1}"),
                DeviceVerb.DataOption, Path.Combine(data.FullName, $"{index + 1}"),
            ]);
            using var online = new OnlineTable(venue, table.Mode, table.Companions.Length, Seed, table.Companions)
            {
                Seats = 3,
                IsPhotographed = true,
            };
            var hasEnded = Play(table, online);
            var devices = online.Devices;
            var outcome = new Outcome(
                hasEnded && devices.All(device => device[News.EndScreen] is not null),
                devices.Sum(device => device.Pictures.Count),
                devices.Sum(device => device.Unphotographed.Count()),
                [.. devices.SelectMany(device => device.Faults)]);
            foreach (var (index, device) in devices.Index())
            {
                if (device[News.EndScreen] is null)
                {
                    Console.Error.WriteLine($"{table.Name}: device {index + 1} did not reach the end of the game.");
                }

                if (device.Unphotographed.Any())
                {
                    Console.Error.WriteLine(
                        $"{table.Name}: device {index + 1} showed but never photographed {string.Join(", ", device.Unphotographed)}.");
                }
            }

            Console.Error.WriteLine($"{table.Name}: {online.Turn} turns, pictures {string.Join(", ", devices.Select(Named))}");
            return outcome;
        }
        finally
        {
            data.Delete(recursive: true);
        }

        static string Named(Participant device) => $"[{string.Join(' ', device.Pictures)}]";
    }

    private static bool Play(Table table, OnlineTable online)
    {
        try
        {
            online.Meet();
            if (table.Mode == OnlineMode.Private)
            {
                DropAndRejoin(online);
            }
            else if (table.Mode == OnlineMode.Couch)
            {
                online.Until(() => online.Turn >= 3);
                online.Devices[0].Do(Order.Verb.PhotographNotes, "notes");
            }

            online.PlayToEnd();
            return true;
        }
        catch (Exception error)
        {
            var story = error is StallException or DivergenceException or PlaytestException ? error.Message : $"{error}";
            Console.Error.WriteLine($"FAILED with seed {Seed}: the {table.Name} table: {story}");
            return false;
        }
    }

    /// <summary>A guest's link goes down for a while in the middle of the game, and the host is photographed before and after.</summary>
    private static void DropAndRejoin(OnlineTable online)
    {
        var (host, guest) = (online.Devices[0], online.Devices[1]);
        online.Until(() => guest.Turns.Count >= 3);
        guest.Do(Order.Verb.DropLink, number: DropSeconds);
        var noticed = online.Now + TimeSpan.FromSeconds(DropSeconds / 3);
        online.Until(() => online.Now >= noticed);
        host.Do(Order.Verb.Photograph, "friend-dropped");
        online.Until(() => guest.Rejoins > 0, seconds: 10 * DropSeconds);
        host.Do(Order.Verb.Photograph, "friend-back");
    }

    /// <param name="Companions">For each device, whether it is a companion; the first is the host.</param>
    /// <param name="Pace">
    /// How many times faster than real time the game runs. An outage has time limits, and a public game's phases have them too, but a
    /// lone player with AI opponents waits for nobody.
    /// </param>
    private sealed record Table(string Name, OnlineMode Mode, bool[] Companions, int Pace);

    /// <param name="Unphotographed">The moments that its devices showed but never photographed.</param>
    private sealed record Outcome(bool HasReachedEnd, int Pictures, int Unphotographed, List<(Blemish Kind, string Fault)> Faults);
}
