using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using Morvex.Server.Rooms;
using Morvex.Server.Sockets;

namespace Morvex.Server.Tests;

/// <summary>What only real sockets, files and processes can show.</summary>
public sealed class RealServerTests : RealServer
{
    [Fact]
    public async Task An_acknowledged_score_survives_a_kill_and_the_device_id_is_not_on_the_disk()
    {
        var device = Guid.NewGuid().ToString();
        using (var doomed = await ServerProcess.Start(DatabaseFile))
        {
            using var transport = new SocketTransport(doomed.Address);
            Backend(transport).LogIn(device).Post("SOLO_GLOBAL", 120);
        }
        var files = m_Folder.GetFiles("*", SearchOption.AllDirectories);
        Assert.All(files, file => Assert.DoesNotContain(device, File.ReadAllText(file.FullName, Encoding.Latin1)));

        using var restarted = await ServerProcess.Start(DatabaseFile);
        using var again = new SocketTransport(restarted.Address);

        Assert.Equal(120, Backend(again).LogIn(device).Around("SOLO_GLOBAL").Rows.Single().StatValue);
    }

    [Fact]
    public async Task The_collector_s_threads_may_run_on_every_processor_that_the_server_may()
    {
        using var server = await ServerProcess.Start(DatabaseFile);
        var process = $"/proc/{server.Process.Id}";
        var threads = Directory.GetDirectories(Path.Combine(process, "task"))
            .Select(thread => (Name: File.ReadAllText(Path.Combine(thread, "comm")).Trim(), Processors: Processors(thread)));

        Assert.Equal([], threads.Where(thread => thread.Processors != Processors(process)));

        static string Processors(string folder) =>
            File.ReadLines(Path.Combine(folder, "status")).Single(line => line.StartsWith("Cpus_allowed_list:", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_stopping_server_lets_its_members_know_and_leaves_one_file()
    {
        var server = await Start(new Limits());
        using var transport = new SocketTransport(server.Address);
        var members = Meet(transport);

        await server.DisposeAsync();

        Until(members, member => member.LostBy is not null);
        Assert.Single(m_Folder.GetFiles("*", SearchOption.AllDirectories));
        Assert.Empty(m_Errors.Lines);
    }

    [Fact]
    public async Task A_reader_that_falls_behind_is_disconnected_and_the_room_goes_on()
    {
        await using var server = await Start(new Limits { Messages = s_Unlimited, SentBytes = s_Unlimited, BacklogBytes = 1 << 20 });
        using var transport = new SocketTransport(server.Address);
        var members = Meet(transport);
        using var deaf = await OpenSocket(server.Address, Hello(), Frame(Wire.Write<RoomRequest>(new RoomRequest.Join("room"))));
        Until(members, member => member.Room.Members.Count == 3);

        // Far more than its backlog, the socket and the pipes between it and the hub take.
        var bulk = new string('x', 15_000);
        for (var sent = 0; sent < 1000 && !members[0].Room.Members[3].IsInactive; sent++)
        {
            // The deaf client keeps talking, so only its backlog can be what ends it.
            await Send(deaf, """{"type":6}""" + "\x1e");
            RaiseUntilHeard(members, sent + bulk, () => members[0].Room.Members[3].IsInactive);
            Array.ForEach(members, member => member.Heard.Clear());
        }

        Assert.True(members[0].Room.Members[3].IsInactive);
        Assert.All(members, member => Assert.Null(member.LostBy));
    }

    [Fact]
    public async Task A_member_who_floods_the_host_with_events_for_it_alone_is_stopped_before_the_host_is_cut()
    {
        // Frames alone would let the flood through: only its bytes stop it.
        await using var server = await Start(new Limits
        {
            Messages = s_Unlimited,
            BacklogBytes = 1 << 20,
            SentBytes = new(Burst: 256 << 10, PerSecond: 0),
        });
        using var host = await OpenSocket(server.Address, Hello(), Frame(Wire.Write<RoomRequest>(new RoomRequest.Create("room", Member.Private()))));
        await Drain(host, _ => { }, until: text => text.Contains(EscapedKind("joined"), StringComparison.Ordinal));
        using var hostAlive = new KeepAlive(host);
        using var thief = await OpenSocket(server.Address, Hello(), Frame(Wire.Write<RoomRequest>(new RoomRequest.Join("room"))));
        var aimed = Encoding.UTF8.GetBytes(Frame(Wire.Write<RoomRequest>(new RoomRequest.Raise(0, new string('x', 15_000), [1]))));

        // The host reads nothing meanwhile. Once the thief hears its own last event, all of the flood has been put to the host.
        for (var sent = 0; sent < 2000; sent++)
        {
            if (await Record.ExceptionAsync(() => thief.SendAsync(aimed, WebSocketMessageType.Text, true, CancellationToken.None)) is not null)
            {
                break;
            }
        }
        await Send(thief, Frame(Wire.Write<RoomRequest>(new RoomRequest.Raise(0, "done"))));
        await Drain(thief, _ => { }, until: text => text.Contains("done", StringComparison.Ordinal));
        await Send(host, Frame(Wire.Write<RoomRequest>(new RoomRequest.Raise(0, "still here"))));
        var (aimedHeard, isHeard) = (0, false);
        await Drain(
            host,
            text => (aimedHeard, isHeard) = (aimedHeard + (text.Contains("xxxxxxxxxx", StringComparison.Ordinal) ? 1 : 0), text.Contains("still here", StringComparison.Ordinal)),
            until: _ => isHeard);

        // Only what the thief could send before it ran out.
        Assert.True(isHeard);
        Assert.InRange(aimedHeard, 1, (256 << 10) / aimed.Length / 2);
    }

    // The room's log keeps the targets of an event with it, each member once, so an event may name no more than the room has places.
    [Fact]
    public async Task An_event_that_names_more_members_than_the_room_has_places_ends_its_link()
    {
        await using var server = await Start(new Limits());
        using var host = await Enter(server, null, new RoomRequest.Create("room", Member.Private(seats: 4)));

        await host.Send(new RoomRequest.Raise(0, "four", [1, 1, 1, 1]), new RoomRequest.Raise(0, "crowd", [.. Enumerable.Repeat(1, 8000)]));
        var heard = (await host.Read(notice => notice is RoomNotice.Dismissed)).ConvertAll(each => each.Notice);

        Assert.Equal(["four"], heard.OfType<RoomNotice.Raised>().Select(raised => $"{raised.Payload}"));
        Assert.IsType<RoomNotice.Dismissed>(heard[^1]);
    }

    // A frame waits whole in the server before it is read, so its bound is what a link may make the server hold on its way in.
    [Fact]
    public async Task A_frame_as_long_as_the_longest_request_escaped_at_its_most_is_read_and_a_longer_one_ends_its_link()
    {
        await using var server = await Start(new Limits());

        // A client that escapes all but ASCII, as the game's does, sends each ideograph as six bytes.
        var request = Wire.Write<RoomRequest>(new RoomRequest.Raise(0, new string('漢', 16_300)));
        Assert.InRange(request.Length, Wire.MaxRequestLength - 100, Wire.MaxRequestLength);
        Assert.InRange(Encoding.UTF8.GetByteCount(Frame(request)), 95 << 10, 96 << 10);
        using var read = await OpenSocket(server.Address, Hello(), Frame(request));
        using var overlong = await OpenSocket(server.Address, Hello(), Frame(request)[..^1] + new string(' ', 24 << 10) + "\x1e");

        var (readHeard, overlongHeard) = (new List<string>(), new List<string>());
        await Task.WhenAll(Drain(read, readHeard.Add), Drain(overlong, overlongHeard.Add)).WaitAsync(s_Patience);

        Assert.Contains(readHeard, text => text.Contains("That needs a room.", StringComparison.Ordinal));
        Assert.DoesNotContain(overlongHeard, text => text.Contains("That needs a room.", StringComparison.Ordinal));
    }

    [Fact]
    [Trait(Load, Flood)]
    public async Task Thousands_of_bad_requests_and_frames_leave_another_room_undisturbed()
    {
        // Without limits, which would otherwise turn most of the requests away unread.
        await using var server = await Start(new Limits { Messages = s_Unlimited, Requests = s_Unlimited, Guesses = s_Unlimited });
        using var transport = new SocketTransport(server.Address);
        var (members, vandal) = (Meet(transport), new Vandal(seed: 1));
        var login = await Post(BackendApi.Login.Path, Wire.Write(new BackendApi.LoginRequest(Guid.NewGuid().ToString(), true, "FR")), "");
        Assert.True(Wire.TryRead<BackendApi.LoginResult>(login.Content.ReadText(), out var session));

        const int rounds = 1000;
        for (var round = 0; round < rounds; round++)
        {
            var request = Frame(vandal.RoomRequest());
            string[] frames = (round % 4) switch
            {
                0 => [Hello(), vandal.Mangle(request)],
                1 => [request],
                2 => [Hello(), request, Frame(vandal.RoomRequest())],
                _ => [Hello(), Frame(Wire.Write<RoomRequest>(new RoomRequest.Create(null, Member.Public(3)))), request],
            };
            using var socket = await OpenSocket(server.Address, frames);
            foreach (var (path, body) in (IEnumerable<(string, string)>)[vandal.BackendRequest(), vandal.BackendRequest()])
            {
                using var response = await Post(path, body, round % 5 == 0 ? "forged" : session.Token);
                Assert.True(response.IsSuccessStatusCode || Wire.TryRead<BackendError>(response.Content.ReadText(), out _), body);
            }
            members[0].Client.RaiseEvent(0, round);
            Until(members, member => member.Heard.Count > round);
        }

        Assert.All(members, member => Assert.Equal(Enumerable.Range(0, rounds).Select(round => $"Ann: {round}"), member.Heard));
        Assert.True((await transport.Send(new HttpRequestMessage(HttpMethod.Get, Wire.HealthPath))).IsHealthy());
        Assert.Empty(m_Errors.Lines);

        Task<HttpResponseMessage> Post(string path, string body, string token) => transport.Send(new(HttpMethod.Post, path)
        {
            Content = new StringContent(body),
            Headers = { Authorization = new("Bearer", token), ExpectContinue = body.Length > Wire.MaxRequestLength },
        });
    }

    [Fact]
    [Trait(Load, Flood)]
    public async Task Stuffed_members_and_links_that_never_read_leave_the_server_small_and_answering()
    {
        var heapLimit = new Dictionary<string, string> { ["DOTNET_GCHeapHardLimit"] = $"0x{2L << 30:x}" };
        using var server = await ServerProcess.Start(DatabaseFile, heapLimit);

        // Twelve members that read, each of them stuffed as far as the server lets it, and their room likewise.
        var search = new RoomRequest.JoinRandom(new() { ["seats"] = 16 }, 16, MatchmakingMode.FillRoom);
        var roomStuffing = Enumerable.Range(10, 15).ToDictionary(key => $"{key}", _ => (object?)new string('x', 450));
        var (members, entries) = (new List<WebSocket>(), 0);

        // The members read all through the flood, whose end this bounds: a member whose reading ends is no longer open, which ends
        // the flood and fails the test.
        var flood = TimeSpan.FromMinutes(10);
        for (var number = 0; number < 12; number++)
        {
            RoomRequest way = number == 0 ? new RoomRequest.Create(null, Member.Public(16) with { PlayerTtlMs = 0 }) : search;
            foreach (var size in (int[])[950, 110])
            {
                var stuffing = Enumerable.Range(10, 16).ToDictionary(key => $"{key}", _ => (object?)new string('x', size));
                var socket = await OpenSocket(server.Address, Hello(), Frame(Wire.Write<RoomRequest>(new RoomRequest.Describe($"m{number}", stuffing))));
                var (joined, isFirst) = (new TaskCompletionSource(), number == 0);
                var reading = Drain(socket, heard =>
                {
                    if (heard.Contains(EscapedKind("joined"), StringComparison.Ordinal))
                    {
                        joined.TrySetResult();
                    }
                    if (isFirst)
                    {
                        Interlocked.Add(ref entries, heard.Split(EscapedKind("memberEntered")).Length - 1);
                    }
                }, deadline: flood);
                await Send(socket, Frame(Wire.Write(way)));
                if (await Task.WhenAny(joined.Task, reading).WaitAsync(s_Patience) == joined.Task)
                {
                    members.Add(socket);
                    break;
                }
            }
        }
        await Send(members[0], Frame(Wire.Write<RoomRequest>(new RoomRequest.SetProperties(roomStuffing))));

        // They keep their links alive as the game does, which a link that says nothing would not be.
        var alive = members.ConvertAll(member => new KeepAlive(member));

        // Links join and leave as fast as they may, and never read: every entry queues the whole room for the link. Whatever the
        // server does with such a link, more come, until the room has seen thousands of entries.
        var joinAndLeave = Frame(Wire.Write<RoomRequest>(search)) + Frame(Wire.Write<RoomRequest>(new RoomRequest.Leave()));
        var abandoned = new ConcurrentBag<WebSocket>();
        await Parallel.ForAsync(0, 4, async (_, _) =>
        {
            while (Volatile.Read(ref entries) < 20_000 && members.TrueForAll(member => member.State == WebSocketState.Open))
            {
                var socket = await OpenSocket(server.Address, Hello());
                abandoned.Add(socket);
                for (var pair = 0; pair < 300 && socket.State == WebSocketState.Open; pair++)
                {
                    await Send(socket, joinAndLeave);
                }
            }
        });

        Assert.True((await Answer(server.Address, new HttpRequestMessage(HttpMethod.Get, Wire.HealthPath))).IsHealthy());
        server.Process.Refresh();
        Assert.InRange(server.Process.PeakWorkingSet64, 0, 1L << 30);
        Assert.All(members, member => Assert.Equal(WebSocketState.Open, member.State));
        alive.ForEach(each => each.Dispose());
    }

    [Theory]
    [InlineData("""{"type":1,"target":"Nothing","arguments":["x"]}""")]
    [InlineData("""{"type":1,"invocationId":"1","target":"Nothing","arguments":[]}""")]
    [InlineData("""{"type":5,"invocationId":"1"}""")]
    [InlineData("""{"type":6}""")]
    public async Task Every_frame_counts_against_the_allowance_whatever_it_names(string junk)
    {
        await using var server = await Start(new Limits { Messages = new(Burst: 50, PerSecond: 0) });
        var create = Frame(Wire.Write<RoomRequest>(new RoomRequest.Create("room", Member.Private())));
        using var socket = await OpenSocket(server.Address, [Hello(), .. Enumerable.Repeat(junk + "\x1e", 60), create]);
        var heard = new StringBuilder();

        // Stops at the first answer to the request, or when the server hangs up.
        await Drain(socket, text => heard.Append(text), until: text => text.Contains(EscapedKind("joined"), StringComparison.Ordinal));

        Assert.DoesNotContain(EscapedKind("joined"), heard.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public async Task Links_that_never_finish_connecting_count_against_their_address_and_keep_nobody_else_out()
    {
        await using var server = await Start(new Limits { LinksPerAddress = 3, Links = 8 });

        // Upgraded to WebSockets, but never a handshake, so the room service never hears of them.
        var unfinished = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => Upgrade(server.Address, "192.0.2.1")));

        // Another address still has all of its share, counted the same way once its links have said hello.
        var honest = new List<WebSocket>();
        for (var number = 0; number < 3; number++)
        {
            var socket = await OpenSocketFrom("192.0.2.2", server.Address, Hello());
            var welcome = EscapedKind("welcome");
            await Drain(socket, _ => { }, until: text => text.Contains(welcome, StringComparison.Ordinal));
            Assert.Equal(WebSocketState.Open, socket.State);
            honest.Add(socket);
        }
        Assert.Equal(HttpStatusCode.TooManyRequests, (await Upgrade(server.Address, "192.0.2.2")).HttpStatusCode);
        Assert.Equal(3, unfinished.Count(socket => socket.HttpStatusCode == HttpStatusCode.SwitchingProtocols));
        Assert.Equal(7, unfinished.Count(socket => socket.HttpStatusCode == HttpStatusCode.TooManyRequests));
        honest.Concat(unfinished).ToList().ForEach(socket => socket.Dispose());
    }

    [Theory]
    [InlineData(false, "The server is full.")]
    [InlineData(true, "Too many connections from one address.")]
    public async Task A_link_that_the_server_turns_away_before_the_upgrade_ends_at_once_with_the_server_s_words(bool isPerAddress, string words)
    {
        await using var server = await Start(
            isPerAddress ? new Limits { LinksPerAddress = 1, ExemptsOwnMachine = false } : new Limits { Links = 1 });
        using var transport = new SocketTransport(server.Address);
        Member[] first = [new(transport, "Ann")];
        Until(first, member => member.Client.IsConnectedAndReady);

        var (cause, detail) = TurnedAway(transport);

        Assert.Equal((DisconnectCause.Dismissed, words), (cause, detail));
        Assert.True(first[0].Client.IsConnectedAndReady);
    }

    [Theory]
    [InlineData(HttpStatusCode.BadRequest, ForwardedFor.NoAddress)]
    [InlineData(HttpStatusCode.TooManyRequests, "Too many connections from one address.")]
    [InlineData(HttpStatusCode.ServiceUnavailable, RoomService.Full)]
    public async Task A_refused_upgrade_is_not_tried_again_and_is_told_in_the_server_s_words(HttpStatusCode status, string words)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var body = Encoding.UTF8.GetBytes(Wire.Write<RoomNotice>(new RoomNotice.Dismissed(words)));
        var head = $"HTTP/1.1 {(int)status} Refused\r\nContent-Type: application/json\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        var requests = 0;
        var answering = Task.Run(async () =>
        {
            while (true)
            {
                using var client = await listener.AcceptTcpClientAsync();
                Interlocked.Increment(ref requests);
                var stream = client.GetStream();
                var request = new byte[4096];
                for (int read = 0, more = 1; more > 0 && !Encoding.ASCII.GetString(request, 0, read).Contains("\r\n\r\n", StringComparison.Ordinal); read += more)
                {
                    more = await stream.ReadAsync(request.AsMemory(read));
                }
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head).Concat(body).ToArray());
            }
        });
        using var transport = new SocketTransport(new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}"));

        var (cause, detail) = TurnedAway(transport);

        Assert.Equal((DisconnectCause.Dismissed, words, 1), (cause, detail, requests));
        Assert.False(answering.IsFaulted, answering.Exception?.ToString());
    }
}
