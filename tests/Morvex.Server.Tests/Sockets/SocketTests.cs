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

        Assert.Equal((false, true, false), (await IsRefused("192.0.2.1"), await IsRefused("192.0.2.1"), await IsRefused("192.0.2.2")));

        async Task<bool> IsRefused(string address)
        {
            var request = new HttpRequestMessage(HttpMethod.Post, BackendApi.GetTime.Path) { Headers = { { "X-Forwarded-For", address } } };
            return (await Answer(server.Address, request)).StatusCode == HttpStatusCode.TooManyRequests;
        }
    }

    [Theory]
    [InlineData("192.0.2.1", "192.0.2.2", false)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2:ffff:ffff:ffff:9", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false)]
    [InlineData("::ffff:192.0.2.1", "192.0.2.1", true)]
    [InlineData("::192.0.2.1", "192.0.2.1", true)]
    [InlineData("::192.0.2.1", "::192.0.2.2", false)]
    [InlineData("2002:c000:201::1", "2002:c000:201:ffff::1", true)]
    [InlineData("2002:c000:201::1", "192.0.2.1", true)]
    [InlineData("2002:c000:201::1", "2002:c000:202::1", false)]
    [InlineData("2001:0:4136:e378:8000:63bf:3fff:fdfe", "192.0.2.1", true)]
    [InlineData("2001:0:4136:e378:8000:63bf:3fff:fdfe", "2001:0:4136:e378:8000:63bf:3fff:fdfd", false)]
    public async Task An_IPv6_address_counts_as_its_slash_64_and_one_that_carries_an_IPv4_address_as_that_address(
        string first, string second, bool isShared)
    {
        var once = new Limits.Rate(Burst: 1, PerSecond: 0);
        await using var server = await Start(new Limits { Requests = once, Creations = once });

        Assert.Equal((false, false), (await IsRefused(first), await CreateIsRefused(first, "1")));
        Assert.Equal((isShared, isShared), (await IsRefused(second), await CreateIsRefused(second, "2")));

        async Task<bool> IsRefused(string address)
        {
            var request = new HttpRequestMessage(HttpMethod.Post, BackendApi.GetTime.Path) { Headers = { { "X-Forwarded-For", address } } };
            return (await Answer(server.Address, request)).StatusCode == HttpStatusCode.TooManyRequests;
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

    [Theory]
    [InlineData(null, true)]
    [InlineData("::ffff:127.0.0.1", true)]
    [InlineData("2002:7f00:1::1", false)]
    [InlineData("::127.0.0.1", false)]
    [InlineData("2001:0:4136:e378:8000:63bf:80ff:fffe", false)]
    public async Task Only_the_server_s_own_machine_is_exempt_and_not_an_address_that_carries_its_own(string? forwardedFor, bool isExempt)
    {
        await using var server = await Start(new Limits { HouseholdMessages = new(Burst: 20, PerSecond: 0) });

        var create = Frame(Wire.Write<RoomRequest>(new RoomRequest.Create("room", Member.Private())));
        using var socket = await OpenSocketFrom(forwardedFor, server.Address, [Hello(), .. Enumerable.Repeat("""{"type":6}""" + "\x1e", 30), create]);
        var heard = new StringBuilder();
        await Drain(socket, text => heard.Append(text), until: text => text.Contains(EscapedKind("joined"), StringComparison.Ordinal));

        Assert.Equal(isExempt, heard.ToString().Contains(EscapedKind("joined"), StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_backend_request_beyond_the_allowance_is_refused_before_its_body_has_come()
    {
        await using var server = await Start(new Limits { Requests = new(Burst: 1, PerSecond: 0) });
        var request = $"POST {BackendApi.GetTime.Path} HTTP/1.1\r\nHost: morvex\r\nX-Forwarded-For: 192.0.2.1\r\nContent-Length: 1000\r\n\r\n{{";
        using var first = await ConnectTcp(server.Address, IPAddress.Loopback);
        await first!.SendAsync(Encoding.ASCII.GetBytes(request + new string(' ', 998) + "}"));
        Assert.StartsWith("HTTP/1.1 401", await FirstWords(first), StringComparison.Ordinal);

        // The rest of its body never comes.
        using var second = await ConnectTcp(server.Address, IPAddress.Loopback);
        await second!.SendAsync(Encoding.ASCII.GetBytes(request));

        Assert.StartsWith("HTTP/1.1 429", await FirstWords(second), StringComparison.Ordinal);

        static async Task<string> FirstWords(Socket socket)
        {
            var buffer = new byte[64];
            return Encoding.ASCII.GetString(buffer, 0, await socket.ReceiveAsync(buffer).WaitAsync(s_Patience));
        }
    }

    [Fact]
    [Trait(Load, Flood)]
    public async Task Silent_connections_past_what_the_descriptors_allow_leave_the_server_up()
    {
        using var server = await ServerProcess.Start(DatabaseFile, descriptors: 512);

        // Far more than the process may hold open. Those that the server cannot take yet wait for it, or are never let in at all.
        var silent = await Task.WhenAll(Enumerable.Range(0, 900).Select(_ => ConnectTcp(server.Address, IPAddress.Loopback)));
        Assert.InRange(silent.Count(socket => socket is not null), 513, 900);
        await Task.WhenAll(silent.OfType<Socket>().Select(Hear));

        Assert.False(server.Process.HasExited);
        Assert.True((await Answer(server.Address, new HttpRequestMessage(HttpMethod.Get, Wire.HealthPath))).IsHealthy());
        Array.ForEach(silent, socket => socket?.Dispose());
    }

    [Fact]
    public async Task An_address_that_holds_its_share_of_silent_connections_keeps_nobody_else_out()
    {
        await using var server = await Start(new Limits { ExemptsOwnMachine = false, SocketsPerAddress = 5 });
        var silent = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => ConnectTcp(server.Address, IPAddress.Parse("127.0.0.2"))));

        // While that address holds its five, this one is served.
        Assert.True((await Answer(server.Address, new HttpRequestMessage(HttpMethod.Get, Wire.HealthPath))).IsHealthy());
        using var transport = new SocketTransport(server.Address);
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

    [Theory]
    [InlineData("POST /rooms/negotiate?negotiateVersion=1", 400)]
    [InlineData("POST /rooms/negotiate", 400)]
    [InlineData("POST /rooms?id=x", 400)]
    [InlineData("DELETE /rooms?id=x", 400)]
    [InlineData("GET /rooms", 400)]
    [InlineData("GET /api/time", 404)]
    [InlineData("HEAD /health", 404)]
    [InlineData("GET /", 404)]
    public async Task A_request_that_the_game_never_makes_is_refused_at_once_and_its_connection_closed(string request, int status)
    {
        await using var server = await Start(new Limits());

        // Three at once: only the first is answered, since its connection ends with it.
        var heard = await Ask(server.Address, null, request, times: 3);

        Assert.StartsWith($"HTTP/1.1 {status} ", heard, StringComparison.Ordinal);
        Assert.Single(heard.Split("HTTP/1.1 ")[1..]);
        Assert.DoesNotContain("connectionId", heard, StringComparison.Ordinal);
        using var transport = new SocketTransport(server.Address);
        Meet(transport);
    }

    [Fact]
    public async Task The_server_beside_a_game_refuses_negotiation_as_well()
    {
        var port = FreePort();
        var options = new ServerOptions { Listen = $"http://127.0.0.1:{port}", Database = Server.Backend.Database.InMemory };
        using var server = new EmbeddedServer(options, report => Assert.Fail(report));
        await server.Settled;

        var heard = await Ask(server.Address, null, "POST /rooms/negotiate?negotiateVersion=1", times: 3);

        Assert.StartsWith("HTTP/1.1 400 ", heard, StringComparison.Ordinal);
        Assert.Single(heard.Split("HTTP/1.1 ")[1..]);
    }

    [Fact]
    public async Task Health_checks_and_refusals_are_paid_from_the_household_s_allowance_which_leaves_its_links_alone()
    {
        await using var server = await Start(new Limits { PlainRequests = new(Burst: 2, PerSecond: 0) });
        const string health = "GET /health", negotiate = "POST /rooms/negotiate?negotiateVersion=1";

        string[] statuses =
        [
            Status(await Ask(server.Address, "192.0.2.1", health)),
            Status(await Ask(server.Address, "192.0.2.1", negotiate)),
            Status(await Ask(server.Address, "192.0.2.1", negotiate)),
            Status(await Ask(server.Address, "192.0.2.1", health)),
            Status(await Ask(server.Address, "192.0.2.2", health)),
            Status(await Ask(server.Address, null, health)),
            Status(await Ask(server.Address, null, health)),
            Status(await Ask(server.Address, null, health)),
        ];

        Assert.Equal(["200", "400", "429", "429", "200", "200", "200", "200"], statuses);
        using var link = await OpenSocketFrom("192.0.2.1", server.Address, Hello());
        await Drain(link, _ => { }, until: text => text.Contains(EscapedKind("welcome"), StringComparison.Ordinal));
        Assert.Equal(System.Net.WebSockets.WebSocketState.Open, link.State);

        static string Status(string heard) => heard.Split(' ', 3)[1];
    }

    [Fact]
    public async Task A_connection_that_trickles_its_request_or_idles_after_one_is_held_about_as_long_as_a_silent_one()
    {
        await using var server = await Start(new Limits { Silence = TimeSpan.FromSeconds(2) });

        var silent = await Held(async socket => await Hear(socket));
        var slowHeaders = await Held(socket => Trickle(socket, "GET /health HTTP/1.1\r\nX-Slow: ", "a"));
        var slowBody = await Held(socket => Trickle(
            socket, $"POST {BackendApi.GetTime.Path} HTTP/1.1\r\nHost: morvex\r\nContent-Length: {Wire.MaxRequestLength}\r\n\r\n", new string(' ', 40)));
        var idle = await Held(async socket =>
        {
            await socket.SendAsync(Encoding.ASCII.GetBytes("GET /health HTTP/1.1\r\nHost: morvex\r\n\r\n"));
            Assert.StartsWith("HTTP/1.1 200 ", await Hear(socket), StringComparison.Ordinal);
        });

        Assert.All([slowHeaders, slowBody, idle], held => Assert.InRange(held / silent, 0, 4));

        async Task<double> Held(Func<Socket, Task> use)
        {
            using var socket = await ConnectTcp(server.Address, IPAddress.Loopback);
            var watch = System.Diagnostics.Stopwatch.StartNew();
            await use(socket!);
            return watch.Elapsed.TotalSeconds;
        }

        // Ten pieces a second, faster than the framework's own floor for a body, until the server hangs up.
        static async Task Trickle(Socket socket, string start, string piece)
        {
            var hearing = Hear(socket);
            await socket.SendAsync(Encoding.ASCII.GetBytes(start));
            while (!hearing.IsCompleted && await Record.ExceptionAsync(async () => await socket.SendAsync(Encoding.ASCII.GetBytes(piece))) is null)
            {
                await Task.WhenAny(hearing, Task.Delay(TimeSpan.FromSeconds(0.1)));
            }
            await hearing;
        }
    }

    [Fact]
    public async Task A_server_that_could_serve_only_its_own_machine_does_not_start_and_says_how_to_raise_the_limit()
    {
        // It holds about 200 descriptors once it runs, and keeps some for its files: 260 leave other machines next to nothing.
        var failure = await Record.ExceptionAsync(async () => (await ServerProcess.Start(DatabaseFile, descriptors: 260)).Dispose());

        var error = Assert.IsType<IOException>(failure);

        Assert.Contains("ulimit -n", error.Message, StringComparison.Ordinal);
        Assert.Contains("260", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// What the server answers to a request, sent <paramref name="times"/> times at once on one connection, the last of them asking
    /// it to close.
    /// </summary>
    private static async Task<string> Ask(Uri server, string? forwardedFor, string request, int times = 1)
    {
        using var socket = await ConnectTcp(server, IPAddress.Loopback);
        var from = forwardedFor is null ? "" : $"X-Forwarded-For: {forwardedFor}\r\n";
        var one = $"{request} HTTP/1.1\r\nHost: morvex\r\n{from}Content-Length: 0\r\n";
        var all = string.Concat(Enumerable.Repeat(one + "\r\n", times - 1)) + one + "Connection: close\r\n\r\n";
        await socket!.SendAsync(Encoding.ASCII.GetBytes(all));
        return await Hear(socket);
    }
}
