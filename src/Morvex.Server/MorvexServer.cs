using System.Net;
using System.Net.Mime;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Options;
using Morvex.Server.Backend;
using Morvex.Server.Hubs;
using Morvex.Server.Rooms;
using Morvex.Server.Sockets;
using Morvex.Server.Transport;
using HttpProtocols = Microsoft.AspNetCore.Server.Kestrel.Core.HttpProtocols;
using MinDataRate = Microsoft.AspNetCore.Server.Kestrel.Core.MinDataRate;

namespace Morvex.Server;

/// <summary>A running server: the room hub, the backend and the health check on one address. Disposing it stops it cleanly.</summary>
public sealed class MorvexServer : IAsyncDisposable
{
    /// <summary>
    /// The longest frame that the hub takes: the longest request as an escaped UTF-8 string, each character of it at most seven
    /// bytes, as the game's client sends it, and the frame around it. The hub holds it whole before it reads it.
    /// </summary>
    internal const int LargestFrame = (Wire.MaxRequestLength * 7) + 64;

    // What each of a link's buffers holds before it waits: what the system keeps for its socket in either direction (and as much
    // again for its own books, on Linux), and each pipe between the socket and the hub. A frame goes through each in parts, so
    // this need not be a whole frame, and a link that stops reading, or outpaces a hub held up, holds no more than these; the
    // system would otherwise let a socket grow to megabytes for a peer that does not read.
    private const int LinkBuffer = 64 << 10;

    private readonly WebApplication m_App;
    private readonly SocketGate m_Gate;

    private MorvexServer(WebApplication app, SocketGate gate) => (m_App, m_Gate) = (app, gate);

    public Uri Address => new(m_App.Urls.First());

    /// <summary>What the server holds at most, as reckoned from the descriptors that the process may open, told as it starts.</summary>
    public string Capacity
    {
        get
        {
            var links = m_App.Services.GetRequiredService<RoomService>().LinkShare;
            var connections = m_Gate.Sockets == int.MaxValue ? "as many connections as the system lets it" : $"{m_Gate.Sockets} connections";
            return $"Holds {connections} and {links.Bound} links at once, the last {links.Reserved} of them kept for households "
                + "that hold few.";
        }
    }

    /// <summary>What waits for the server's readers in their backlogs.</summary>
    internal Backlogs Backlogs => m_App.Services.GetRequiredService<Backlogs>();

