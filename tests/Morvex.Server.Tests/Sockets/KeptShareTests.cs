using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using Morvex.Server.Sockets;

namespace Morvex.Server.Tests.Sockets;

/// <summary>
/// The last part of every server-wide bound, connections, links and new links, kept for networks that hold few of it, through real
/// sockets: from distinct loopback addresses where the socket's own address counts, and forwarded from loopback where the link's does.
/// </summary>
public sealed class KeptShareTests : RealServer
{
    private const string Health = "GET /health HTTP/1.1\r\nHost: morvex\r\n\r\n";

    // Other machines may hold 60 connections, the last 7 of them kept; 53 links, the last 6 of them kept.
    private static readonly Limits s_FewSockets = new()
    {
        ExemptsOwnMachine = false,
        Sockets = 64,
        OwnMachineSockets = 4,
        SocketsPerAddress = 12,
        LinksPerAddress = 6,
        FewSockets = 4,
        Silence = TimeSpan.FromSeconds(30),
    };

    [Fact]
    public async Task Households_that_hold_links_and_silent_connections_leave_a_newcomer_and_a_returning_host_their_connections()
    {
        await using var server = await Start(s_FewSockets);
        var (host, token, heard) = await Host(server.Address);

        // Six households, each of a network of its own, hold all the links that they may and as many silent connections beside
        // them, more than the server holds.
        var households = Enumerable.Range(1, 6).Select(household => IPAddress.Parse($"127.{household}.0.1")).ToArray();
        var hoard = new List<IDisposable>();
        foreach (var from in households)
        {
            for (var link = 0; link < 6; link++)
            {
                hoard.Add(await UpgradeFrom(server.Address, from));
            }
        }
        foreach (var from in households)
        {
            for (var silent = 0; silent < 6; silent++)
            {
                hoard.Add((await ConnectTcp(server.Address, from))!);
            }

            // Answered only once the gate has seen every connection before it from the address.
            using var barrier = await ConnectTcp(server.Address, from);
            await barrier!.SendAsync(Encoding.ASCII.GetBytes(Health));
            await FirstLine(barrier);
        }
        Assert.Equal(36, hoard.OfType<ClientWebSocket>().Count(link => link.HttpStatusCode == HttpStatusCode.SwitchingProtocols));

        // The host's line died without a word, and it returns on a new connection while the old one is still held.
        using var newcomer = await ConnectTcp(server.Address, IPAddress.Parse("127.9.0.1"));
        await newcomer!.SendAsync(Encoding.ASCII.GetBytes(Health));
        using var back = await RawLink.Open(server.Address, keepsAlive: false);
        await back.Send(new RoomRequest.Hello("1.0"), new RoomRequest.Rejoin("room", token, heard));

        Assert.StartsWith("HTTP/1.1 200 ", await FirstLine(newcomer), StringComparison.Ordinal);
        Assert.IsType<RoomNotice.Joined>((await back.Read(notice => notice is RoomNotice.Joined or RoomNotice.Refused)).Last().Notice);
        host.Dispose();
        hoard.ForEach(each => each.Dispose());
    }

