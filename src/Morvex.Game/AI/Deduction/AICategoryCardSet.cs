namespace Qor.Morvex.AI;

/// <summary>The game's cards of one category, in the deck's order.</summary>
public readonly record struct AICategoryCardSet(MorvexCardCategory Category, IReadOnlyList<int> CardIds);
