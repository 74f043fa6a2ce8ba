using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Morvex.Server.Sockets;
using Morvex.Server.Transport;
using static Morvex.Server.Tests.Addresses;

namespace Morvex.Server.Tests;

/// <summary>
/// The /56 and the /48 around a /64, each with a bound of its own, for the backend requests that a household may make and for the
/// connections that it may hold at the socket.
/// </summary>
public sealed class WiderTiersTests : RealServer
{
    [Theory]
    [InlineData(64, 1)]
    [InlineData(56, 2)]
    [InlineData(48, 4)]
    public async Task The_slash_64s_of_one_prefix_make_no_more_backend_requests_together_than_its_bound(int prefix, int multiple)
    {
        await using var server = await Start(new Limits { Requests = new(Burst: 1, PerSecond: 0) });

        // Each from a /64 of its own, for an operation that is not there, which is refused only once it has been paid for.
        var answers = new List<HttpStatusCode>();
        for (var number = 0; number < 12; number++)
        {
            answers.Add(await Ask(server, Within(prefix, number)));
        }

        Assert.Equal(multiple, answers.Count(status => status != HttpStatusCode.TooManyRequests));
        Assert.NotEqual(HttpStatusCode.TooManyRequests, await Ask(server, "2001:db8:99::1"));
    }

    /// <summary>
    /// At the socket, where a connection's household is its peer's own address: a machine's loopback offers no IPv6 prefixes to
    /// connect from, so the connections are handed to the gate as the listener would hand them, each from an address of its own.
    /// </summary>
    [Theory]
    [InlineData(64, 1)]
    [InlineData(56, 2)]
    [InlineData(48, 4)]
    public async Task The_slash_64s_of_one_prefix_hold_no_more_connections_together_than_its_bound(int prefix, int multiple)
    {
        var gate = new SocketGate(new Limits { SocketsPerAddress = 1, Sockets = 100 });
        Assert.Equal(100, gate.Sockets);
        var (held, admitted) = (new TaskCompletionSource(), 0);
        var served = new List<Task>();
        foreach (var address in Enumerable.Range(0, 12).Select(number => Within(prefix, number)).Append("2001:db8:99::1"))
        {
            var (toServer, fromServer) = (new Pipe(), new Pipe());
            var connection = new DefaultConnectionContext(
                address, new DuplexPipe(toServer.Reader, fromServer.Writer), new DuplexPipe(fromServer.Reader, toServer.Writer))
            {
                RemoteEndPoint = new IPEndPoint(IPAddress.Parse(address), 40_000),
            };
            await toServer.Writer.WriteAsync("GET"u8.ToArray());
            served.Add(gate.Serve(connection, _ =>
            {
                Interlocked.Increment(ref admitted);
                return held.Task;
            }));
        }
        Eventually(() => Volatile.Read(ref admitted) + served.Count(each => each.IsCompleted) == served.Count);
        held.SetResult();
        await Task.WhenAll(served).WaitAsync(s_Patience);

        // Another customer's line still had its own.
        Assert.Equal(multiple + 1, admitted);
    }

    private static async Task<HttpStatusCode> Ask(MorvexServer server, string forwardedFor)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, BackendApi.Root + "nothing") { Content = new StringContent("{}") };
        request.Headers.TryAddWithoutValidation("X-Forwarded-For", forwardedFor);
        using var answer = await Answer(server.Address, request);
        return answer.StatusCode;
    }
}
