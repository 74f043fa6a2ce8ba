using System.Diagnostics;
using Morvex.Net;
using Morvex.Server;
using Morvex.Server.Sockets;

namespace Morvex.Harness.Load;

/// <summary>
/// Fills the rooms, then has the members of each take turns to raise one event a second, spread evenly over the rooms. With a flood,
/// one more room's members send all that they are allowed, beside them.
/// </summary>
internal sealed class Traffic(int rooms, int members, int seconds, bool flood)
{
    /// <summary>Checked for order like the rest, but neither counted nor timed: both ends are still compiling their code.</summary>
    public const int WarmUpSeconds = 3;

    private const string FloodRoom = "flood";

    public int Expected => rooms * members * seconds;

    /// <param name="seated">Called once every member is in, before anything is sent.</param>
    public async Task<Delivery> Send(Uri server, string label, Func<int, Task> seated)
    {
        Console.Error.WriteLine($"{label}: seating {rooms * members} members");
        using var transport = new SocketTransport(server);
        var tables = Enumerable.Range(0, rooms)
            .Select(_ => Enumerable.Range(0, members).Select(_ => new LoadMember(seconds)).ToArray())
            .ToArray();
        await Parallel.ForAsync(0, rooms, async (room, _) => await Seat($"{room}", tables[room]));
        var flooders = Enumerable.Range(0, flood ? members : 0).Select(_ => new LoadMember(seconds) { IsFlooding = true }).ToArray();
        await Seat(FloodRoom, flooders);
        await seated(rooms * members);

        Console.Error.WriteLine($"{label}: sending for {seconds} s{(flood ? " beside a flood" : "")}");
        using var stop = new CancellationTokenSource();
        var flooding = Task.Factory.StartNew(() => Flood(flooders, stop.Token), TaskCreationOptions.LongRunning);
        await Task.Factory.StartNew(() => Raise(tables), TaskCreationOptions.LongRunning);
        var everyone = tables.SelectMany(table => table).ToList();
        await Task.WhenAny(Task.WhenAll(everyone.Select(member => member.Finished)), Task.Delay(Wire.Timeout));
        await stop.CancelAsync();
        await flooding;

        var times = everyone.SelectMany(member => member.LatenciesMs).Order().ToList();
        var flooded = flooders.Sum(member => member.Flooded);
        foreach (var ended in flooders.Where(member => member.Finished.IsFaulted))
        {
            Console.Error.WriteLine($"{label}: a member of the flood was cut off: {ended.Finished.Exception?.InnerException?.Message}");
        }
        return new Delivery(times.Count, everyone.Sum(member => member.Misordered), Percentile(times, 50), Percentile(times, 99), flooded);

        async Task Seat(string name, LoadMember[] table)
        {
            foreach (var member in table)
            {
                RoomRequest way = member == table[0]
                    ? new RoomRequest.Create(name, new RoomOptions(members, [], [], PlayerTtlMs: 0))
                    : new RoomRequest.Join(name);
                await member.Enter(transport, way);
            }
        }
    }

    private static double Percentile(List<double> sorted, int percent) =>
        sorted.Count == 0 ? 0 : Math.Round(sorted[(sorted.Count - 1) * percent / 100], 2);

    // Each member at the steady rate of its allowances, of frames and of bytes, spread evenly over the second.
    private static void Flood(LoadMember[] flooders, CancellationToken stop)
    {
        var limits = new Limits();
        var (clock, rate) = (Stopwatch.StartNew(), Math.Min(limits.Messages.PerSecond, limits.SentBytes.PerSecond / LoadMember.FloodBytes(flooders.Length)));
        for (var sent = 0L; flooders.Length > 0 && !stop.IsCancellationRequested; sent++)
        {
            while (clock.Elapsed.TotalSeconds < sent / rate)
            {
                Thread.Sleep(1);
            }
            Array.ForEach(flooders, member => member.Flood());
        }
    }

    private void Raise(LoadMember[][] tables)
    {
        var clock = Stopwatch.StartNew();
        for (var second = 0; second < WarmUpSeconds + seconds; second++)
        {
            for (var room = 0; room < rooms; room++)
            {
                while (clock.Elapsed.TotalSeconds < second + ((double)room / rooms))
                {
                    Thread.Sleep(1);
                }
                tables[room][second % members].Raise(second);
            }
        }
    }
}
