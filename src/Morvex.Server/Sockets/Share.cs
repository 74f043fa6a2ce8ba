namespace Morvex.Server.Sockets;

/// <summary>
/// A bound on the whole server whose last part is kept for networks that hold little of it: a household that holds
/// <paramref name="few"/> or more at its widest tier, or whose provider's block holds that many times <paramref name="perBlock"/>,
/// takes no more once only that part is left, so that a newcomer of a network that holds little is served while anything is left,
/// however many others, of however many prefixes of one provider, have taken all that they may.
/// </summary>
/// <param name="bound">What the whole server holds at most.</param>
internal sealed class Share(int bound, int few, int perBlock)
{
    // An eighth: far more than the newcomers of a moment need, while the households that hold much keep nearly all.
    private const int ReservedPart = 8;

    public int Bound => bound;

    /// <summary>The last part, which only networks that hold little may take.</summary>
    public int Reserved { get; } = Math.Max(1, bound / ReservedPart);

    /// <summary>Whether one more may be taken by the household, of the <paramref name="taken"/> that the server holds.</summary>
    /// <param name="isExempt">Whether the household is the server's own machine, which other machines cannot crowd out.</param>
    public bool Admits(int taken, Holdings held, Household household, bool isExempt = false) =>
        taken < bound && (isExempt || taken < bound - Reserved || held.HoldsFew(household, few, perBlock));
}
