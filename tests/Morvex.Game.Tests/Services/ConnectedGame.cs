using System.Net;
using Morvex.Net;
using Morvex.Server;
using Morvex.Server.Simulation;
using Morvex.Server.Sockets;
using Qor.Engine.Diagnostics;
using Qor.Engine.Hosting;
using Qor.Morvex.Services;

namespace Morvex.Game.Tests.Services;

/// <summary>A device on a network of its own, with its online services at hand and its log written down.</summary>
internal sealed class ConnectedGame : IDisposable
{
    // The address that the network gives its first device.
    private static readonly IPAddress s_Home = new([10, 0, 0, 1]);

    /// <param name="server">The server's limits, by default those that it has in play.</param>
    public ConnectedGame(string region = "FR", float outageSeconds = 0f, Limits? server = null, LaunchSettings? settings = null)
    {
        Network = new(start: new HeadlessHost().UtcNow, options: new ServerOptions { Limits = server ?? new Limits() });
        Log.Written += Note;
        Cable = Network.AddDevice(s_Home);
        Cable.BeginOutage(TimeSpan.FromSeconds(outageSeconds));
        Device = Device.Connected(Cable, new HeadlessHost { Region = region }, settings).Until(() => MainController.BackendManager is not null);
    }

    public SimulatedNetwork Network { get; }

    /// <summary>Another device behind the same address, as in one household, which spends the same allowances of the server.</summary>
    public SimulatedDevice Neighbour() => Network.AddDevice(s_Home);

    public SimulatedDevice Cable { get; }

    public Device Device { get; }

    public List<string> Logged { get; } = [];

    public List<string> Errors { get; } = [];

    public BackendManager Backend => Assert.IsType<BackendManager>(MainController.BackendManager);

    public BackendLeaderboardManager Boards => Assert.IsType<BackendLeaderboardManager>(MainController.BackendLeaderboardManager);

    /// <summary>Runs until the callback that <paramref name="ask"/> is given has been called.</summary>
    public T Await<T>(Action<Action<T>> ask)
    {
        var answers = new List<T>();
        ask(answers.Add);
        Device.Until(() => answers.Count > 0);
        return Assert.Single(answers);
    }

    /// <summary>
    /// Seats the account whose backend token this is, by default the device's own, at a public table that then starts, so that the
    /// backend will take one online result from it.
    /// </summary>
    public void PlayPublicGame(string? token = null)
    {
        Device.Until(() => MainController.RelayManager?.Client.Credential is not null);
        var table = new RoomClient(Network.AddDevice()) { GameVersion = "1.0", Credential = token ?? MainController.RelayManager!.Client.Credential };
        table.Connect();
        Until(() => table.IsConnectedAndReady);
        table.CreateRoom(null, new RoomOptions(3, new() { ["numOfPlayers"] = 3 }, ["numOfPlayers"], PlayerTtlMs: 0));
        Until(() => table.Room is not null);
        table.SetRoomFlags(isOpen: false);
        table.LeaveRoom();
        Until(() => table.State == RoomClientState.Ready);
        table.Disconnect();

        void Until(Func<bool> holds) => Device.Until(() =>
        {
            table.Pump();
            return holds();
        });
    }

    public void Dispose()
    {
        Device.Dispose();
        Network.Dispose();
        Log.Written -= Note;
    }

    private void Note(LogLevel level, string line)
    {
        Logged.Add(line);
        if (level == LogLevel.Error)
        {
            Errors.Add(line);
        }
    }
}
