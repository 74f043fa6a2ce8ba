using Morvex.Net;
using Morvex.Server.Simulation;
using Qor.Engine;
using Qor.Engine.Diagnostics;
using Qor.Engine.Hosting;
using Qor.Morvex;
using Qor.Morvex.Multiplayer;
using Qor.Morvex.Services;

namespace Morvex.Game.Tests.Services;

/// <summary>The game from its first scene, on a simulated network that runs on the game's clock.</summary>
internal sealed class ConnectedGame : IDisposable
{
    private const int k_PatienceFrames = 3000;

    private HeadlessHost m_Host;

    public ConnectedGame(string region = "FR", float outageSeconds = 0f)
    {
        Log.Written += Note;
        Cable = Network.AddDevice();
        Cable.BeginOutage(TimeSpan.FromSeconds(outageSeconds));
        m_Host = new HeadlessHost { Region = region };
        Start(Cable);
    }

    public SimulatedNetwork Network { get; } = new();

    public SimulatedDevice Cable { get; }

    public List<string> Logged { get; } = [];

    /// <summary>Other clients on the network that need pumping.</summary>
    public Callback? EachFrame { get; set; }

    public BackendManager Backend => Assert.IsType<BackendManager>(MainController.BackendManager);

    public BackendLeaderboardManager Boards => Assert.IsType<BackendLeaderboardManager>(MainController.BackendLeaderboardManager);

    public RelayManager Relay => Assert.IsType<RelayManager>(MainController.RelayManager);

    public void Restart(ITransport? transport = null)
    {
        Runtime.Stop();
        m_Host = new HeadlessHost { Region = m_Host.Region, Preferences = m_Host.Preferences };
        Start(transport ?? Cable);
    }

    public void Until(Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < k_PatienceFrames, "The condition never came to hold.");
            Network.Advance(TimeSpan.FromSeconds(HeadlessHost.FrameSeconds));
            m_Host.Step();
            EachFrame?.Invoke();
        }
    }

    /// <summary>Runs until the callback that <paramref name="ask"/> is given has been called.</summary>
    public T Await<T>(Action<Action<T>> ask)
    {
        var answers = new List<T>();
        ask(answers.Add);
        Until(() => answers.Count > 0);
        return Assert.Single(answers);
    }

    public void Dispose()
    {
        var exceptions = Log.ExceptionCount;
        Runtime.Stop();
        Log.Written -= Note;
        Network.Dispose();
        Assert.True(exceptions == 0, string.Join('\n', Logged));
    }

    private void Start(ITransport transport)
    {
        MorvexApp.Start(m_Host, new LaunchSettings { Transport = transport });
        Until(() => MainController.BackendManager is not null);
    }

    private void Note(LogLevel level, string line) => Logged.Add(line);
}
