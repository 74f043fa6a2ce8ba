using System.Diagnostics;
using Morvex.Net;

namespace Morvex.Harness.Load;

/// <summary>Fills the rooms, then has the members of each take turns to raise one event a second, spread evenly over the rooms.</summary>
internal sealed class Traffic(int rooms, int members, int seconds)
{
    /// <summary>Checked for order like the rest, but neither counted nor timed: both ends are still compiling their code.</summary>
    public const int WarmUpSeconds = 3;

    public int Expected => rooms * members * seconds;

    public async Task<Delivery> Send(Uri server, string label)
    {
        Console.Error.WriteLine($"{label}: seating {rooms * members} members");
        using var transport = new SocketTransport(server);
        var tables = Enumerable.Range(0, rooms)
            .Select(_ => Enumerable.Range(0, members).Select(_ => new LoadMember(seconds)).ToArray())
            .ToArray();
        await Parallel.ForAsync(0, rooms, async (room, _) =>
        {
            foreach (var member in tables[room])
            {
                RoomRequest way = member == tables[room][0]
                    ? new RoomRequest.Create($"{room}", new RoomOptions(members, [], [], PlayerTtlMs: 0))
                    : new RoomRequest.Join($"{room}");
                await member.Enter(transport, way);
            }
        });

        Console.Error.WriteLine($"{label}: sending for {seconds} s");
        await Task.Factory.StartNew(() => Raise(tables), TaskCreationOptions.LongRunning);
        var everyone = tables.SelectMany(table => table).ToList();
        await Task.WhenAny(Task.WhenAll(everyone.Select(member => member.Finished)), Task.Delay(Wire.Timeout));

        var times = everyone.SelectMany(member => member.LatenciesMs).Order().ToList();
        return new Delivery(times.Count, everyone.Sum(member => member.Misordered), Percentile(times, 50), Percentile(times, 99));
    }

    private static double Percentile(List<double> sorted, int percent) =>
        sorted.Count == 0 ? 0 : Math.Round(sorted[(sorted.Count - 1) * percent / 100], 2);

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
