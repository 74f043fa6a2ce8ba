using Morvex.Server.Simulation;

namespace Morvex.Playtest;

/// <summary>Devices in this process that share a virtual clock and a seeded network in front of the real room logic.</summary>
public sealed class SimulatedVenue(int seed, bool isSlow = false) : IVenue
{
    private static readonly TimeSpan s_Tick = TimeSpan.FromSeconds(1.0 / 60);

    private readonly SimulatedNetwork m_Network = new(seed);
    private readonly List<SimulatedParticipant> m_Devices = [];
    private readonly Random m_Random = new(seed);

    public TimeSpan Now => m_Network.Now;

    public Participant Add(DeviceSetup setup)
    {
        var cable = m_Network.AddDevice();
        if (isSlow)
        {
            (cable.Delay, cable.Jitter) =
                (TimeSpan.FromMilliseconds(m_Random.Next(10, 300)), TimeSpan.FromMilliseconds(m_Random.Next(200)));
        }

        m_Devices.Add(new SimulatedParticipant(setup, cable, PassTime));
        return m_Devices[^1];
    }

    /// <summary>The table's server stops, as one does that the host's own game serves when that game ends.</summary>
    public void StopServer() => m_Network.StopServer();

    public void PassTime()
    {
        m_Network.Advance(s_Tick);
        m_Devices.ForEach(device => device.RunFrameIfDue());
    }

    public void Dispose()
    {
        m_Devices.ForEach(device => device.Dispose());
        m_Network.Dispose();
    }
}
