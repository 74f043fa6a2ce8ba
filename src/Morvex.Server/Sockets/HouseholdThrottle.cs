using System.Net;

namespace Morvex.Server.Sockets;

/// <summary>
/// An allowance for each household at each of its tiers, each with the tier's own bound: what is taken is taken from all three or
/// from none, so that a household that runs short at one size costs nothing at the others. Not thread-safe.
/// </summary>
internal sealed class HouseholdThrottle
{
    private readonly Throttle<IPAddress>[] m_Tiers = new Throttle<IPAddress>[Household.Tiers];

    /// <param name="rate">The narrowest tier's: see <see cref="Limits.Wider"/> for the others.</param>
    public HouseholdThrottle(Limits.Rate rate, Limits limits, TimeProvider time)
    {
        for (var tier = Tier.Narrow; tier <= Tier.Wide; tier++)
        {
            m_Tiers[(int)tier] = new(limits.AtTier(rate, tier), time);
        }
    }

    /// <summary>Whether the household has less than one left at any of its tiers.</summary>
    public bool IsExhausted(Household household)
    {
        for (var tier = Tier.Narrow; tier <= Tier.Wide; tier++)
        {
            if (m_Tiers[(int)tier].IsExhausted(household[tier]))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The widest tier at which the household has less than one left; null when it has one at every tier.</summary>
    public Tier? Exhausted(Household household)
    {
        for (var tier = Tier.Wide; tier >= Tier.Narrow; tier--)
        {
            if (m_Tiers[(int)tier].IsExhausted(household[tier]))
            {
                return tier;
            }
        }
        return null;
    }

    /// <summary>Whether the household has the amount at every tier.</summary>
    public bool Has(Household household, double amount)
    {
        for (var tier = Tier.Narrow; tier <= Tier.Wide; tier++)
        {
            if (!m_Tiers[(int)tier].Has(household[tier], amount))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Takes the amount at every tier; false, and nothing taken, when any of them has less.</summary>
    public bool TryTake(Household household, double amount = 1)
    {
        if (!Has(household, amount))
        {
            return false;
        }
        Spend(household, amount);
        return true;
    }

    /// <summary>Takes the amount at every tier, even into debt: see <see cref="Allowance.Spend"/>.</summary>
    public void Spend(Household household, double amount)
    {
        for (var tier = Tier.Narrow; tier <= Tier.Wide; tier++)
        {
            m_Tiers[(int)tier].Spend(household[tier], amount);
        }
    }
}
