using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Connections;

namespace Morvex.Server.Hubs;

/// <summary>
/// Ends every link that has sent no whole frame for <see cref="Wire.Timeout"/>, from its upgrade on: one that never said hello,
/// that sends only the socket's own pings or half a frame, or whose line died without a word. The hub's own time-out counts only
/// from a link's first keep-alive. The room hears of the drop as of any other, and the link's socket is closed as it is ended.
/// </summary>
internal sealed class QuietLinks : BackgroundService
{
    private static readonly TimeSpan s_Interval = TimeSpan.FromSeconds(0.5);

    private readonly ConcurrentDictionary<CountingReader, ConnectionContext> m_Links = new();

    /// <summary>Watches the link until its connection has ended.</summary>
    public async Task Watch(CountingReader reader, ConnectionContext connection, Func<Task> serve)
    {
        m_Links[reader] = connection;
        try
        {
            await serve();
        }
        finally
        {
            m_Links.TryRemove(reader, out _);
        }
    }

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        using var timer = new PeriodicTimer(s_Interval);
        await using var stop = stoppingToken.Register(timer.Dispose);
        while (await timer.WaitForNextTickAsync(CancellationToken.None))
        {
            foreach (var (reader, connection) in m_Links)
            {
                if (Stopwatch.GetElapsedTime(reader.HeardAt) >= Wire.Timeout)
                {
                    End(connection);
                }
            }
        }
    }

    // Its socket is closed at once: the framework's own end of a link would keep it open for seconds more, for an answer to its
    // close that a link fallen silent never gives.
    private static void End(ConnectionContext connection)
    {
        connection.GetHttpContext()?.Abort();
        connection.Abort();
    }
}
