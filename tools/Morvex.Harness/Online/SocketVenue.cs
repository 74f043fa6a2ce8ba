using System.Diagnostics;
using Morvex.Playtest;
using Morvex.Server;

namespace Morvex.Harness.Online;

/// <summary>A process for each device and one for the real server, on loopback.</summary>
/// <param name="pace">How many times faster than real time a game runs.</param>
/// <param name="optionsFor">Given how many devices came before, what more the next one is started with.</param>
internal sealed class SocketVenue(int pace, Func<int, IEnumerable<string>>? optionsFor = null) : IVenue
{
    private readonly ServerProcess m_Server = ServerProcess.Start(":memory:").GetAwaiter().GetResult();
    private readonly List<ProcessParticipant> m_Devices = [];
    private readonly Stopwatch m_Watch = Stopwatch.StartNew();

    public TimeSpan Now => m_Watch.Elapsed * pace;

    public Participant Add(DeviceSetup setup)
    {
        m_Devices.Add(new ProcessParticipant(setup, m_Server.Address, pace, optionsFor?.Invoke(m_Devices.Count) ?? []));
        return m_Devices[^1];
    }

    public void PassTime()
    {
        Thread.Sleep(5);
        m_Devices.ForEach(device => device.TakeReports());
    }

    public void Dispose()
    {
        m_Devices.ForEach(device => device.Dispose());
        m_Server.Dispose();
    }
}
