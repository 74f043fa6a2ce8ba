using Morvex.Server.Sockets;

namespace Morvex.Server.Tests;

/// <summary>What the server writes back for a WebSocket's control frames, paid for by their sender, told through real sockets.</summary>
public sealed class AnswerTests : RealServer
{
    /// <summary>
    /// Two households send control frames of the same lengths on link after link, until their allowance of bytes lets no more in:
    /// one the pongs that nothing answers, the other frames that the server answers with as many bytes again, so it gets fewer.
    /// </summary>
    [Theory]
    [InlineData(FrameLink.Ping, 4)]
    [InlineData(FrameLink.Closing, 1)]
    public async Task The_answer_that_a_control_frame_makes_the_server_write_is_paid_for_by_its_household(int answered, int count)
    {
        await using var server = await Start(new Limits { HouseholdSentBytes = new(Burst: 16 << 10, PerSecond: 0) });

        var unanswered = await Links(server, "192.0.2.1", FrameLink.Pong, count);
        var paying = await Links(server, "192.0.2.2", answered, count);

        Assert.InRange(paying, 1, unanswered - 1);
    }

    // How many links the household is let in, each of which sends control frames of the kind, of the longest payload, and then an
    // empty close, which ends the link once the server has read all before it.
    private static async Task<int> Links(MorvexServer server, string household, int kind, int count)
    {
        for (var links = 0; links < 100; links++)
        {
            using var link = await FrameLink.Open(server.Address, household);
            if (!link.IsWelcomed)
            {
                return links;
            }
            for (var sent = 0; sent < count; sent++)
            {
                await link.Send(kind, new string('x', 125));
            }
            await link.Send(FrameLink.Closing, "");
            await link.End();
        }
        return 100;
    }
}
