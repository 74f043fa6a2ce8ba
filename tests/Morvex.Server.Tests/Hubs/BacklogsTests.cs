using Morvex.Server.Hubs;
using Morvex.Server.Sockets;

namespace Morvex.Server.Tests.Hubs;

public sealed class BacklogsTests
{
    [Fact]
    public void Readers_that_never_read_hold_no_more_than_the_total_and_one_that_keeps_up_is_served_to_the_last()
    {
        var limits = new Limits { BacklogBytes = 4 << 20, TotalBacklogBytes = 16 << 20 };
        var backlogs = new Backlogs(limits);
        const int notice = 64 << 10;

        // Round after round each reader is sent a notice that it never reads; one that may not wait for it is cut, and what waited
        // for it is let go.
        var (waiting, all, highest) = (new long?[5_000], 0L, 0L);
        Array.Fill(waiting, 0);
        while (Array.Exists(waiting, each => each is not null))
        {
            for (var reader = 0; reader < waiting.Length; reader++)
            {
                if (waiting[reader] is not { } backlog)
                {
                    continue;
                }
                if (backlogs.TryAdd(backlog, notice))
                {
                    (waiting[reader], all) = (backlog + notice, all + notice);
                    highest = Math.Max(highest, all);
                }
                else
                {
                    backlogs.Remove(backlog);
                    (waiting[reader], all) = (null, all - backlog);
                }
            }
            Assert.True(backlogs.TryAdd(0, 1024), "A reader that keeps up was cut.");
            backlogs.Remove(1024);
        }

        Assert.InRange(highest, limits.TotalBacklogBytes / 2, limits.TotalBacklogBytes);
        Assert.True(backlogs.TryAdd(0, limits.BacklogBytes), "What the readers that were cut had waiting was kept.");
    }

    [Fact]
    public async Task A_reader_that_keeps_up_near_the_bound_is_not_turned_away_by_what_another_is_refused_meanwhile()
    {
        var limits = new Limits { BacklogBytes = 1 << 20, TotalBacklogBytes = 1 << 20 };
        var backlogs = new Backlogs(limits);

        // Readers far behind fill all but a little of the total.
        while (backlogs.TryAdd(0, 1000))
        {
        }

        // One keeps trying to add more than is left, while another, which keeps up, adds a byte and takes it at once.
        var (isRacing, refused) = (true, 0);
        var greedy = Task.Run(() =>
        {
            while (Volatile.Read(ref isRacing))
            {
                Assert.False(backlogs.TryAdd(0, 100_000));
            }
        });
        for (var add = 0; add < 2_000_000; add++)
        {
            if (backlogs.TryAdd(0, 1))
            {
                backlogs.Remove(1);
            }
            else
            {
                refused++;
            }
        }
        Volatile.Write(ref isRacing, false);
        await greedy;

        Assert.Equal(0, refused);
    }
}
