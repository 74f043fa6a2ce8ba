using System.Net;
using System.Net.Sockets;
using System.Text;
using Morvex.Server.Sockets;

namespace Morvex.Server.Tests.Sockets;

/// <summary>How connections are held to what the server and each household may open, on real sockets.</summary>
public sealed class SocketTests : RealServer
{
    [Fact]
    public async Task Behind_a_proxy_the_limits_fall_on_the_forwarded_address()
    {
        await using var server = await Start(new Limits { Requests = new(Burst: 1, PerSecond: 0) });
        using var transport = new SocketTransport(server.Address);

        Assert.Equal((false, true, false), (await IsRefused("192.0.2.1"), await IsRefused("192.0.2.1"), await IsRefused("192.0.2.2")));

        async Task<bool> IsRefused(string address)
        {
            var request = new HttpRequestMessage(HttpMethod.Post, BackendApi.GetTime.Path) { Headers = { { "X-Forwarded-For", address } } };
            return (await transport.Send(request)).StatusCode == HttpStatusCode.TooManyRequests;
        }
    }

    [Theory]
    [InlineData("192.0.2.1", "192.0.2.2", false)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2:ffff:ffff:ffff:9", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false)]
    [InlineData("::ffff:192.0.2.1", "192.0.2.1", true)]
    public async Task An_IPv6_address_counts_as_its_slash_64_and_an_IPv4_one_written_as_IPv6_as_itself(
        string first, string second, bool isShared)
    {
        var once = new Limits.Rate(Burst: 1, PerSecond: 0);
        await using var server = await Start(new Limits { Requests = once, Creations = once });
        using var transport = new SocketTransport(server.Address);

        Assert.Equal((false, false), (await IsRefused(first), await CreateIsRefused(first, "1")));
        Assert.Equal((isShared, isShared), (await IsRefused(second), await CreateIsRefused(second, "2")));

        async Task<bool> IsRefused(string address)
        {
            var request = new HttpRequestMessage(HttpMethod.Post, BackendApi.GetTime.Path) { Headers = { { "X-Forwarded-For", address } } };
            return (await transport.Send(request)).StatusCode == HttpStatusCode.TooManyRequests;
        }

        async Task<bool> CreateIsRefused(string address, string room)
        {
            var create = Frame(Wire.Write<RoomRequest>(new RoomRequest.Create(room, Member.Private())));
            using var socket = await OpenSocketFrom(address, server.Address, Hello(), create);
            var heard = new StringBuilder();
            await Drain(socket, text => heard.Append(text), until: text => text.Contains(EscapedKind("joined"), StringComparison.Ordinal)
                || text.Contains(EscapedKind("refused"), StringComparison.Ordinal));
            return heard.ToString().Contains(EscapedKind("refused"), StringComparison.Ordinal);
        }
    }

    [Fact]
    public async Task Silent_connections_past_what_the_descriptors_allow_leave_the_server_up()
    {
        using var server = await ServerProcess.Start(DatabaseFile, descriptors: 512);

        // Far more than the process may hold open. Those that the server cannot take yet wait for it, or are never let in at all.
        var silent = await Task.WhenAll(Enumerable.Range(0, 900).Select(_ => ConnectTcp(server.Address, IPAddress.Loopback)));
        Assert.InRange(silent.Count(socket => socket is not null), 513, 900);
        await Task.WhenAll(silent.OfType<Socket>().Select(Hear));

        Assert.False(server.Process.HasExited);
        using var transport = new SocketTransport(server.Address);
        Assert.True((await transport.Send(new HttpRequestMessage(HttpMethod.Get, Wire.HealthPath))).IsHealthy());
        Array.ForEach(silent, socket => socket?.Dispose());
    }

    [Fact]
    public async Task An_address_that_holds_its_share_of_silent_connections_keeps_nobody_else_out()
    {
        await using var server = await Start(new Limits { ExemptsOwnMachine = false, SocketsPerAddress = 5 });
        var silent = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => ConnectTcp(server.Address, IPAddress.Parse("127.0.0.2"))));

        // While that address holds its five, this one is served.
        using var transport = new SocketTransport(server.Address);
        Assert.True((await transport.Send(new HttpRequestMessage(HttpMethod.Get, Wire.HealthPath))).IsHealthy());
        Meet(transport);

        // The rest were told at once why not, and those five are ended for their silence.
        var heard = await Task.WhenAll(silent.Select(socket => Hear(socket!)));
        Assert.Equal(5, heard.Count(text => text == ""));
        Assert.All(heard.Where(text => text != ""), text =>
        {
            Assert.StartsWith("HTTP/1.1 429 ", text, StringComparison.Ordinal);
            Assert.Contains("Too many connections from one address.", text, StringComparison.Ordinal);
        });
        Array.ForEach(silent, socket => socket?.Dispose());
    }
}
