using System.Net;
using Morvex.Server.Rooms;
using Morvex.Server.Sockets;

namespace Morvex.Server.Tests.Rooms;

/// <summary>What a room's log keeps, and what keeping it costs.</summary>
public sealed class EventLogTests
{
    /// <summary>All that the log holds of an entry comes into being as it arrives: the text and targets that it keeps, and its own.</summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(100, 1)]
    [InlineData(100, 16)]
    [InlineData(16_000, 16)]
    public void What_the_log_counts_of_an_entry_is_at_least_what_it_holds(int length, int targets)
    {
        var log = new EventLog(new RoomState { Name = "table", MaxPlayers = 16 });
        var (counted, before) = (0L, GC.GetAllocatedBytesForCurrentThread());
        for (var entry = 0; entry < 64; entry++)
        {
            var (text, chosen) = (new string('x', length), targets == 0 ? null : new int[targets]);
            for (var target = 0; target < targets; target++)
            {
                chosen![target] = target + 1;
            }
            counted += EventLog.SizeOf(text, chosen);
            log.Add(text, chosen, changesRoom: false, subject: 0, author: 1);
        }
        var held = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.InRange(counted, held, held * 1.25);
    }

    /// <summary>
    /// A member may come back while nothing meant for it since it last heard has gone: not what was for others alone, nor the news of
    /// its own drop and return, which it never hears.
    /// </summary>
    [Fact]
    public void A_return_is_judged_by_what_was_meant_for_the_member_alone()
    {
        var log = new EventLog(new RoomState { Name = "table", MaxPlayers = 4 });

        // Three of these fill the window of what all hear to the last few bytes.
        var large = new string('x', ((EventLog.Capacity / 3) - EventLog.SizeOf("", null)) / 2);
        List<bool[]> judged = [];
        log.Add("all heard this", null, changesRoom: false, subject: 0, author: 1);
        log.Add(large, [4], changesRoom: false, subject: 0, author: 4);
        log.Add(large, [4], changesRoom: false, subject: 0, author: 4);
        Judge();
        log.Add("2 dropped", null, changesRoom: true, subject: 2, author: 2);
        log.Add("2 entered", null, changesRoom: true, subject: 2, author: 2);
        Array.ForEach([1, 1, 1], author => log.Add(large, null, changesRoom: false, subject: 0, author));
        Judge();

        // Each member has heard the first entry, and nothing since.
        Assert.Equal([[true, true, false], [true, false, false]], judged);

        void Judge() => judged.Add([log.CanCatchUp(2, 1), log.CanCatchUp(3, 1), log.CanCatchUp(4, 1)]);
    }

    /// <summary>
    /// Whether a request may add to what a held place keeps, and the adding, cost the same however long the log: only a drop, a
    /// return and what a member who returns is told walk it. Measured against itself in one run, with a log of a hundred entries
    /// that a held place is owed and one five hundred times as long, of a member who has left since: a request that walked the
    /// longer log took twenty times as long there, and one that walks none takes about as long in either.
    /// </summary>
    [Fact]
    public void A_request_walks_no_entry_of_the_log_while_a_place_is_held()
    {
        var room = new Room("1.0", "table", Member.Private(seats: 4));
        List<Seat> seats = [Seat(1), Seat(2)];
        var text = new string('y', 20);
        var costs = ((int[])[100, 50_000]).Select(entries =>
        {
            var log = new EventLog(room.State);
            log.Hold(2, 0);
            for (var entry = 0; entry < entries; entry++)
            {
                log.Add(text, null, changesRoom: false, subject: 0, author: 3);
            }
            return Enumerable.Range(0, 7).Min(_ => Requests(log));
        }).ToArray();

        Assert.InRange(costs[1] / costs[0], 0, 4);

        // Few enough that each is kept, from the sender's own share.
        double Requests(EventLog log)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            for (var request = 0; request < 100; request++)
            {
                Assert.True(log.CanKeep(1, EventLog.SizeOf(text, null), null, subject: 0, seats, reserve: 0));
                log.Add(text, null, changesRoom: false, subject: 0, author: 1);
            }
            return clock.Elapsed.TotalMilliseconds;
        }

        Seat Seat(int number) =>
            new(room, new RoomMember { Number = number }, $"{number}", Household.Of(IPAddress.Loopback), new Purse(new Limits(), TimeProvider.System));
    }
}
