using Morvex.Server.Simulation;
using Qor.Engine.Hosting;

namespace Morvex.Playtest;

public sealed partial class Device
{
    /// <summary>A device with a server: each of its frames also advances the network that the cable belongs to.</summary>
    public static Device Connected(SimulatedDevice cable, HeadlessHost? host = null, LaunchSettings? settings = null)
    {
        host ??= HostFor(settings);
        return new Device(host, Frame, (settings ?? new LaunchSettings()) with { Transport = cable });

        void Frame()
        {
            cable.Network.Advance(TimeSpan.FromSeconds(HeadlessHost.FrameSeconds));
            host.Step();
        }
    }
}
