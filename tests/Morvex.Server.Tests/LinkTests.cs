using System.Net.WebSockets;
using System.Text;
using Morvex.Server.Sockets;

namespace Morvex.Server.Tests;

/// <summary>What a link may send, hold and leave unsaid, told through real sockets by clients that break the protocol.</summary>
public sealed class LinkTests : RealServer
{
    private static readonly string s_Create = Frame(Wire.Write<RoomRequest>(new RoomRequest.Create("room", Member.Private())));

    [Theory]
    [InlineData("""{"type":1,"invocationId":"7","target":"Tell","arguments":["{\"kind\":\"identify\",\"token\":\"t\"}"]}""")]
    [InlineData("""{"type":1,"target":"Tell","arguments":["{\"kind\":\"identify\",\"token\":\"t\"}"],"headers":{"a":"b"}}""")]
    [InlineData("""{"type":1,"target":"Nothing","arguments":["x"]}""")]
    [InlineData("""{"type":1,"target":"Tell","arguments":["x","y"]}""")]
    [InlineData("""{"type":1,"target":"Tell","arguments":[7]}""")]
    [InlineData("""{"type":2,"invocationId":"7","item":1}""")]
    [InlineData("""{"type":3,"invocationId":"7","result":1}""")]
    [InlineData("""{"type":4,"invocationId":"7","target":"Tell","arguments":["x"]}""")]
    [InlineData("""{"type":6,"target":"Tell"}""")]
    public async Task A_frame_that_the_game_never_sends_ends_its_link_unanswered(string foreign)
    {
        await using var server = await Start(new Limits());
        using var socket = await OpenSocket(server.Address, Hello(), foreign + "\x1e", s_Create);
        var heard = new StringBuilder();

        await Drain(socket, text => heard.Append(text), until: text => text.Contains(EscapedKind("joined"), StringComparison.Ordinal));

        Assert.DoesNotContain(EscapedKind("joined"), heard.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain("\"type\":3", heard.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public async Task Every_byte_of_a_frame_is_paid_for_as_it_comes_however_it_is_padded()
    {
        await using var server = await Start(new Limits { SentBytes = new(Burst: 256 << 10, PerSecond: 0) });

        // Each frame names a request of a few dozen bytes, but takes 64 KiB on the wire.
        var identify = Wire.Write<RoomRequest>(new RoomRequest.Identify("t"));
        var padded = Frame(identify).Replace("\"target\"", new string(' ', 64 << 10) + "\"target\"", StringComparison.Ordinal);
        using var socket = await OpenSocket(server.Address, [Hello(), .. Enumerable.Repeat(padded, 5), s_Create]);
        var heard = new StringBuilder();

        await Drain(socket, text => heard.Append(text), until: text => text.Contains(EscapedKind("joined"), StringComparison.Ordinal));

        Assert.DoesNotContain(EscapedKind("joined"), heard.ToString(), StringComparison.Ordinal);
    }
}
