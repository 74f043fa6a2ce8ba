/*
 * Runs one device's Attendant inside a borrowed load context and drives it through two delegates,
 * one for a frame and one for an order. The setup goes in as JSON, and reports come back through
 * Hear. The venue calls RunFrameIfDue after each advance of the network's clock, while outages and
 * kills act on the simulated cable.
 */
using System.Text.Json;
using Morvex.Server.Simulation;

namespace Morvex.Playtest;

/// <summary>A device in a load context of this process, on a simulated network and its clock.</summary>
internal sealed class SimulatedParticipant : Participant
{
    private readonly DeviceContext m_Context = DeviceContext.Borrow();
    private readonly SimulatedDevice m_Cable;
    private readonly IDisposable m_Attendant;
    private readonly System.Action m_Frame;
    private readonly Action<string> m_Obey;
    private TimeSpan m_NextFrame;

    public SimulatedParticipant(DeviceSetup setup, SimulatedDevice cable, System.Action passTime)
        : base(setup)
    {
        (m_Cable, m_NextFrame) = (cable, cable.Network.Now);
        m_Attendant = m_Context.CreateAttendant(JsonSerializer.Serialize(setup), cable, passTime, (Action<string>)Hear);
        // Bound by method name, so Frame and Obey must keep signatures that fit these delegates,
        // or the constructor throws.
        m_Frame = (System.Action)Delegate.CreateDelegate(typeof(System.Action), m_Attendant, nameof(Attendant.Frame));
        m_Obey = (Action<string>)Delegate.CreateDelegate(typeof(Action<string>), m_Attendant, nameof(Attendant.Obey));
    }

    public void RunFrameIfDue()
    {
        if (!IsDone && m_Cable.Network.Now >= m_NextFrame)
        {
            // Counted from the last due time rather than from now, so lateness does not add up: at
            // 20 frames a second, frames stay due 50 ms apart. One call runs one frame at most.
            m_NextFrame += TimeSpan.FromSeconds(1.0 / Setup.FramesPerSecond);
            m_Frame();
        }
    }

    public override void Kill()
    {
        base.Kill();
        m_Cable.Kill();
    }

    public override void BeginOutage(TimeSpan length, bool isSilent)
    {
        if (isSilent)
        {
            m_Cable.BeginOutage(length);
        }
        else
        {
            m_Cable.Unplug(length);
        }
    }

    public override void Dispose()
    {
        // The attendant lives in the context, so it goes before the context is given back.
        m_Attendant.Dispose();
        m_Context.GiveBack();
    }

    protected override void Obey(string order) => m_Obey(order);
}
