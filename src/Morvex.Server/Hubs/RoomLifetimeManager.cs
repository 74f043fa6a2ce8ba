using Microsoft.AspNetCore.SignalR;

namespace Morvex.Server.Hubs;

/// <summary>Leaves each connection where its <see cref="SocketPeer"/> can find it, to write notices that are serialised once.</summary>
internal sealed class RoomLifetimeManager(ILogger<DefaultHubLifetimeManager<RoomHub>> logger) : DefaultHubLifetimeManager<RoomHub>(logger)
{
    public override Task OnConnectedAsync(HubConnectionContext connection)
    {
        connection.Items[typeof(HubConnectionContext)] = connection;
        return base.OnConnectedAsync(connection);
    }
}
