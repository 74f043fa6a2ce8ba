using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Morvex.Server.Sockets;

/// <summary>
/// A listener that accepts a connection only while one of its shared places is free, and closes at once one that
/// <paramref name="isTurnedAway"/> tells by its peer, before the server reads or writes anything on it.
/// </summary>
internal sealed class BoundedListener(IConnectionListener inner, SemaphoreSlim accepted, Func<EndPoint?, bool> isTurnedAway)
    : IConnectionListener
{
    // Ends a wait for a free place once the server stops listening, which would otherwise wait for a connection to end.
    private readonly CancellationTokenSource m_Unbound = new();

    public EndPoint EndPoint => inner.EndPoint;

    public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
    {
        while (await AcceptOne(cancellationToken) is { } connection)
        {
            if (!isTurnedAway(connection.RemoteEndPoint))
            {
                return connection;
            }
            connection.Abort(new ConnectionAbortedException());
            await connection.DisposeAsync();
        }
        return null;
    }

    private async ValueTask<ConnectionContext?> AcceptOne(CancellationToken cancellationToken)
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, m_Unbound.Token);
        try
        {
            await accepted.WaitAsync(stop.Token);
        }
        catch (OperationCanceledException) when (m_Unbound.IsCancellationRequested)
        {
            return null;
        }
        try
        {
            if (await inner.AcceptAsync(cancellationToken) is { } connection)
            {
                return new Connection(connection, accepted);
            }
        }
        catch
        {
            accepted.Release();
            throw;
        }
        accepted.Release();
        return null;
    }

    public async ValueTask UnbindAsync(CancellationToken cancellationToken = default)
    {
        await m_Unbound.CancelAsync();
        await inner.UnbindAsync(cancellationToken);
    }

    public ValueTask DisposeAsync() => inner.DisposeAsync();

    /// <summary>An accepted connection, which gives its place back once its descriptor is closed.</summary>
    private sealed class Connection(ConnectionContext inner, SemaphoreSlim accepted) : ConnectionContext
    {
        private int m_IsDisposed;

        public override string ConnectionId { get => inner.ConnectionId; set => inner.ConnectionId = value; }

        public override IFeatureCollection Features => inner.Features;

        public override IDictionary<object, object?> Items { get => inner.Items; set => inner.Items = value; }

        public override IDuplexPipe Transport { get => inner.Transport; set => inner.Transport = value; }

        public override CancellationToken ConnectionClosed { get => inner.ConnectionClosed; set => inner.ConnectionClosed = value; }

        public override EndPoint? LocalEndPoint { get => inner.LocalEndPoint; set => inner.LocalEndPoint = value; }

        public override EndPoint? RemoteEndPoint { get => inner.RemoteEndPoint; set => inner.RemoteEndPoint = value; }

        public override void Abort(ConnectionAbortedException abortReason) => inner.Abort(abortReason);

        public override async ValueTask DisposeAsync()
        {
            try
            {
                await inner.DisposeAsync();
            }
            finally
            {
                if (Interlocked.Exchange(ref m_IsDisposed, 1) == 0)
                {
                    accepted.Release();
                }
            }
        }
    }
}
