namespace Qor.Morvex.AI;

/// <summary>Presents a computer player looking at the card that it was shown.</summary>
public sealed class AIRevealSuggestedCardAction : AIAction;
