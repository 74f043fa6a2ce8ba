using System.IO.Pipelines;
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;

namespace Morvex.Server.Sockets;

/// <summary>
/// A listening socket that accepts a connection only while one of its shared places is free, and resets at once one that
/// <c>isTurnedAway</c> tells by its peer, as the bare socket that it is: no pipe, buffer or task is made for it, and nothing is
/// read or written. Connections are accepted on a thread of the listener's own, so that a storm of them turned away waits on that
/// thread and the system's queue, not among the work of the connections let in.
/// </summary>
internal sealed class BoundedListener : IConnectionListener
{
    // Errors after which the next connection may be accepted, such as a peer that gave up while it waited or descriptors short for
    // a moment: the thread waits this long before it tries again, so that a lasting one does not keep a processor busy.
    private static readonly TimeSpan s_Retry = TimeSpan.FromMilliseconds(10);

    private readonly Socket m_Listening;
    private readonly SocketConnectionContextFactory m_Contexts;
    private readonly bool m_NoDelay;
    private readonly SemaphoreSlim m_Accepted;
    private readonly Func<EndPoint?, bool> m_IsTurnedAway;

    // One let in waits here for the server to take it, and the thread waits for it to be taken before it accepts another.
    private readonly Channel<Socket> m_LetIn = Channel.CreateBounded<Socket>(1);
    private readonly CancellationTokenSource m_Unbound = new();

    public BoundedListener(
        Socket listening, SocketConnectionContextFactory contexts, bool noDelay, SemaphoreSlim accepted, Func<EndPoint?, bool> isTurnedAway)
    {
        (m_Listening, m_Contexts, m_NoDelay, m_Accepted, m_IsTurnedAway) = (listening, contexts, noDelay, accepted, isTurnedAway);
        EndPoint = listening.LocalEndPoint!;
        new Thread(Accept) { IsBackground = true, Name = $"Accepting on {EndPoint}" }.Start();
    }

    public EndPoint EndPoint { get; }

    public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
    {
        try
        {
            var socket = await m_LetIn.Reader.ReadAsync(cancellationToken);
            socket.NoDelay = m_NoDelay;
            return new Connection(m_Contexts.Create(socket), m_Accepted);
        }
        catch (ChannelClosedException)
        {
            return null;
        }
    }

    public async ValueTask UnbindAsync(CancellationToken cancellationToken = default)
    {
        await m_Unbound.CancelAsync();
        m_Listening.Dispose();
    }

    public async ValueTask DisposeAsync()
    {
        await UnbindAsync();
        while (m_LetIn.Reader.TryRead(out var socket))
        {
            Close(socket);
        }
        m_Contexts.Dispose();
    }

    private void Accept()
    {
        while (!m_Unbound.IsCancellationRequested)
        {
            try
            {
                m_Accepted.Wait(m_Unbound.Token);
            }
            catch (OperationCanceledException)
            {
                break;
            }
            if (AcceptOne() is not { } socket)
            {
                m_Accepted.Release();
            }
            else if (m_IsTurnedAway(socket.RemoteEndPoint))
            {
                // A reset, which leaves the system nothing to keep once it is closed, as a close that waits for the peer's would.
                socket.LingerState = new LingerOption(enable: true, seconds: 0);
                Close(socket);
            }
            else if (!m_LetIn.Writer.TryWrite(socket) && !LetIn(socket))
            {
                Close(socket);
            }
        }
        m_LetIn.Writer.TryComplete();
    }

    // Null when none was accepted: the listener is closed, or the system failed to accept one this time.
    private Socket? AcceptOne()
    {
        try
        {
            return m_Listening.Accept();
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            if (!m_Unbound.IsCancellationRequested && error is SocketException { SocketErrorCode: not SocketError.ConnectionReset })
            {
                Thread.Sleep(s_Retry);
            }
            return null;
        }
    }

    // Waits for the server to take the one before; false once the server has stopped listening.
    private bool LetIn(Socket socket)
    {
        try
        {
            m_LetIn.Writer.WriteAsync(socket, m_Unbound.Token).AsTask().GetAwaiter().GetResult();
            return true;
        }
        catch (Exception error) when (error is OperationCanceledException or ChannelClosedException)
        {
            return false;
        }
    }

    private void Close(Socket socket)
    {
        socket.Dispose();
        m_Accepted.Release();
    }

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
