using System.Net;

namespace Morvex.Server.Sockets;

/// <summary>
/// Paces the links that each household opens, and those of the whole server: each upgrade, with the hub's handshake that follows it,
/// spends one of the household's <see cref="Limits.NewLinks"/> and one of the server's <see cref="Limits.ServerNewLinks"/> before
/// anything is served for it, so that links opened and closed over and over cost their senders their pace and not the server its
/// time. The last part of the server's pace is kept for networks that have opened few of late, judged at the household's widest tier
/// and at its provider's block, so that a storm from many prefixes of one provider leaves a newcomer of another network its link.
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

    private readonly Lock m_Lock = new();
    private readonly HouseholdThrottle m_Opened = new(limits.NewLinks, limits, time);
    private readonly Allowance m_Server = new(limits.ServerNewLinks, time);
    private readonly Throttle<IPAddress> m_Households = new(FewLately(limits.FewNewLinks), time);
    private readonly Throttle<IPAddress> m_Blocks = new(FewLately((int)Math.Min(int.MaxValue, (long)limits.FewNewLinks * limits.FewPerBlock)), time);
    private readonly double m_Reserved = Math.Max(1, limits.ServerNewLinks.Burst / ReservedPart);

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
            var isFew = m_Households.Has(household.Wide, 1) && m_Blocks.Has(household.Block, 1);
            if (!m_Server.TryTake(leave: isFew ? 0 : m_Reserved))
            {
                return false;
            }
            m_Opened.Spend(household, 1);

            // What counts only as far as it tells few from many: once a network has opened its few, more tells nothing new.
            m_Households.TryTake(household.Wide);
            m_Blocks.TryTake(household.Block);
            return true;
        }
    }

    private static Limits.Rate FewLately(int few) => new(few, few / Lately);
}
