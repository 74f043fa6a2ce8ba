using System.Net.WebSockets;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

namespace Morvex.Net;

/// <summary>Carries a link's two queues over one hub connection, on background threads.</summary>
internal sealed class SocketLink : Channel<string>
{
    private static readonly TimeSpan s_RetryDelay = TimeSpan.FromSeconds(1);

    private readonly Channel<string> m_Incoming = Channel.CreateUnbounded<string>();
    private readonly Channel<string> m_Outgoing = Channel.CreateUnbounded<string>();
    private readonly CancellationTokenSource m_Abandoned = new();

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
            await using var hub = Build(address);
            await Start(hub);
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

    private HubConnection Build(Uri address)
    {
        var hub = new HubConnectionBuilder()
            .WithUrl(address, HttpTransportType.WebSockets, options =>
            {
                options.SkipNegotiation = true;
                options.WebSocketConfiguration = socket => socket.Proxy = address.IsLoopback ? null : socket.Proxy;
            })
            .WithKeepAliveInterval(Wire.PingInterval)
            .WithServerTimeout(Wire.Timeout)
            .Build();
        hub.On<string>(Wire.HubMethod, message => m_Incoming.Writer.TryWrite(message));
        hub.Closed += error =>
        {
            End(error);
            return Task.CompletedTask;
        };
        return hub;
    }

    // Keeps trying for a while, so that a rejoin begun near the end of an outage is not wasted.
    private async Task Start(HubConnection hub)
    {
        using var patience = new CancellationTokenSource(Wire.Timeout);
        while (true)
        {
            try
            {
                await hub.StartAsync(patience.Token);
                return;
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
