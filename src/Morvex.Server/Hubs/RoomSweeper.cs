using Morvex.Server.Rooms;

namespace Morvex.Server.Hubs;

/// <summary>Gives the room service its sense of time on a real server.</summary>
internal sealed class RoomSweeper(RoomService rooms) : BackgroundService
{
    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        using var timer = new PeriodicTimer(TimeSpan.FromSeconds(0.5));
        await using var stop = stoppingToken.Register(timer.Dispose);
        while (await timer.WaitForNextTickAsync(CancellationToken.None))
        {
            rooms.Sweep();
        }
    }
}
