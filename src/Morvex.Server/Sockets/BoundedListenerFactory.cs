using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;

namespace Morvex.Server.Sockets;

/// <summary>
/// Listening sockets, set up as the server's socket transport would set them up, that accept a connection only while one of a
/// shared number of places is free, and give the place back once its descriptor is closed, and that reset at once what
/// <paramref name="isTurnedAway"/> tells them by its peer. The places are asked for as the first listener binds.
/// </summary>
internal sealed class BoundedListenerFactory(
    SocketTransportOptions options, ILoggerFactory logging, Func<SemaphoreSlim> places, Func<EndPoint?, bool> isTurnedAway)
    : IConnectionListenerFactory
{
    public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default)
    {
        var socket = options.CreateBoundListenSocket(endpoint);
        try
        {
            socket.Listen(options.Backlog);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
        var contexts = new SocketConnectionContextFactory(
            new SocketConnectionFactoryOptions
            {
                IOQueueCount = options.IOQueueCount,
                MaxReadBufferSize = options.MaxReadBufferSize,
                MaxWriteBufferSize = options.MaxWriteBufferSize,
                WaitForDataBeforeAllocatingBuffer = options.WaitForDataBeforeAllocatingBuffer,
                UnsafePreferInlineScheduling = options.UnsafePreferInlineScheduling,
            },
            logging.CreateLogger<BoundedListener>());
        return ValueTask.FromResult<IConnectionListener>(
            new BoundedListener(socket, contexts, options.NoDelay, places(), isTurnedAway));
    }
}
