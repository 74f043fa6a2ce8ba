using System.Net;
using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;

namespace Morvex.Server.Rooms;

/// <summary>A client on a real socket. Its notices wait in a queue of their own, so a slow reader holds up nobody else.</summary>
internal sealed class SocketPeer : Peer
{
    private readonly HubCallerContext m_Connection;
    private readonly Channel<string> m_Outbox;

    public SocketPeer(HubCallerContext connection, IClientProxy client, int backlog)
        : base(connection.GetHttpContext()?.Connection.RemoteIpAddress ?? IPAddress.None)
    {
        m_Connection = connection;
        m_Outbox = Channel.CreateBounded<string>(new BoundedChannelOptions(backlog) { SingleReader = true });
        _ = Forward(client);
    }

    public override void Send(string notice)
    {
        if (!m_Outbox.Writer.TryWrite(notice) && m_Outbox.Writer.TryComplete())
        {
            m_Connection.Abort();
        }
    }

    public override void Close() => m_Outbox.Writer.TryComplete();

    private async Task Forward(IClientProxy client)
    {
        try
        {
            await foreach (var notice in m_Outbox.Reader.ReadAllAsync())
            {
                await client.SendAsync(Wire.HubMethod, notice);
            }
        }
        finally
        {
            m_Connection.Abort();
        }
    }
}
