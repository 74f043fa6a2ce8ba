using Microsoft.AspNetCore.SignalR;
using Morvex.Server.Rooms;
using Morvex.Server.Transport;

namespace Morvex.Server.Hubs;

/// <summary>
/// Puts real sockets in front of the room service. Each connection makes one call at a time, as the service expects, and its frames
/// have been counted, as WebSocket frames by a <see cref="CountingStream"/> and as the hub's by a <see cref="CountingReader"/>.
/// </summary>
internal sealed class RoomHub(RoomService rooms, Backlogs backlogs) : Hub
{
    public override Task OnConnectedAsync()
    {
        var peer = new SocketPeer(Context, backlogs);
        Context.Items[typeof(Peer)] = peer;
        Drive(rooms.Connect);
        var frames = Context.GetHttpContext()?.Features.Get<CountingStream>();
        (frames ?? throw new InvalidOperationException("The link's WebSocket is not counted.")).Attach(peer);
        return Task.CompletedTask;
    }

    [HubMethodName(Wire.HubMethod)]
    public void Receive(string? request) => Drive(peer => rooms.Read(peer, request));

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        Drive(peer =>
        {
            peer.Close();
            rooms.Disconnect(peer);
        });
        return Task.CompletedTask;
    }

    private void Drive(Action<Peer> call)
    {
        if (Context.Items[typeof(Peer)] is Peer peer)
        {
            call(peer);
        }
    }
}
