namespace Morvex.Playtest;

/// <summary>
/// How long a game has gone without a new phase. While the room holds the place of a member who has dropped out, the game may rightly
/// wait for it, so that time is not counted, though what went before still is. The room gives up every such place within its time to
/// live, and a server reckons that in real time, however fast the devices' clocks run.
/// </summary>
public sealed class StallClock
{
    private int? m_Phase;
    private double m_Waited;
    private double m_Then;

    /// <returns>The seconds spent in this phase, less those for which a place was held.</returns>
    public double Note(int phase, double now, bool isPlaceHeld)
    {
        m_Waited = phase != m_Phase ? 0 : m_Waited + (isPlaceHeld ? 0 : now - m_Then);
        (m_Phase, m_Then) = (phase, now);
        return m_Waited;
    }
}
