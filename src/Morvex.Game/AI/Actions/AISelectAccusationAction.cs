namespace Qor.Morvex.AI;

/// <summary>Presents the three cards that a computer player accuses.</summary>
public sealed class AISelectAccusationAction : AIAction;
