using System.CommandLine;
using Morvex.Server;

namespace Morvex.Harness.Load;

/// <summary>Measures the server's delivery times against those of a <see cref="BareHub"/>.</summary>
internal static class LoadVerb
{
    public static Command Create()
    {
        var rooms = new Option<int>("--rooms") { DefaultValueFactory = _ => 100 };
        var members = new Option<int>("--members") { DefaultValueFactory = _ => 6 };
        var seconds = new Option<int>("--seconds") { DefaultValueFactory = _ => 10 };
        var verb = new Command("load", "Sends one event per room per second through the server, then through a bare hub.")
        {
            rooms, members, seconds,
        };
        verb.SetAction((given, _) => Run(new Traffic(given.GetValue(rooms), given.GetValue(members), given.GetValue(seconds))));
        return verb;
    }

    private static async Task<int> Run(Traffic traffic)
    {
        var folder = Directory.CreateTempSubdirectory("morvex-load-");
        try
        {
            Delivery real, floor;
            long serverBytes;
            using (var server = await ServerProcess.Start(Path.Combine(folder.FullName, ServerOptions.DatabaseFileName)))
            {
                real = await traffic.Send(server.Address, "server");
                serverBytes = server.Process.PeakWorkingSet64;
            }
            using (var hub = await ServerProcess.Start(typeof(LoadVerb).Assembly.Location, [BareHub.Verb]))
            {
                floor = await traffic.Send(hub.Address, "floor");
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
            };
            return Verdict.Print(figures, passed: real.Delivered == traffic.Expected && real.Misordered == 0);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
