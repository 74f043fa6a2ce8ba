using System.Net;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

namespace Morvex.Net;

/// <summary>Carries a link's two queues over one hub connection, on background threads.</summary>
internal sealed class SocketLink : Channel<string>
{
    private static readonly TimeSpan s_RetryDelay = TimeSpan.FromSeconds(1);

    /// <summary>A refusal carries one short notice; a longer body is some other machine's page.</summary>
    private const int MaxRefusalBytes = 4 * 1024;

    private readonly Channel<string> m_Incoming = Channel.CreateUnbounded<string>();
    private readonly Channel<string> m_Outgoing = Channel.CreateUnbounded<string>();
    private readonly CancellationTokenSource m_Abandoned = new();

    /// <summary>The notice with which the server turned the link away before it was upgraded, in place of a retry.</summary>
    private string? m_Refusal;

    public SocketLink(Uri address, TimeSpan keepAlive, Task ready)
    {
        Reader = new WatchedReader(m_Incoming.Reader, () => m_Abandoned.CancelAfter(keepAlive));
        Writer = m_Outgoing.Writer;
        m_Abandoned.CancelAfter(keepAlive);
        Closed = Task.Run(() => Run(address, ready));
    }

    public bool IsEstablished { get; private set; }

    /// <summary>Never fails: the reason for the end is given to the reader.</summary>
    public Task Closed { get; }

    private async Task Run(Uri address, Task ready)
    {
        try
        {
            await ready;
            using var upgrader = new HttpMessageInvoker(new RefusalReader(address, refusal => m_Refusal = refusal));
            await using var hub = Build(address, upgrader);
            if (!await Start(hub))
            {
                // The server has said no, and why: the reader hears it as it would over an open link, and nothing is tried again.
                m_Incoming.Writer.TryWrite(m_Refusal!);
                End(null);
                return;
            }
            IsEstablished = true;
            await foreach (var message in m_Outgoing.Reader.ReadAllAsync(m_Abandoned.Token))
            {
                await hub.SendAsync(Wire.HubMethod, message, m_Abandoned.Token);
            }
        }
        catch (Exception error)
        {
            End(error);
        }
    }

    private static HubConnection BuildHub(Uri address, HttpMessageInvoker upgrader) => new HubConnectionBuilder()
        .WithUrl(address, HttpTransportType.WebSockets, options =>
        {
            options.SkipNegotiation = true;
            options.WebSocketFactory = (context, token) => Upgrade(context.Uri, upgrader, token);
        })
        .WithKeepAliveInterval(Wire.PingInterval)
        .WithServerTimeout(Wire.Timeout)
        .Build();

    private static async ValueTask<WebSocket> Upgrade(Uri address, HttpMessageInvoker upgrader, CancellationToken token)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        try
        {
            await socket.ConnectAsync(address, upgrader, token);
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private HubConnection Build(Uri address, HttpMessageInvoker upgrader)
    {
        var hub = BuildHub(address, upgrader);
        hub.On<string>(Wire.HubMethod, message => m_Incoming.Writer.TryWrite(message));
        hub.Closed += error =>
        {
            End(error);
            return Task.CompletedTask;
        };
        return hub;
    }

    // Keeps trying for a while, so that a rejoin begun near the end of an outage is not wasted, unless the server refused the link.
    // False when it did.
    private async Task<bool> Start(HubConnection hub)
    {
        using var patience = new CancellationTokenSource(Wire.Timeout);
        while (true)
        {
            try
            {
                await hub.StartAsync(patience.Token);
                return true;
            }
            catch (Exception) when (m_Refusal is not null)
            {
                return false;
            }
            catch (Exception error) when (error is WebSocketException or HttpRequestException or IOException)
            {
                await Task.Delay(s_RetryDelay, patience.Token);
            }
        }
    }

    private void End(Exception? error)
    {
        m_Outgoing.Writer.TryComplete();
        m_Incoming.Writer.TryComplete(error);
    }

    /// <summary>
    /// Makes the upgrade requests, and keeps the dismissal of one that the server refuses because it has all the links that it takes,
    /// all that the player's address may have, or because the request was not one that it can take: the socket itself would tell
    /// only the status.
    /// </summary>
    private sealed class RefusalReader(Uri address, Action<string> refused)
        : DelegatingHandler(new SocketsHttpHandler { UseProxy = !address.IsLoopback })
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            var response = await base.SendAsync(request, token);
            if (response.StatusCode is HttpStatusCode.BadRequest or HttpStatusCode.TooManyRequests or HttpStatusCode.ServiceUnavailable
                && await ReadShort(response.Content, token) is { } text && Wire.TryRead<RoomNotice>(text, out var notice)
                && notice is RoomNotice.Dismissed)
            {
                refused(text);
            }
            return response;
        }

        private static async Task<string?> ReadShort(HttpContent content, CancellationToken token)
        {
            var buffer = new byte[MaxRefusalBytes + 1];
            await using var body = await content.ReadAsStreamAsync(token);
            var length = await body.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, token);
            return length <= MaxRefusalBytes ? Encoding.UTF8.GetString(buffer, 0, length) : null;
        }
    }

    private sealed class WatchedReader(ChannelReader<string> inner, Action polled) : ChannelReader<string>
    {
        public override Task Completion => inner.Completion;

        public override bool TryRead(out string item)
        {
            polled();
            var found = inner.TryRead(out var message);
            item = message ?? "";
            return found;
        }

        public override ValueTask<bool> WaitToReadAsync(CancellationToken token = default) => inner.WaitToReadAsync(token);
    }
}
