using System.Net;

namespace Morvex.Server.Sockets;

/// <summary>
/// What each household holds of something, such as links or rooms, counted at each of its tiers, each with the tier's own bound,
/// and in its provider's block, which has none. Only households and blocks that hold something are kept. Not thread-safe.
/// </summary>
internal sealed class Holdings
{
    private readonly Dictionary<IPAddress, int>[] m_Tiers = [[], [], []];
    private readonly Dictionary<IPAddress, int> m_Blocks = [];
    private readonly int[] m_Bounds = new int[Household.Tiers];

    /// <param name="bound">What the narrowest tier may hold: see <see cref="Limits.Wider"/> for the others.</param>
    public Holdings(int bound, Limits limits)
    {
        for (var tier = Tier.Narrow; tier <= Tier.Wide; tier++)
        {
            m_Bounds[(int)tier] = limits.AtTier(bound, tier);
        }
    }

    /// <summary>What the household holds at the tier.</summary>
    public int Held(Household household, Tier tier) => m_Tiers[(int)tier].GetValueOrDefault(household[tier]);

    /// <summary>
    /// What the household holds at its widest tier, which holds all that its narrower ones do: by it a household is told to hold
    /// little or much.
    /// </summary>
    public int Widest(Household household) => Held(household, Tier.Wide);

    /// <summary>
    /// Whether the household holds fewer than <paramref name="few"/> at its widest tier and its provider's block fewer than that
    /// many times <paramref name="perBlock"/>: many customers of one provider, each holding few, hold much together.
    /// </summary>
    public bool HoldsFew(Household household, int few, int perBlock) =>
        Widest(household) < few && m_Blocks.GetValueOrDefault(household.Block) < (long)few * perBlock;

    /// <summary>
    /// The tier at which the household holds all that it may, the narrowest first, when each tier may hold this part of its bound;
    /// null when it may take one more at every tier.
    /// </summary>
    public Tier? Full(Household household, double part = 1)
    {
        for (var tier = Tier.Narrow; tier <= Tier.Wide; tier++)
        {
            if (Held(household, tier) >= m_Bounds[(int)tier] * part)
            {
                return tier;
            }
        }
        return null;
    }

    /// <summary>Counts what the household takes, or gives back when negative, at every tier.</summary>
    public void Add(Household household, int change)
    {
        for (var tier = Tier.Narrow; tier <= Tier.Wide; tier++)
        {
            Count(m_Tiers[(int)tier], household[tier], change);
        }
        Count(m_Blocks, household.Block, change);
    }

    private static void Count(Dictionary<IPAddress, int> counts, IPAddress key, int change)
    {
        var held = counts.GetValueOrDefault(key) + change;
        if (held == 0)
        {
            counts.Remove(key);
        }
        else
        {
            counts[key] = held;
        }
    }
}
