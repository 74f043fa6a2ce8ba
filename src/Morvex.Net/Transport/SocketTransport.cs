using System.Collections.Concurrent;
using System.Net.NetworkInformation;
using System.Threading.Channels;

namespace Morvex.Net;

/// <summary>The real network: HTTP for the backend and a WebSocket for the rooms.</summary>
/// <param name="ready">Traffic waits for this, so that a server which is starting beside the game is not taken for absent.</param>
public sealed class SocketTransport(Uri server, Task? ready = null) : ITransport, IDisposable
{
    private const int MaxResponseBytes = 8 * 1024 * 1024;
    private static readonly TimeSpan s_FarewellTime = TimeSpan.FromSeconds(1);

    private readonly Task m_Ready = ready ?? Task.CompletedTask;
    private readonly ConcurrentDictionary<SocketLink, Task> m_OpenLinks = [];
    private readonly HttpClient m_Http = new(new SocketsHttpHandler { UseProxy = !server.IsLoopback })
    {
        BaseAddress = server,
        Timeout = Wire.Timeout,
        MaxResponseContentBufferSize = MaxResponseBytes,
    };

    public bool IsNetworkAvailable => server.IsLoopback || NetworkInterface.GetIsNetworkAvailable();

    public Channel<string> OpenLink(TimeSpan keepAlive)
    {
        var link = new SocketLink(new Uri(server, Wire.RoomsPath), keepAlive, m_Ready);
        m_OpenLinks[link] = link.Closed;
        link.Closed.ContinueWith(closed => m_OpenLinks.TryRemove(link, out _), TaskScheduler.Default);
        return link;
    }

    public Task<HttpResponseMessage> Send(HttpRequestMessage request) => Task.Run(async () =>
    {
        await m_Ready;
        return await m_Http.SendAsync(request);
    });

    /// <summary>Gives open links a moment to send their last words, such as a player's quit.</summary>
    public void Dispose()
    {
        foreach (var link in m_OpenLinks.Keys)
        {
            link.Writer.TryComplete();
        }
        Task.WaitAll([.. m_OpenLinks.Where(open => open.Key.IsEstablished).Select(open => open.Value)], s_FarewellTime);
        m_Http.Dispose();
    }
}
