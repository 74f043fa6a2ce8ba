using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Morvex.Server.Sockets;

namespace Morvex.Server.Tests;

/// <summary>A server on real sockets, and the raw links, requests and connections that test it.</summary>
public abstract class RealServer : IDisposable
{
    /// <summary>
    /// The trait of a test that loads the whole machine, with hundreds of sockets or frames as fast as they go: the suite runs these
    /// on their own, one at a time, after every other test, so that none of them runs beside a test that counts time. The test of
    /// whole games in windows bears it too.
    /// </summary>
    private protected const string Load = "Load", Flood = "Flood";

    private protected static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(1);
    private protected static readonly Limits.Rate s_Unlimited = new(int.MaxValue, 0);
    private static readonly HttpClient s_Http = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = s_Patience };

    private protected readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("morvex-server-");
    private protected readonly ErrorLog m_Errors = new();

    private protected string DatabaseFile => Path.Combine(m_Folder.FullName, "new folder", "server.db");

    public void Dispose()
    {
        m_Folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>How a new client's link ends.</summary>
    private protected static (DisconnectCause Cause, string Detail) TurnedAway(ITransport transport)
    {
        var client = new RoomClient(transport) { GameVersion = "1.0" };
        (DisconnectCause, string)? end = null;
        client.Disconnected += (cause, detail) => end = (cause, detail);
        client.Connect();
        Eventually(() =>
        {
            client.Pump();
            return end is not null;
        });
        return end.GetValueOrDefault();
    }

    private protected static Account Backend(ITransport transport) => new(transport, () => Thread.Sleep(1));

    /// <summary>
    /// The server's answer to an HTTP request, waited for as long as a test waits for anything: the game's own client gives up after
    /// <see cref="Wire.Timeout"/>, and what is told here is what the server answers, not how soon a busy machine lets it.
    /// </summary>
    private protected static Task<HttpResponseMessage> Answer(Uri server, HttpRequestMessage request)
    {
        request.RequestUri = new Uri(server, request.RequestUri!);
        return s_Http.SendAsync(request);
    }

    private protected static Member[] Meet(ITransport transport)
    {
        Member[] members = [new(transport, "Ann"), new(transport, "Bo")];
        Until(members, member => member.Client.IsConnectedAndReady);
        members[0].Client.CreateRoom("room", Member.Private());
        Until(members[..1], member => member.Client.Room is not null);
        members[1].Client.JoinRoom("room");
        Until(members, member => member.Client.Room?.Members.Count == 2);
        members[0].Heard.Clear();
        return members;
    }

    private protected static void Until(Member[] members, Predicate<Member> holds) => Eventually(() =>
    {
        Array.ForEach(members, member => member.Client.Pump());
        return Array.TrueForAll(members, holds);
    });

    /// <summary>
    /// The first member raises the event until all have heard it, or the test has seen what it waits for, as the game sends a move
    /// again that the room turned down while it kept all that it could for a member that it had not heard since: a member's
    /// keep-alive comes every few seconds. Aimed at chosen members, it waits only for those of them that are among these.
    /// </summary>
    private protected static void RaiseUntilHeard(Member[] members, string payload, Func<bool> isOver, int[]? targets = null)
    {
        var (sender, heard) = (members[0], $"{members[0].Client.LocalMember.Nickname}: {payload}");
        bool HasHeard(Member member) =>
            member.Heard.Contains(heard) || (targets is not null && !targets.Contains(member.Client.LocalMember.Number));
        while (!isOver())
        {
            var denials = sender.Denials;
            sender.Client.RaiseEvent(0, payload, targets);
            Until(members, member => sender.Denials > denials || HasHeard(member));
            if (sender.Denials == denials)
            {
                Until(members, HasHeard);
                return;
            }
            Thread.Sleep(100);
        }
    }

    /// <summary>
    /// Asks again each millisecond or so until the condition holds, and fails past the patience. It sleeps between the askings rather
    /// than spin, which on a busy machine would take the processor from the very server that it waits for.
    /// </summary>
    private protected static void Eventually(Func<bool> holds)
    {
        var waited = Stopwatch.StartNew();
        while (!holds())
        {
            Assert.True(waited.Elapsed < s_Patience, $"Waited {s_Patience} in vain.");
            Thread.Sleep(1);
        }
    }

    /// <summary>A raw link from the address that has said hello and is in a room by the given way.</summary>
    private protected static async Task<RawLink> Enter(MorvexServer server, string? forwardedFor, RoomRequest way)
    {
        var link = await RawLink.Open(server.Address, forwardedFor);
        await link.Send(new RoomRequest.Hello("1.0"), way);
        Assert.IsType<RoomNotice.Joined>((await link.Read(notice => notice is RoomNotice.Joined or RoomNotice.Refused)).Last().Notice);
        return link;
    }

    /// <summary>
    /// Aims events at a member who is away until the room, which keeps them for it, can keep no more and denies the next: each is
    /// followed by one that the sender alone hears, by which it knows that the server has read it. What the room keeps for a member
    /// who is away is bounded, so the sender is denied well within twice as many events as fill it.
    /// </summary>
    private protected static async Task KeepForAway(RawLink sender, int away, int self)
    {
        var (payload, isDenied) = (new string('x', 16_000), false);
        var aimed = new RoomRequest.Raise(0, payload, [away]);
        for (var sent = 0; !isDenied && sent < 2 * Morvex.Server.Rooms.EventLog.OwedCapacity / Morvex.Server.Rooms.EventLog.SizeOf(payload, aimed.Targets); sent++)
        {
            await sender.Send(aimed, new RoomRequest.Raise(0, "heard?", [self]));
            isDenied = (await sender.Read(notice => notice is RoomNotice.Raised { Payload: "heard?" }))
                .Exists(each => each.Notice is RoomNotice.Denied { Reason: var reason }
                    && reason.StartsWith(Morvex.Server.Rooms.RoomService.TooMuchSent, StringComparison.Ordinal));
        }
        Assert.True(isDenied, "The room kept every event for the member who is away.");
    }

    private protected static string Hello() => Frame(Wire.Write<RoomRequest>(new RoomRequest.Hello("1.0")));

    private protected static string Frame(string request) =>
        JsonSerializer.Serialize(new { type = 1, target = Wire.HubMethod, arguments = new[] { request } }) + "\x1e";

    private protected static Task<WebSocket> OpenSocket(Uri server, params string[] frames) => OpenSocketFrom(null, server, frames);

    /// <param name="forwardedFor">The client's address as a proxy on the server's machine would pass it on.</param>
    private protected static async Task<WebSocket> OpenSocketFrom(string? forwardedFor, Uri server, params string[] frames)
    {
        var socket = await Upgrade(server, forwardedFor);
        Assert.True(socket.State == WebSocketState.Open, $"The server answered {socket.HttpStatusCode} to the link.");
        await Send(socket, """{"protocol":"json","version":1}""" + "\x1e");

        // The server is free to hang up before it answers, as on a link that has waited for its answer as long as a silent one.
        using var patience = new CancellationTokenSource(s_Patience);
        await Record.ExceptionAsync(() => socket.ReceiveAsync(new byte[64], patience.Token));
        await Send(socket, string.Concat(frames));
        return socket;
    }

    /// <summary>A WebSocket that has not yet said which protocol it speaks. One that the server refused tells its status.</summary>
    private protected static async Task<ClientWebSocket> Upgrade(Uri server, string? forwardedFor)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null, CollectHttpResponseDetails = true } };
        if (forwardedFor is not null)
        {
            socket.Options.SetRequestHeader("X-Forwarded-For", forwardedFor);
        }
        var uri = new UriBuilder(server) { Scheme = "ws", Path = Wire.RoomsPath }.Uri;
        using var patience = new CancellationTokenSource(s_Patience);
        await Record.ExceptionAsync(() => socket.ConnectAsync(uri, patience.Token));
        return socket;
    }

    /// <summary>A TCP connection from the given address that sends nothing; null when the server never lets it in.</summary>
    private protected static async Task<Socket?> ConnectTcp(Uri server, IPAddress from)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(from, 0));
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        if (await Record.ExceptionAsync(() => socket.ConnectAsync(server.Host, server.Port, patience.Token).AsTask()) is null)
        {
            return socket;
        }
        socket.Dispose();
        return null;
    }

    /// <summary>What the server sends on a connection until it ends it.</summary>
    private protected static async Task<string> Hear(Socket socket)
    {
        using var patience = new CancellationTokenSource(s_Patience);
        var (heard, buffer) = (new MemoryStream(), new byte[1024]);
        while (await Record.ExceptionAsync(async () =>
        {
            var count = await socket.ReceiveAsync(buffer, patience.Token);
            heard.Write(buffer, 0, count);
            if (count == 0)
            {
                throw new IOException("The server has hung up.");
            }
        }) is null)
        {
        }
        Assert.False(patience.IsCancellationRequested, "The server kept a silent connection.");
        return Encoding.UTF8.GetString(heard.ToArray());
    }

    /// <summary>
    /// Hands on each message that the server sends, until it hangs up or a message ends the reading, and fails if neither comes
    /// within the deadline (by default the patience of every other wait).
    /// </summary>
    private protected static async Task Drain(WebSocket socket, Action<string> hear, Predicate<string>? until = null, TimeSpan? deadline = null)
    {
        using var patience = new CancellationTokenSource(deadline ?? s_Patience);
        var (buffer, message, isDone) = (new byte[64 * 1024], new StringBuilder(), false);
        while (!isDone && await Record.ExceptionAsync(async () =>
        {
            var received = await socket.ReceiveAsync(buffer, patience.Token);
            message.Append(Encoding.UTF8.GetString(buffer, 0, received.Count));
            if (received.MessageType == WebSocketMessageType.Close)
            {
                throw new IOException("The server has hung up.");
            }
            if (received.EndOfMessage)
            {
                hear($"{message}");
                isDone = until?.Invoke($"{message}") ?? false;
                message.Clear();
            }
        }) is null)
        {
        }
        Assert.False(!isDone && patience.IsCancellationRequested, $"Waited {deadline ?? s_Patience} in vain for the server to hang up or say enough.");
    }

    // A notice travels as an escaped string inside its frame.
    private protected static string EscapedKind(string kind) => $"\\\"kind\\\":\\\"{kind}\\\"";

    // The server is free to hang up on these clients at any moment.
    private protected static async Task Send(WebSocket socket, string text) => await Record.ExceptionAsync(
        () => socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None));

    /// <summary>A loopback port that nothing listens on now, for a server that is told its address, as the game's own is.</summary>
    private protected static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private protected Task<MorvexServer> Start(Limits limits) => MorvexServer.Start(new ServerOptions
    {
        Listen = ServerProcess.AnyLoopbackPort,
        Database = DatabaseFile,
        Limits = limits,
        Logging = logging => logging.AddProvider(m_Errors),
    });
}
