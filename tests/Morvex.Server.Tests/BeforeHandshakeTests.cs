using Morvex.Server.Sockets;

namespace Morvex.Server.Tests;

/// <summary>
/// What a link may send before the hub's handshake has ended, when it has no place or allowance of its own yet, told through real
/// sockets by links that write their WebSocket frames by hand.
/// </summary>
public sealed class BeforeHandshakeTests : RealServer
{
    [Theory]
    [InlineData("frames")]
    [InlineData("bytes")]
    public async Task What_a_link_sends_before_its_handshake_is_paid_by_its_household_though_it_never_finishes_it(string allowance)
    {
        // Enough for a link's handshake and hello many times over, not for what the first link sends instead.
        await using var server = await Start(allowance == "frames"
            ? new Limits { HouseholdMessages = new(Burst: 24, PerSecond: 0) }
            : new Limits { HouseholdSentBytes = new(Burst: 1 << 10, PerSecond: 0) });
        using var unfinished = await FrameLink.Upgrade(server.Address, "192.0.2.1");

        // Fewer frames than a link may send before its handshake, each shorter than a handshake; the pong, unless the link has been
        // ended, tells that the server has read them all.
        for (var sent = 0; sent < 30; sent++)
        {
            await unfinished.Send(FrameLink.Text, new string(' ', 40));
        }
        await unfinished.Send(FrameLink.Ping, "read?");
        await unfinished.Until("read?");

        using var again = await FrameLink.Open(server.Address, "192.0.2.1");
        using var neighbour = await FrameLink.Open(server.Address, "192.0.2.2");
        Assert.False(again.IsWelcomed);
        Assert.True(neighbour.IsWelcomed);
    }

    /// <summary>
    /// The server hangs up on it at that frame, before the hub reads a byte of it, and says nothing: not the handshake's answer, nor
    /// the WebSocket's close, which would hold the connection open for the client's.
    /// </summary>
    [Theory]
    [InlineData("a frame longer than a handshake")]
    [InlineData("more frames than a handshake takes")]
    [InlineData("a binary frame")]
    [InlineData("an unmasked frame")]
    public async Task A_link_that_sends_before_its_handshake_what_the_game_never_sends_is_ended_unanswered(string sent)
    {
        await using var server = await Start(new Limits());
        using var link = await FrameLink.Upgrade(server.Address, "192.0.2.1");

        // Whitespace before the handshake is no fault of the hub's, which would take the handshake after it.
        switch (sent)
        {
            case "a frame longer than a handshake":
                await link.Send(FrameLink.Text, new string(' ', 4 << 10));
                break;
            case "more frames than a handshake takes":
                for (var frame = 0; frame < 40; frame++)
                {
                    await link.Send(FrameLink.Text, " ");
                }
                break;
            case "a binary frame":
                await link.Send(FrameLink.Binary, FrameLink.Handshake);
                break;
            default:
                await link.Send(FrameLink.Text, FrameLink.Handshake, isMasked: false);
                break;
        }
        await link.Send(FrameLink.Text, FrameLink.Handshake);
        await link.Send(FrameLink.Text, RawLink.Frame(new RoomRequest.Hello("1.0")));

        Assert.False(await link.Until("welcome"));
        Assert.Equal("", link.SinceUpgrade);
    }
}