    public static async Task<MorvexServer> Start(ServerOptions options)
    {
        var gate = new SocketGate(options.Limits);
        var app = Build(options, gate);
        try
        {
            Route(app, gate);
            await app.StartAsync();
            return new MorvexServer(app, gate);
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    }

    /// <summary>Whether <see cref="Start"/> failed over its address or its file, which is for the user to mend.</summary>
    public static bool IsStartFailure(Exception error) =>
        error is IOException or SocketException or SqliteException or UnauthorizedAccessException or FormatException
            or InvalidOperationException;

    public async ValueTask DisposeAsync()
    {
        await m_App.StopAsync();
        await m_App.DisposeAsync();
    }

    private static WebApplication Build(ServerOptions options, SocketGate gate)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(options.Listen)
            .ConfigureKestrel(kestrel =>
            {
                // HTTP/1.1 alone: a WebSocket over HTTP/2 is no upgrade, and would open a link that no limit counts.
                kestrel.ConfigureEndpointDefaults(endpoint =>
                {
                    endpoint.Protocols = HttpProtocols.Http1;
                    endpoint.Use(next => connection => gate.Serve(connection, next));
                });
                kestrel.Limits.MaxRequestBodySize = Wire.MaxRequestLength;

                kestrel.Limits.MaxRequestBufferSize = LinkBuffer;
                kestrel.Limits.MaxResponseBufferSize = LinkBuffer;

                // A client that sends its request a byte at a time, or keeps its connection idle between requests, holds it no
                // longer than one that sends nothing at all: the largest body, too, comes whole within that time.
                var silence = options.Limits.Silence;
                kestrel.Limits.RequestHeadersTimeout = silence;
                kestrel.Limits.KeepAliveTimeout = silence;
                kestrel.Limits.MinRequestBodyDataRate = new MinDataRate(Wire.MaxRequestLength / silence.TotalSeconds, silence);

                // Beyond the service's own limit, which turns links away as they ask to connect, and says why.
                kestrel.Limits.MaxConcurrentUpgradedConnections = options.Limits.Links + (options.Limits.Links / 10);
                kestrel.Limits.MaxConcurrentConnections = kestrel.Limits.MaxConcurrentUpgradedConnections + options.Limits.Links;
            });
        builder.Services.Configure<SocketTransportOptions>(sockets =>
        {
            (sockets.MaxReadBufferSize, sockets.MaxWriteBufferSize) = (LinkBuffer, LinkBuffer);
            sockets.CreateBoundListenSocket = BoundListenSocket;
        });
        builder.Services.RemoveAll<IConnectionListenerFactory>().AddSingleton(
            provider => gate.Listening(
                provider.GetRequiredService<IOptions<SocketTransportOptions>>().Value, provider.GetRequiredService<ILoggerFactory>()));
        builder.Logging.SetMinimumLevel(LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);
        options.Logging?.Invoke(builder.Logging);
        builder.Services
            .AddSingleton<IHostLifetime, OwnedLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(3))
            .AddSingleton(options.Limits)
            .AddSingleton(provider => new RoomService(options.Limits, TimeProvider.System, Entropy.Secure)
            {
                GameStarted = tokens => RecordGame(provider, tokens),
                Links = () => gate.Links,
            })
            .AddSingleton(new Backlogs(options.Limits))
            .AddSingleton(provider => new BackendService(
                options, TimeProvider.System, Entropy.Secure, provider.GetRequiredService<ILogger<BackendService>>()))
            .AddSingleton<HubLifetimeManager<RoomHub>, RoomLifetimeManager>()
            .AddHostedService<RoomSweeper>()
            .AddSingleton<QuietLinks>()
            .AddHostedService(provider => provider.GetRequiredService<QuietLinks>())
            .AddRouting()
            .AddSignalR(hub =>
            {
                hub.KeepAliveInterval = Wire.PingInterval;
                // Both later than the silence that ends a link which has sent no whole frame, which closes its socket at once
                // rather than after the close that the hub's own end of a link would wait on: a link whose keep-alives stop would
                // otherwise be ended by whichever looked first, and, by the hub, reset only seconds later.
                hub.ClientTimeoutInterval = Wire.Timeout * 2;
                hub.HandshakeTimeout = Wire.Timeout * 2;

                hub.MaximumReceiveMessageSize = LargestFrame;
            });
        return builder.Build();
    }

    // The sockets that it accepts inherit its buffers.
    private static Socket BoundListenSocket(EndPoint endpoint)
    {
        var socket = SocketTransportOptions.CreateDefaultBoundListenSocket(endpoint);
        (socket.ReceiveBufferSize, socket.SendBufferSize) = (LinkBuffer, LinkBuffer);
        return socket;
    }

    // Away from the room's lock, which must not wait for the disk.
    private static void RecordGame(IServiceProvider provider, List<string> tokens) =>
        _ = provider.GetRequiredService<BackendService>().RecordGameLater(tokens);

    private static void Route(WebApplication app, SocketGate gate)
    {
        var backend = app.Services.GetRequiredService<BackendService>();

        // Believed only from a proxy on this machine, so that limits fall on the client and not on the proxy.
        app.UseForwardedHeaders(new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor });
        app.Use(ForwardedFor.Serve);
        var requests = new RequestGate(app.Services.GetRequiredService<Limits>(), TimeProvider.System);
        app.Use(requests.Serve);
        var (rooms, quiet) = (app.Services.GetRequiredService<RoomService>(), app.Services.GetRequiredService<QuietLinks>());
        app.Use((context, next) => RequestGate.IsLink(context.Request) ? Admit(context, next, rooms, gate.NewLinks) : next(context));
        app.MapGet(Wire.HealthPath, context => Reply(context, HttpStatusCode.OK, Wire.HealthReply));
        app.MapPost(BackendApi.Root + "{**operation}", context => Serve(context, backend));
        app.MapConnections(
            Wire.RoomsPath,
            new HttpConnectionDispatcherOptions
            {
                Transports = HttpTransportType.WebSockets,
                TransportMaxBufferSize = LinkBuffer,

                // A link that takes nothing of what waits for it is given up after as long as one that sends nothing, rather than
                // kept with its frames until its backlog runs out.
                TransportSendTimeout = Wire.Timeout,

                // The hub waits for a frame's end before it reads any of it.
                ApplicationMaxBufferSize = LargestFrame,
            },
            link => link.Use(next => connection =>
            {
                var transport = connection.Transport;
                var reader = new CountingReader(transport.Input, connection, rooms);
                connection.Transport = new DuplexPipe(reader, transport.Output);
                return quiet.Watch(reader, connection, () => next(connection));
            }).UseHub<RoomHub>());
    }

    // A link counts against the limits from its request to connect on, not only once it has said hello, so that links that never
    // finish connecting cannot keep others out. Its request lasts as long as the link.
    private static async Task Admit(HttpContext context, RequestDelegate next, RoomService rooms, NewLinks newLinks)
    {
        var address = context.Connection.RemoteIpAddress ?? IPAddress.None;
        if ((newLinks.TryOpen(address) ? rooms.Arrive(address) : NewLinks.TooFast) is { } refusal)
        {
            // Its connection ends with the refusal, so that upgrades sent behind it are not each answered in turn.
            var status = refusal == RoomService.Full ? HttpStatusCode.ServiceUnavailable : HttpStatusCode.TooManyRequests;
            context.Response.Headers.Connection = RequestGate.Close;
            await Reply(context, status, Wire.Write<RoomNotice>(new RoomNotice.Dismissed(refusal)));
            return;
        }
        CountingStream.Meter(context, rooms);
        try
        {
            await next(context);
        }
        finally
        {
            rooms.Depart(address);
        }
    }

    private static async Task Serve(HttpContext context, BackendService backend)
    {
        BackendReply reply;
        try
        {
            using var reader = new StreamReader(context.Request.Body);
            var address = context.Connection.RemoteIpAddress ?? IPAddress.None;
            reply = await backend.HandleAsync(
                address, context.Request.Path.Value ?? "", context.Request.Headers.Authorization.ToString(),
                () => reader.ReadToEndAsync(context.RequestAborted));
        }
        catch (BadHttpRequestException error)
        {
            var tooLarge = error.StatusCode == StatusCodes.Status413PayloadTooLarge;
            reply = BackendReply.Refusal(tooLarge ? BackendErrorCode.RequestTooLarge : BackendErrorCode.InvalidRequest, error.Message);
        }
        await Reply(context, reply.Status, reply.Body);
    }

    private static Task Reply(HttpContext context, HttpStatusCode status, string json)
    {
        (context.Response.StatusCode, context.Response.ContentType) = ((int)status, MediaTypeNames.Application.Json);
        return context.Response.WriteAsync(json);
    }

    /// <summary>Leaves Ctrl+C and its kin to whoever started the server, which may be the game.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
