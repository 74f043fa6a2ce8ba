/*
 * Runs the same traffic through the real server and then through the bare hub, each in its own
 * process, and prints both sets of figures as one result. Run owns the database folder and the
 * order of the two runs, and Measure wraps one run of Traffic with readings of the process's
 * memory. Only the server's deliveries decide whether the run passes; the hub's figures are there
 * for comparison.
 */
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
        // Holds the server's database for this run only.
        var folder = Directory.CreateTempSubdirectory("morvex-load-");
        try
        {
            (Delivery Delivery, long LinkBytes) real, floor;
            long serverBytes;
            using (var server = await ServerProcess.Start(Path.Combine(folder.FullName, ServerOptions.DatabaseFileName)))
            {
                real = await Measure(traffic, server, "server");

                // Read anew: the process answers with what it read last, which was before the traffic.
                server.Process.Refresh();
                // The peak covers the process's whole life, and must be read before the block ends
                // and disposes of the server.
                serverBytes = server.Process.PeakWorkingSet64;
            }
            // Starts this same assembly again with the hidden verb. The server is gone by now, so
            // the two never compete for the machine.
            using (var hub = await ServerProcess.Start(typeof(LoadVerb).Assembly.Location, [BareHub.Verb]))
            {
                floor = await Measure(traffic, hub, "floor");
            }
            var figures = new
            {
                traffic.Expected,
                real.Delivery.Delivered,
                real.Delivery.Misordered,
                real.Delivery.P50Ms,
                real.Delivery.P99Ms,
                FloorP50Ms = floor.Delivery.P50Ms,
                FloorP99Ms = floor.Delivery.P99Ms,
                ServerMb = serverBytes >> 20,
                IdleLinkBytes = real.LinkBytes,
                FloorIdleLinkBytes = floor.LinkBytes,
                real.Delivery.Flooded,
                FloorFlooded = floor.Delivery.Flooded,
            };
            // With the defaults, 100 rooms of 6 members for 10 seconds must give exactly 6000
            // timed deliveries, none out of order. Slow times alone do not fail the run.
            return Verdict.Print(figures, passed: real.Delivery.Delivered == traffic.Expected && real.Delivery.Misordered == 0);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // Also what the process's memory grew by for each link, once all were in and before anything was sent.
    private static async Task<(Delivery, long)> Measure(Traffic traffic, ServerProcess server, string label)
    {
        // A process that has only just started is still growing, which would spoil the first
        // reading.
        await Task.Delay(s_Settling);
        var (before, linkBytes) = (WorkingSet(server.Process), 0L);
        var delivery = await traffic.Send(server.Address, label, async links =>
        {
            // Traffic awaits this callback between seating and sending, so the growth holds no
            // messages of the run. A growth of 6,000,000 bytes over 600 links gives 10,000 each.
            await Task.Delay(s_Settling);
            linkBytes = (WorkingSet(server.Process) - before) / links;
        });
        return (delivery, linkBytes);
    }

    private static long WorkingSet(Process process)
    {
        // Process keeps the values it read last, so without this the second reading would repeat
        // the first.
        process.Refresh();
        return process.WorkingSet64;
    }
}
