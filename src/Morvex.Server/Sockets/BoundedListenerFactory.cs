using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Morvex.Server.Sockets;

/// <summary>
/// Listeners that accept a connection only while one of a shared number of places is free, and give the place back once its
/// descriptor is closed, and that close at once what <paramref name="isTurnedAway"/> tells them by its peer. The places are asked
/// for as the first listener binds.
/// </summary>
internal sealed class BoundedListenerFactory(
    IConnectionListenerFactory inner, Func<SemaphoreSlim> places, Func<EndPoint?, bool> isTurnedAway) : IConnectionListenerFactory
{
    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
        new BoundedListener(await inner.BindAsync(endpoint, cancellationToken), places(), isTurnedAway);
}
