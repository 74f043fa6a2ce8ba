using System.CommandLine;
using System.Diagnostics;
using Morvex.Server;

namespace Morvex.Harness.Load;

/// <summary>Measures the server's delivery times against those of a <see cref="BareHub"/>.</summary>
internal static class LoadVerb
{
    // Lets the links settle before the server's memory is read.
    private static readonly TimeSpan s_Settling = TimeSpan.FromSeconds(2);

    public static Command Create()
    {
        var rooms = new Option<int>("--rooms") { DefaultValueFactory = _ => 100 };
        var members = new Option<int>("--members") { DefaultValueFactory = _ => 6 };
        var seconds = new Option<int>("--seconds") { DefaultValueFactory = _ => 10 };
        var flood = new Option<bool>("--flood") { Description = "Adds a room whose members send all that they may, 16 KiB at a time." };
        var verb = new Command("load", "Sends one event per room per second through the server, then through a bare hub.")
        {
            rooms, members, seconds, flood,
        };
        verb.SetAction((given, _) =>
            Run(new Traffic(given.GetValue(rooms), given.GetValue(members), given.GetValue(seconds), given.GetValue(flood))));
        return verb;
    }

    private static async Task<int> Run(Traffic traffic)
    {
        var folder = Directory.CreateTempSubdirectory("morvex-load-");
        try
        {
            Delivery real, floor;
            long serverBytes, idleLinkBytes = 0;
            using (var server = await ServerProcess.Start(Path.Combine(folder.FullName, ServerOptions.DatabaseFileName)))
            {
                await Task.Delay(s_Settling);
                var before = WorkingSet(server.Process);
                real = await traffic.Send(server.Address, "server", async links =>
                {
                    await Task.Delay(s_Settling);
                    idleLinkBytes = (WorkingSet(server.Process) - before) / links;
                });
                serverBytes = server.Process.PeakWorkingSet64;
            }
            using (var hub = await ServerProcess.Start(typeof(LoadVerb).Assembly.Location, [BareHub.Verb]))
            {
                floor = await traffic.Send(hub.Address, "floor", _ => Task.CompletedTask);
            }
            var figures = new
            {
                traffic.Expected,
                real.Delivered,
                real.Misordered,
                real.P50Ms,
                real.P99Ms,
                FloorP50Ms = floor.P50Ms,
                FloorP99Ms = floor.P99Ms,
                ServerMb = serverBytes >> 20,
                IdleLinkBytes = idleLinkBytes,
            };
            return Verdict.Print(figures, passed: real.Delivered == traffic.Expected && real.Misordered == 0);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static long WorkingSet(Process process)
    {
        process.Refresh();
        return process.WorkingSet64;
    }
}
