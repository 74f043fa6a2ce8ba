namespace Morvex.Server.Sockets;

/// <summary>
/// A bound on the whole server whose last part is kept for households that hold little of it: a household that holds
/// <paramref name="few"/> or more takes no more once only that part is left, so that a newcomer whose household holds nothing is
/// served while anything is left, however many others have taken all that they may.
/// </summary>
/// <param name="bound">What the whole server holds at most.</param>
/// <param name="few">What a household may hold at its widest tier and still count as holding little.</param>
internal sealed class Share(int bound, int few)
{
    // An eighth: far more than the newcomers of a moment need, while the households that hold much keep nearly all.
    private const int ReservedPart = 8;

    public int Bound => bound;

    /// <summary>The last part, which only households that hold little may take.</summary>
    public int Reserved { get; } = Math.Max(1, bound / ReservedPart);

    /// <summary>
    /// Whether one more may be taken by a household that holds <paramref name="held"/> of the <paramref name="taken"/> at its widest
    /// tier, which holds all that its narrower ones do.
    /// </summary>
    /// <param name="isExempt">Whether the household is the server's own machine, which other machines cannot crowd out.</param>
    public bool Admits(int taken, int held, bool isExempt = false) =>
        taken < bound && (held < few || isExempt || taken < bound - Reserved);
}
