using System.Net.WebSockets;
using System.Text;

namespace Morvex.Server.Tests;

/// <summary>
/// Sends the hub's ping on a socket at the game's interval until disposed, as the game's client does while it has nothing else to
/// say, so that a link that a test keeps quiet, or that never reads, is not ended for silence however slowly the machine runs.
/// </summary>
internal sealed class KeepAlive : IDisposable
{
    private static readonly byte[] s_Ping = Encoding.UTF8.GetBytes("""{"type":6}""" + "\x1e");

    private readonly CancellationTokenSource m_Stop = new();

    /// <param name="interval">How often it pings: the game's interval unless the test needs its link heard more often.</param>
    public KeepAlive(WebSocket socket, TimeSpan? interval = null) => _ = Ping(socket, interval ?? Wire.PingInterval, m_Stop.Token);

    public void Dispose()
    {
        m_Stop.Cancel();
        m_Stop.Dispose();
    }

    private static async Task Ping(WebSocket socket, TimeSpan interval, CancellationToken stop)
    {
        using var timer = new PeriodicTimer(interval);
        try
        {
            while (await timer.WaitForNextTickAsync(stop) && socket.State == WebSocketState.Open)
            {
                // Not cancelled by the stop: a send cut off halfway would end the link that the test goes on with.
                await socket.SendAsync(s_Ping, WebSocketMessageType.Text, true, CancellationToken.None);
            }
        }
        catch (Exception end) when (end is OperationCanceledException or WebSocketException or ObjectDisposedException)
        {
            // Stopped, or the server hung up, which it is free to do at any moment.
        }
    }
}
