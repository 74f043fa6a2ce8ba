namespace Qor.Morvex.AI;

/// <summary>Opens the envelope on a computer player's accusation.</summary>
public sealed class AIRevealAccusationAction : AIAction;
