using Morvex.Server.Rooms;
using Morvex.Server.Sockets;

namespace Morvex.Server.Tests.Rooms;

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
        var (waiting, highest) = (new long?[5_000], 0L);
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
                    (waiting[reader], highest) = (backlog + notice, Math.Max(highest, backlogs.Total));
                }
                else
                {
                    backlogs.Remove(backlog);
                    waiting[reader] = null;
                }
            }
            Assert.True(backlogs.TryAdd(0, 1024), $"A reader that keeps up was cut with {backlogs.Total} bytes waiting in all.");
            backlogs.Remove(1024);
        }

        Assert.InRange(highest, limits.TotalBacklogBytes / 2, limits.TotalBacklogBytes);
        Assert.Equal(0, backlogs.Total);
    }
}