    [Fact]
    public async Task Many_addresses_of_one_IPv4_block_each_holding_few_connections_leave_the_kept_ones_to_another_network()
    {
        await using var server = await Start(s_FewSockets with { FewSockets = 2 });

        // Each holds one connection, idle after its request: few for an address, and 32 or more for its /24.
        var held = new List<Socket>();
        var answered = 0;
        for (var number = 1; number <= 60; number++)
        {
            var socket = (await ConnectTcp(server.Address, IPAddress.Parse($"127.0.7.{number}")))!;
            held.Add(socket);
            await socket.SendAsync(Encoding.ASCII.GetBytes(Health));
            answered += (await FirstLine(socket)).StartsWith("HTTP/1.1 200 ", StringComparison.Ordinal) ? 1 : 0;
        }
        using var newcomer = await ConnectTcp(server.Address, IPAddress.Parse("127.9.0.1"));
        await newcomer!.SendAsync(Encoding.ASCII.GetBytes(Health));

        Assert.Equal(53, answered);
        Assert.StartsWith("HTTP/1.1 200 ", await FirstLine(newcomer), StringComparison.Ordinal);
        held.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public async Task The_slash_48s_of_one_provider_each_holding_a_link_leave_the_kept_links_to_another_network()
    {
        // 32 links, the last 4 of them kept; a /32 that holds 16 no longer holds few.
        await using var server = await Start(new Limits { Links = 32, FewLinks = 1 });

        var held = new List<ClientWebSocket>();
        for (var number = 0; number < 32; number++)
        {
            held.Add(await Upgrade(server.Address, $"2001:db8:{number + 1:x}::1"));
        }
        var newcomers = await Task.WhenAll(new[] { "203.0.113.50", "3fff:77::1" }.Select(address => Upgrade(server.Address, address)));

        Assert.Equal(28, held.Count(socket => socket.HttpStatusCode == HttpStatusCode.SwitchingProtocols));
        Assert.All(newcomers, newcomer => Assert.Equal(HttpStatusCode.SwitchingProtocols, newcomer.HttpStatusCode));
        held.Concat(newcomers).ToList().ForEach(socket => socket.Dispose());
    }

    [Fact]
    public async Task A_storm_of_new_links_from_the_slash_48s_of_one_provider_is_paced_for_the_whole_server_and_leaves_others_theirs()
    {
        // 64 new links, the last 8 of them kept; a /32 that has opened 16 of late no longer counts as having opened few.
        await using var server = await Start(new Limits { ServerNewLinks = new(Burst: 64, PerSecond: 0), FewNewLinks = 1 });

        // Each /48 opens a single link, far within its own pace, and closes it.
        var opened = 0;
        for (var number = 0; number < 70; number++)
        {
            using var socket = await Upgrade(server.Address, $"2001:db8:{number + 1:x}::1");
            opened += socket.HttpStatusCode == HttpStatusCode.SwitchingProtocols ? 1 : 0;
        }
        var newcomers = await Task.WhenAll(new[] { "203.0.113.50", "3fff:77::1" }.Select(address => Upgrade(server.Address, address)));

        Assert.Equal(56, opened);
        Assert.All(newcomers, newcomer => Assert.Equal(HttpStatusCode.SwitchingProtocols, newcomer.HttpStatusCode));
        Array.ForEach(newcomers, socket => socket.Dispose());
    }

    [Fact]
    public async Task A_household_refused_for_the_whole_servers_pace_has_its_connections_reset_as_accepted_until_the_pace_lets_it_in()
    {
        // Two new links at once, the last kept, then one every four seconds; a household that has opened one no longer counts as
        // having opened few. Each household is of an IPv4 block of its own.
        await using var server = await Start(
            new Limits { ExemptsOwnMachine = false, ServerNewLinks = new(Burst: 2, PerSecond: 0.25), FewNewLinks = 1 });
        var (storm, newcomer) = (IPAddress.Parse("127.0.1.2"), IPAddress.Parse("127.0.2.3"));

        using var first = await UpgradeFrom(server.Address, storm);
        using var refused = await UpgradeFrom(server.Address, storm);
        using var kept = await UpgradeFrom(server.Address, newcomer);
        var turnedAway = await HealthFrom(server.Address, storm);

        Assert.Equal(
            [HttpStatusCode.SwitchingProtocols, HttpStatusCode.TooManyRequests, HttpStatusCode.SwitchingProtocols],
            new[] { first, refused, kept }.Select(link => link.HttpStatusCode));
        Assert.Equal("", turnedAway);
        var again = "";
        Eventually(() => (again = HealthFrom(server.Address, storm).GetAwaiter().GetResult()) != "");
        Assert.Equal("HTTP/1.1 200 OK", again);
    }

    // A lobby's host on the server's own address, which counts as any other here, and its token and the last serial that it heard.
    private static async Task<(RawLink Link, string Token, long Heard)> Host(Uri server)
    {
        var link = await RawLink.Open(server, keepsAlive: false);
        await link.Send(new RoomRequest.Hello("1.0"), new RoomRequest.Create("room", Member.Private()));
        var joined = Assert.IsType<RoomNotice.Joined>((await link.Read(notice => notice is RoomNotice.Joined)).Last().Notice);
        return (link, joined.RejoinToken, joined.Serial);
    }

    /// <summary>A WebSocket upgrade from the given loopback address, which says nothing after it. One refused tells its status.</summary>
    private static async Task<ClientWebSocket> UpgradeFrom(Uri server, IPAddress from)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (context, cancellation) =>
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                return new NetworkStream(socket, ownsSocket: true);
            },
        };
        var link = new ClientWebSocket { Options = { CollectHttpResponseDetails = true } };
        using var patience = new CancellationTokenSource(s_Patience);
        var uri = new UriBuilder(server) { Scheme = "ws", Path = Wire.RoomsPath }.Uri;
        await Record.ExceptionAsync(() => link.ConnectAsync(uri, new HttpMessageInvoker(handler), patience.Token));
        return link;
    }

    // The first line of the answer to a health check from the address; empty when the server ends the connection with nothing said.
    private static async Task<string> HealthFrom(Uri server, IPAddress from)
    {
        using var socket = await ConnectTcp(server, from);
        var line = "";
        _ = socket is not null && await Record.ExceptionAsync(async () =>
        {
            await socket.SendAsync(Encoding.ASCII.GetBytes(Health));
            line = await FirstLine(socket);
        }) is null;
        return line;
    }

    // The first line that the server sends on the connection; empty when it closes it with nothing said.
    private static async Task<string> FirstLine(Socket socket)
    {
        using var patience = new CancellationTokenSource(s_Patience);
        var buffer = new byte[256];
        var count = await socket.ReceiveAsync(buffer, patience.Token);
        return Encoding.ASCII.GetString(buffer, 0, count).Split("\r\n")[0];
    }
}
