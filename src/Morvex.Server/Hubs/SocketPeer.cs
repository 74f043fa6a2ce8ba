using System.Net;
using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Morvex.Server.Rooms;

namespace Morvex.Server.Hubs;

/// <summary>
/// A client on a real socket. Its notices wait in a queue of their own, so a slow reader holds up nobody else, and a reader that
/// falls too far behind is disconnected rather than skipped. A notice that a room tells all its members is serialised once, and
/// waits as its frame alone, which is what its backlog counts.
/// </summary>
internal sealed class SocketPeer : Peer
{
    // The last notice that this thread sent, as a room tells one notice to each of its members in turn.
    [ThreadStatic]
    private static (string Text, IHubProtocol Protocol, SerializedHubMessage Frame, long Size)? t_Last;

    private readonly HubCallerContext m_Connection;
    private readonly IHubProtocol m_Protocol;
    private readonly Backlogs m_Backlogs;
    private readonly Channel<(SerializedHubMessage Frame, long Size)> m_Outbox =
        Channel.CreateUnbounded<(SerializedHubMessage, long)>(new() { SingleReader = true });
    private long m_Waiting;
    private volatile bool m_IsCut;

    public SocketPeer(HubCallerContext connection, Backlogs backlogs)
        : base(connection.GetHttpContext()?.Connection.RemoteIpAddress ?? IPAddress.None, isCountedByTransport: true)
    {
        var hub = (HubConnectionContext)connection.Items[typeof(HubConnectionContext)]!;
        (m_Connection, m_Backlogs, m_Protocol) = (connection, backlogs, hub.Protocol);
        _ = Forward(hub);
    }

    public override void Send(string notice)
    {
        if (m_IsCut)
        {
            return;
        }

        // Only the frame's bytes are kept, not the text as well, so that what waits is what is counted.
        if (t_Last is not { } last || !ReferenceEquals(last.Text, notice) || last.Protocol != m_Protocol)
        {
            var bytes = m_Protocol.GetMessageBytes(new InvocationMessage(Wire.HubMethod, [notice]));
            t_Last = last = (notice, m_Protocol, new SerializedHubMessage([new SerializedMessage(m_Protocol.Name, bytes)]), bytes.Length);
        }
        var size = last.Size;
        if (!m_Backlogs.TryAdd(Interlocked.Read(ref m_Waiting), size))
        {
            Cut();
            return;
        }
        Interlocked.Add(ref m_Waiting, size);
        if (!m_Outbox.Writer.TryWrite((last.Frame, size)))
        {
            Forget(size);
        }
    }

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

    private async Task Forward(HubConnectionContext connection)
    {
        try
        {
            await foreach (var (frame, size) in m_Outbox.Reader.ReadAllAsync())
            {
                try
                {
                    if (!m_IsCut)
                    {
                        await connection.WriteAsync(frame);
                    }
                }
                finally
                {
                    Forget(size);
                }
            }
        }
        finally
        {
            Cut();
            while (m_Outbox.Reader.TryRead(out var notice))
            {
                Forget(notice.Size);
            }
        }
    }
}
