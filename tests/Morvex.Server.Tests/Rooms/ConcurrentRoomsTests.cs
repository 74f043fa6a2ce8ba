/*
 * Drives one RoomService from many threads and checks that rooms keep their order and let go of
 * what they held. The test seats its tables one by one, then lets members raise events in parallel
 * while Wander joins and leaves on four tasks and another task sweeps without pause. Only after
 * those tasks have ended does it compare what the members heard, disconnect them all and probe for
 * leftover rooms and links.
 */
using System.Net;
using Morvex.Server.Rooms;
using Morvex.Server.Sockets;

namespace Morvex.Server.Tests.Rooms;

/// <summary>The room service driven from many threads at once, as the sockets of a real server drive it.</summary>
public sealed class ConcurrentRoomsTests
{
    private const int Rooms = 24;
    private const int Members = 4;
    private const int Events = 300;

    private static readonly IPAddress s_Wanderers = IPAddress.Parse("10.9.9.9");

    [Fact]
    public async Task Rooms_at_once_each_keep_one_order_while_others_come_and_go_and_every_place_is_let_go()
    {
        // The burst has to cover 300 events from each member, as a refused one would break the
        // exact counts below.
        var limits = new Limits { Messages = new(int.MaxValue, 0) };
        var service = new RoomService(limits, TimeProvider.System, Entropy.Secure);
        var tables = Enumerable.Range(0, Rooms).Select(_ => Enumerable.Range(0, Members).Select(_ => new Link()).ToArray()).ToArray();
        for (var room = 0; room < Rooms; room++)
        {
            foreach (var link in tables[room])
            {
                // The first link must create the room before the others can join it; 4 + 2 seats
                // leave two for wanderers.
                RoomRequest way = link == tables[room][0] ? new RoomRequest.Create($"r{room}", Public(Members + 2)) : new RoomRequest.Join($"r{room}");
                service.Connect(link);
                Say(service, link, new RoomRequest.Hello("1.0"), way);
            }
        }

        // Every member raises its events while strangers drop in on random rooms and drop out, some of them by losing their link.
        using var stop = new CancellationTokenSource();
        var wanderers = Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(() => Wander(service, stop.Token))));
        var sweeper = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                service.Sweep();
            }
        });
        // One link's events are sent by one thread in turn, so their order is defined; between
        // links any interleaving is allowed.
        await Parallel.ForEachAsync(tables.SelectMany(table => table), (link, _) =>
        {
            for (var number = 0; number < Events; number++)
            {
                service.Receive(link, Wire.Write<RoomRequest>(new RoomRequest.Raise(0, $"{link.GetHashCode()}:{number}")));
            }
            return ValueTask.CompletedTask;
        });
        // The wanderers and the sweeper loop until this cancel, so awaiting them first would never
        // end.
        await stop.CancelAsync();
        await Task.WhenAll(wanderers, sweeper);

        foreach (var table in tables)
        {
            var heard = table[0].Raised();
            Assert.Equal(Members * Events, heard.Count);
            Assert.All(table, link => Assert.Equal(heard, link.Raised()));
            // The shared order must also keep each sender's own, 0 to 299; the colon keeps hash 12
            // from matching 123.
            Assert.All(table, link => Assert.Equal(
                Enumerable.Range(0, Events).Select(number => $"{link.GetHashCode()}:{number}"),
                heard.Where(payload => payload.StartsWith($"{link.GetHashCode()}:", StringComparison.Ordinal))));
        }

        // Once all have gone, the rooms are gone and the strangers' address has all its links to use again.
        Array.ForEach(tables, table => Array.ForEach(table, service.Disconnect));
        service.Sweep();
        var again = new Link();
        service.Connect(again);
        // Creating r0 anew shows that its name was freed.
        Say(service, again, new RoomRequest.Hello("1.0"), new RoomRequest.Create("r0", Public(2)));
        Assert.Contains(again.Notices, notice => notice is RoomNotice.Joined);
        // One link more than the limit: a place still held by a wanderer would leave fewer
        // connected than the limit.
        var crowd = Enumerable.Range(0, limits.LinksPerAddress + 1).Select(_ => new Link(s_Wanderers)).ToList();
        crowd.ForEach(service.Connect);
        Assert.Equal(limits.LinksPerAddress, crowd.Count(link => link.IsConnected));
    }

    /// <summary>
    /// The property stays 6 whatever the seats, which is the value that Wander searches for.
    /// </summary>
    private static RoomOptions Public(int seats) => new(seats, new() { ["seats"] = Members + 2 }, ["seats"], PlayerTtlMs: 0);

    private static void Say(RoomService service, Link link, params RoomRequest[] requests) =>
        Array.ForEach(requests, request => service.Receive(link, Wire.Write(request)));

    private static void Wander(RoomService service, CancellationToken stop)
    {
        var search = new RoomRequest.JoinRandom(new() { ["seats"] = Members + 2 }, Members + 2, MatchmakingMode.RandomMatching);
        for (var round = 0; !stop.IsCancellationRequested; round++)
        {
            var link = new Link(s_Wanderers);
            service.Connect(link);
            Say(service, link, new RoomRequest.Hello("1.0"), search, new RoomRequest.SetProperties(new() { ["x"] = round }));
            // Even rounds leave before disconnecting; odd ones disconnect without leaving.
            if (round % 2 == 0 && link.IsConnected)
            {
                Say(service, link, new RoomRequest.Leave());
            }
            service.Disconnect(link);
        }
    }
}
