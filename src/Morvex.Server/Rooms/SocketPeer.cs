/*
 * Queues notices for one hub connection and sends them in order from a single loop, which the
 * constructor starts and nobody awaits. Send adds each notice's size to the peer's own count and
 * to the given Backlogs, and the loop takes it off again once the notice is dealt with. A refused
 * size cuts the connection.
 */
using System.Net;
using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;

namespace Morvex.Server.Rooms;

/// <summary>
/// A client on a real socket. Its notices wait in a queue of their own, so a slow reader holds up nobody else, and a reader that
/// falls too far behind is disconnected rather than skipped.
/// </summary>
internal sealed class SocketPeer : Peer
{
    private readonly HubCallerContext m_Connection;
    private readonly Backlogs m_Backlogs;
    private readonly Channel<string> m_Outbox = Channel.CreateUnbounded<string>(new() { SingleReader = true });
    private long m_Waiting;
    private volatile bool m_IsCut;

    public SocketPeer(HubCallerContext connection, IClientProxy client, Backlogs backlogs)
        : base(connection.GetHttpContext()?.Connection.RemoteIpAddress ?? IPAddress.None)
    {
        (m_Connection, m_Backlogs) = (connection, backlogs);
        _ = Forward(client);
    }

    public override void Send(string notice)
    {
        var size = Backlogs.SizeOf(notice);
        if (m_IsCut)
        {
            return;
        }
        if (!m_Backlogs.TryAdd(Interlocked.Read(ref m_Waiting), size))
        {
            Cut();
            return;
        }
        // Counted before the write, since the loop may read the notice and subtract its size at
        // once.
        Interlocked.Add(ref m_Waiting, size);
        if (!m_Outbox.Writer.TryWrite(notice))
        {
            // The outbox was completed meanwhile, so the loop will not see this notice to give its
            // size back.
            Forget(size);
        }
    }

    /// <summary>
    /// What is already queued still goes out; then the loop ends and aborts the connection.
    /// </summary>
    public override void Close() => m_Outbox.Writer.TryComplete();

    private void Cut()
    {
        m_IsCut = true;
        m_Outbox.Writer.TryComplete();
        m_Connection.Abort();
    }

    private void Forget(long size)
    {
        Interlocked.Add(ref m_Waiting, -size);
        m_Backlogs.Remove(size);
    }

    private async Task Forward(IClientProxy client)
    {
        try
        {
            await foreach (var notice in m_Outbox.Reader.ReadAllAsync())
            {
                try
                {
                    // After a cut, the rest is read only to give back its size.
                    if (!m_IsCut)
                    {
                        await client.SendAsync(Wire.HubMethod, notice);
                    }
                }
                finally
                {
                    Forget(Backlogs.SizeOf(notice));
                }
            }
        }
        finally
        {
            // Completes the outbox before the drain, so that no notice can slip in after it and
            // stay counted.
            Cut();
            while (m_Outbox.Reader.TryRead(out var notice))
            {
                Forget(Backlogs.SizeOf(notice));
            }
        }
    }
}
