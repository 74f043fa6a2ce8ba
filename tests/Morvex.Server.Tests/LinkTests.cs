using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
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

    [Theory]
    [InlineData("empty pings")]
    [InlineData("empty pongs")]
    [InlineData("empty fragments")]
    public async Task A_websocket_frame_that_the_game_never_sends_ends_its_link_before_the_next_request(string flood)
    {
        await using var server = await Start(new Limits());
        using var link = await FrameLink.Open(server.Address, "192.0.2.1");
        var create = Frame(Wire.Write<RoomRequest>(new RoomRequest.Create("room", Member.Private())));

        // The game's client sends a pong of its own every 30 s, never a ping, and no fragment without a byte in it.
        for (var sent = 0; sent < 64 && flood is "empty pings" or "empty pongs"; sent++)
        {
            await link.Send(flood == "empty pings" ? FrameLink.Ping : FrameLink.Pong, "");
        }
        if (flood == "empty fragments")
        {
            await link.Send(FrameLink.Text, """{"type":6}""" + "\x1e", isFinal: false);
            for (var sent = 0; sent < 64; sent++)
            {
                await link.Send(FrameLink.Continuation, "", isFinal: false);
            }
            await link.Send(FrameLink.Continuation, create);
        }
        else
        {
            await link.Send(FrameLink.Text, create);
        }

        Assert.True(link.IsWelcomed);
        Assert.False(await link.Until("joined"));
    }

    [Fact]
    public async Task Every_websocket_frame_is_a_message_paid_by_its_household_as_it_comes_however_small()
    {
        await using var server = await Start(new Limits { HouseholdMessages = new(Burst: 60, PerSecond: 0) });
        using var link = await FrameLink.Open(server.Address, "192.0.2.1");

        // A request a byte at a time: frames of a shape that the game's client sends, each of which the server reads and answers.
        var create = Frame(Wire.Write<RoomRequest>(new RoomRequest.Create("room", Member.Private())));
        for (var at = 0; at < create.Length; at++)
        {
            await link.Send(at == 0 ? FrameLink.Text : FrameLink.Continuation, create[at..(at + 1)], isFinal: at == create.Length - 1);
        }
        Assert.False(await link.Until("joined"));

        // No new link refills what the household spent, and another household has all of its own.
        using var again = await FrameLink.Open(server.Address, "192.0.2.1");
        using var neighbour = await FrameLink.Open(server.Address, "192.0.2.2");
        Assert.False(again.IsWelcomed);
        Assert.True(neighbour.IsWelcomed);
    }

    [Fact]
    public async Task A_link_ended_for_its_silence_has_its_socket_closed_then_rather_than_seconds_later()
    {
        await using var server = await Start(new Limits());

        // One never finishes connecting; the other keeps alive as the game does, once, and then falls silent, so that its time is
        // up a keep-alive's interval after the first's.
        using var mute = await FrameLink.Upgrade(server.Address, "192.0.2.1");
        using var quiet = await FrameLink.Open(server.Address, "192.0.2.2");
        var ended = new ConcurrentQueue<FrameLink>();
        var ending = Task.WhenAll(new[] { mute, quiet }.Select(async link =>
        {
            await link.End();
            ended.Enqueue(link);
        }));
        await Task.Delay(Wire.PingInterval);
        await quiet.Send(FrameLink.Text, """{"type":6}""" + "\x1e");
        await ending.WaitAsync(s_Patience);

        Assert.Equal([mute, quiet], ended);
    }

    /// <summary>
    /// Links whose keep-alives stop have their sockets closed as soon after their last whole frame as one that never finished
    /// connecting after its upgrade, not seconds later after a close that nothing answers: each falls silent at its own moment of
    /// the server's rounds, so that no round can serve them all.
    /// </summary>
    [Fact]
    public async Task Links_whose_keep_alives_stop_have_their_sockets_closed_as_they_are_ended()
    {
        await using var server = await Start(new Limits());
        var opened = Stopwatch.StartNew();
        using var mute = await FrameLink.Upgrade(server.Address, "192.0.2.1");
        var muteEnded = Ended(mute, opened);
        var quiet = new List<(FrameLink Link, Stopwatch Since)>();
        for (var link = 0; link < 12; link++)
        {
            var opening = await FrameLink.Open(server.Address, $"192.0.2.{10 + link}");
            await opening.Send(FrameLink.Text, """{"type":6}""" + "\x1e");
            quiet.Add((opening, Stopwatch.StartNew()));
            await Task.Delay(TimeSpan.FromMilliseconds(90));
        }
        var ended = await Task.WhenAll(quiet.Select(each => Ended(each.Link, each.Since))).WaitAsync(s_Patience);
        var reference = await muteEnded.WaitAsync(s_Patience);
        quiet.ForEach(each => each.Link.Dispose());

        Assert.InRange(ended.Max() / reference, 0.5, 1.25);

        static async Task<double> Ended(FrameLink link, Stopwatch since)
        {
            await link.End();
            return since.Elapsed.TotalSeconds;
        }
    }

    [Fact]
    public async Task Links_that_fall_silent_are_ended_whatever_they_said_before_and_a_silent_host_s_guest_hears_it_drop()
    {
        await using var server = await Start(new Limits());

        // Only the socket's own pings, nothing after its hello, half a frame: none of it is a frame of the game's.
        var pinging = new ClientWebSocket { Options = { Proxy = null, KeepAliveInterval = TimeSpan.FromSeconds(1) } };
        await pinging.ConnectAsync(new UriBuilder(server.Address) { Scheme = "ws", Path = Wire.RoomsPath }.Uri, CancellationToken.None);
        await Send(pinging, FrameLink.Handshake);
        await Send(pinging, Hello());
        WebSocket[] silent = [pinging, await OpenSocket(server.Address, Hello()), await OpenSocket(server.Address, Hello(), """{"type":1,"tar""")];

        // A host that made its room and then says nothing more, as when its line dies without a word.
        using var host = await RawLink.Open(server.Address, keepsAlive: false);
        await host.Send(new RoomRequest.Hello("1.0"), new RoomRequest.Create("room", Member.Private()));
        await host.Read(notice => notice is RoomNotice.Joined);
        using var transport = new SocketTransport(server.Address);
        Member[] guest = [new(transport, "Bo")];
        Until(guest, member => member.Client.IsConnectedAndReady);
        guest[0].Client.JoinRoom("room");
        Until(guest, member => member.Client.Room?.Members.Count == 2);

        await Task.WhenAll(silent.Select(socket => Drain(socket, _ => { }))).WaitAsync(s_Patience);
        Until(guest, member => member.Room.Members.Values.Any(each => each.IsInactive));
        await host.Read(_ => false, RawLink.Silenced);
        Assert.True(guest[0].Client.IsConnectedAndReady);
    }

    [Fact]
    public async Task A_household_that_opens_links_over_and_over_is_turned_away_past_its_pace_while_another_connects()
    {
        await using var server = await Start(new Limits());

        var (opened, answer) = (0, HttpStatusCode.SwitchingProtocols);
        while (answer == HttpStatusCode.SwitchingProtocols && opened < 1000)
        {
            using var link = await Upgrade(server.Address, "192.0.2.1");
            (answer, opened) = (link.HttpStatusCode, opened + 1);
        }
        using var neighbour = await Upgrade(server.Address, "192.0.2.2");

        Assert.Equal(HttpStatusCode.TooManyRequests, answer);
        Assert.InRange(opened, new Limits().LinksPerAddress, 999);
        Assert.Equal(HttpStatusCode.SwitchingProtocols, neighbour.HttpStatusCode);
    }

    [Fact]
    public async Task A_household_that_holds_many_links_leaves_a_newcomer_its_link_while_the_server_has_any()
    {
        await using var server = await Start(new Limits { Links = 16 });

        // It holds all that the server lets it, far fewer than its address may.
        var held = new List<ClientWebSocket>();
        for (var answer = HttpStatusCode.SwitchingProtocols; answer == HttpStatusCode.SwitchingProtocols;)
        {
            held.Add(await Upgrade(server.Address, "192.0.2.1"));
            answer = held[^1].HttpStatusCode;
        }
        var newcomers = await Task.WhenAll(Enumerable.Range(3, 2).Select(number => Upgrade(server.Address, $"192.0.2.{number}")));

        Assert.All(newcomers, newcomer => Assert.Equal(HttpStatusCode.SwitchingProtocols, newcomer.HttpStatusCode));
        held.Concat(newcomers).ToList().ForEach(socket => socket.Dispose());
    }

    [Fact]
    public async Task A_link_that_takes_nothing_of_what_waits_for_it_is_ended_though_it_keeps_talking()
    {
        // Its backlog could hold all that is sent, so only the time that nothing has been taken can end it.
        await using var server = await Start(new Limits
        {
            Messages = s_Unlimited,
            SentBytes = s_Unlimited,
            BacklogBytes = 1 << 30,
            TotalBacklogBytes = 1L << 31,
        });
        using var transport = new SocketTransport(server.Address);
        var members = Meet(transport);
        using var deaf = await OpenSocket(server.Address, Hello(), Frame(Wire.Write<RoomRequest>(new RoomRequest.Join("room"))));
        Until(members, member => member.Room.Members.Count == 3);
        using var talking = new KeepAlive(deaf);

        // Far more than the socket and the pipes between it and the hub take, unless the server ends the link first: once its socket
        // is full, it does so for taking nothing, however soon or late the sending has got there, and holds its place.
        var bulk = new string('x', 15_000);
        for (var sent = 0; sent < 1000 && !members[0].Room.Members[3].IsInactive; sent++)
        {
            RaiseUntilHeard(members, sent + bulk, () => members[0].Room.Members[3].IsInactive);
            Array.ForEach(members, member => member.Heard.Clear());
        }

        Until(members, member => member.Room.Members[3].IsInactive);
        Assert.All(members, member => Assert.Null(member.LostBy));
    }

    [Fact]
    [Trait(Load, Flood)]
    public async Task Households_whose_links_never_read_and_send_the_largest_frames_leave_the_server_small_and_answering()
    {
        var heapLimit = new Dictionary<string, string> { ["DOTNET_GCHeapHardLimit"] = $"0x{1L << 30:x}" };
        using var server = await ServerProcess.Start(DatabaseFile, heapLimit);

        // An answer that would echo its id, a frame padded with headers, and the longest request that the game sends, escaped at
        // its most, which is answered.
        var identify = Wire.Write<RoomRequest>(new RoomRequest.Identify("t"));
        var echoed = JsonSerializer.Serialize(new { type = 1, invocationId = new string('7', 100_000), target = Wire.HubMethod, arguments = new[] { identify } });
        var headers = JsonSerializer.Serialize(new { type = 1, target = Wire.HubMethod, arguments = new[] { identify }, headers = new { a = new string('h', 100_000) } });
        var longest = Frame(Wire.Write<RoomRequest>(new RoomRequest.Raise(0, new string('漢', 16_300))));
        string[] floods = [echoed + "\x1e", headers + "\x1e", longest];

        // Ten households of as many links as each may hold, each link sending one kind as fast as its socket takes it.
        var links = await Task.WhenAll(Enumerable.Range(0, 640).Select(async number =>
        {
            var socket = await OpenSocketFrom($"192.0.2.{number / 64}", server.Address, Hello());
            for (var sent = 0; sent < 100 && socket.State == WebSocketState.Open; sent++)
            {
                await Send(socket, floods[number % floods.Length]);
            }
            return socket;
        }));

        Assert.True((await Answer(server.Address, new HttpRequestMessage(HttpMethod.Get, Wire.HealthPath))).IsHealthy());
        using var transport = new SocketTransport(server.Address);
        var members = Meet(transport);
        members[0].Client.RaiseEvent(0, "still here");
        Until(members, member => member.Heard.Contains("Ann: still here"));
        server.Process.Refresh();
        Assert.InRange(server.Process.PeakWorkingSet64, 0, 512L << 20);
        Array.ForEach(links, link => link.Dispose());
    }

    [Fact]
    public async Task The_server_and_the_system_keep_little_beyond_the_backlog_of_a_link_that_never_reads()
    {
        await using var server = await Start(new Limits { Messages = s_Unlimited, SentBytes = s_Unlimited, BacklogBytes = 1 << 30 });
        using var transport = new SocketTransport(server.Address);
        var members = Meet(transport);

        // Its own socket takes next to nothing, so that what the server's socket keeps for it is all that waits on the way.
        var port = 0;
        using var upgrader = new HttpMessageInvoker(new SocketsHttpHandler
        {
            ConnectCallback = async (context, token) =>
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4096 };
                await socket.ConnectAsync(context.DnsEndPoint, token);
                port = ((IPEndPoint)socket.LocalEndPoint!).Port;
                return new NetworkStream(socket, ownsSocket: true);
            },
        });
        using var deaf = new ClientWebSocket();
        await deaf.ConnectAsync(new UriBuilder(server.Address) { Scheme = "ws", Path = Wire.RoomsPath }.Uri, upgrader, CancellationToken.None);
        await Send(deaf, FrameLink.Handshake);
        await Send(deaf, Hello() + Frame(Wire.Write<RoomRequest>(new RoomRequest.Join("room"))));
        Until(members, member => member.Room.Members.Count == 3);

        // It keeps talking, and more often than the game does, so that only what waits for it ends it, and the room, hearing it, keeps
        // back nothing for it that would turn the raises away for a while.
        using var alive = new KeepAlive(deaf, TimeSpan.FromMilliseconds(250));

        // Several times what the pipes and the socket take, as fast as the room takes them, so that the server is done with them long
        // before it would end the link for ten seconds of taking nothing, however slowly the machine runs. They are aimed at the link
        // and at the sender alone: the other member, which reads them all at once, would be heard only by its keep-alive every few
        // seconds, and the room would keep for it, turning the raises away, until then.
        const int Raises = 60;
        var bulk = new string('x', 15_000);
        int[] aimed = [members[0].Client.LocalMember.Number, 3];
        for (var sent = 0; sent < Raises; sent++)
        {
            RaiseUntilHeard(members, $"{sent}{bulk}|{sent}|", () => members[0].Room.Members[3].IsInactive, aimed);
            Array.ForEach(members, member => member.Heard.Clear());
        }

        // Once nothing moves, what waits in the backlog, and in the system's sockets either way, is all but what the server holds
        // on the way; then all that it meant for the link, up to the last raise, tells how much that is.
        var (backlog, system) = (-1L, -1L);
        while ((server.Backlogs.Total, Waiting(server.Address.Port, port).Total) is var now && now != (backlog, system))
        {
            (backlog, system) = now;
            await Task.Delay(100);
        }
        Assert.InRange(Waiting(server.Address.Port, port).Sent, 64 << 10, 256 << 10);
        Array.ForEach(members, member => member.Client.Pump());
        Assert.False(members[0].Room.Members[3].IsInactive, "The server ended the link before what waits for it could be told.");
        var meant = await Heard(deaf, Encoding.ASCII.GetBytes($"|{Raises - 1}|"));
        Assert.InRange(meant - backlog - system, 0, 128 << 10);
    }

    // How many bytes of hub frames the link hears up to the end of the frame that holds these.
    private static async Task<long> Heard(ClientWebSocket socket, byte[] last)
    {
        var heard = new List<byte>();
        var buffer = new byte[64 << 10];
        using var deadline = new CancellationTokenSource(RawLink.Answering);
        while (true)
        {
            var received = await socket.ReceiveAsync(buffer, deadline.Token);
            Assert.NotEqual(WebSocketMessageType.Close, received.MessageType);
            heard.AddRange(buffer.AsSpan(0, received.Count));
            var span = CollectionsMarshal.AsSpan(heard);
            if (span.IndexOf(last) is >= 0 and var at && span[at..].IndexOf((byte)0x1e) is >= 0 and var end)
            {
                return at + end + 1;
            }
        }
    }

    // What the system holds in the server's socket to the client's port, unsent or unacknowledged, and all that it holds for the
    // link, with what has come to the client's socket and is unread, as its table of sockets tells.
    private static (long Sent, long Total) Waiting(int serverPort, int clientPort)
    {
        var (server, client) = ($":{serverPort:X4}", $":{clientPort:X4}");
        var sockets = File.ReadLines("/proc/net/tcp").Concat(File.ReadLines("/proc/net/tcp6")).Skip(1)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Select(fields => (Local: fields[1], Remote: fields[2], Queues: fields[4].Split(':')))
            .ToList();
        long Queue(string local, string remote, int which) => sockets
            .Where(each => each.Local.EndsWith(local, StringComparison.Ordinal) && each.Remote.EndsWith(remote, StringComparison.Ordinal))
            .Select(each => long.Parse(each.Queues[which], NumberStyles.HexNumber, CultureInfo.InvariantCulture))
            .DefaultIfEmpty(0).Max();
        var sent = Queue(server, client, 0);
        return (sent, sent + Queue(client, server, 1));
    }
}
