using System.Net;

namespace Morvex.Server.Sockets;

/// <summary>
/// Paces the links that each household opens, and those of the whole server: each upgrade, with the hub's handshake that follows it,
/// spends one of the household's <see cref="Limits.NewLinks"/> and one of the server's <see cref="Limits.ServerNewLinks"/> before
/// anything is served for it, so that links opened and closed over and over cost their senders their pace and not the server its
/// time. The last part of the server's pace is kept for networks that have opened few of late, judged at the household's widest tier
/// and at its provider's block, so that a storm from many prefixes of one provider leaves a newcomer of another network its link.
/// A household refused for the server's pace is told so once: until the pace would let its next link in, the socket gate resets its
/// connections as they are accepted (<see cref="TurnsAway"/>), so that a storm costs the server its accepts and not an answer each.
/// The server's own machine is exempt.
/// </summary>
internal sealed class NewLinks(Limits limits, TimeProvider time)
{
    /// <summary>Why a link is turned away whose household, or the whole server, has opened links faster than its pace.</summary>
    public const string TooFast = "Too many new connections. Wait a moment.";

    // What the few of late are counted over.
    private const double Lately = 60;

    // As a part of the server's pace, what only networks that have opened few may take.
    private const int ReservedPart = 8;

    private const int FirstSweep = 1024;

    private readonly Lock m_Lock = new();
    private readonly HouseholdThrottle m_Opened = new(limits.NewLinks, limits, time);
    private readonly Allowance m_Server = new(limits.ServerNewLinks, time);
    private readonly Throttle<IPAddress> m_Households = new(FewLately(limits.FewNewLinks), time);
    private readonly Throttle<IPAddress> m_Blocks = new(FewLately((int)Math.Min(int.MaxValue, (long)limits.FewNewLinks * limits.FewPerBlock)), time);
    private readonly double m_Reserved = Math.Max(1, limits.ServerNewLinks.Burst / ReservedPart);

    // What the pace must have gathered beyond a link before a household told of it is let in again: a quarter of a second's worth,
    // so that the connections that come as the pace allows one again, all let in before the first of them takes it, are links
    // that it takes rather than a refusal each.
    private double Margin => Math.Clamp(
        limits.ServerNewLinks.PerSecond / 4, 0, Math.Max(0, limits.ServerNewLinks.Burst - m_Reserved - 1));

    // The households, each at its widest tier, that have been refused for the server's pace since it last let them in.
    private readonly HashSet<IPAddress> m_Told = [];
    private int m_NextSweep = FirstSweep;

    /// <summary>Spends what opening a link from the address costs; false, and the link is to be refused, when nothing is left.</summary>
    public bool TryOpen(IPAddress address)
    {
        if (limits.IsExempt(address))
        {
            return true;
        }
        var household = Household.Of(address);
        lock (m_Lock)
        {
            if (!m_Opened.Has(household, 1))
            {
                return false;
            }
            if (!m_Server.TryTake(leave: Leaves(household)))
            {
                Tell(household);
                return false;
            }
            m_Told.Remove(household.Wide);
            m_Opened.Spend(household, 1);

            // What counts only as far as it tells few from many: once a network has opened its few, more tells nothing new.
            m_Households.TryTake(household.Wide);
            m_Blocks.TryTake(household.Block);
            return true;
        }
    }

    /// <summary>
    /// Whether a connection from the household is to be reset as it is accepted: it has been refused a link for the server's pace,
    /// and the pace would refuse the next one too. Whatever it was to be, a link, a backend request or a health check, goes with it:
    /// the socket gate cannot yet tell, and a network that opens links faster than the whole server takes them is told once.
    /// </summary>
    public bool TurnsAway(Household household)
    {
        lock (m_Lock)
        {
            if (m_Told.Count == 0 || !m_Told.Contains(household.Wide))
            {
                return false;
            }
            if (!m_Server.Has(1 + Leaves(household) + Margin))
            {
                return true;
            }
            m_Told.Remove(household.Wide);
            return false;
        }
    }

    // Under the lock: what a link from the household must leave of the server's pace.
    private double Leaves(Household household) =>
        m_Households.Has(household.Wide, 1) && m_Blocks.Has(household.Block, 1) ? 0 : m_Reserved;

    // Under the lock. Those whom the pace would let in again are forgotten now and then, so that what is kept of them is bounded
    // by the households that a storm spans at once.
    private void Tell(Household household)
    {
        m_Told.Add(household.Wide);
        if (m_Told.Count >= m_NextSweep)
        {
            m_Told.RemoveWhere(wide => m_Server.Has(1 + Leaves(Household.Of(wide)) + Margin));
            m_NextSweep = Math.Max(FirstSweep, m_Told.Count * 2);
        }
    }

    private static Limits.Rate FewLately(int few) => new(few, few / Lately);
}
