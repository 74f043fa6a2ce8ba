namespace Qor.Morvex.AI;

/// <summary>A computer player begins an accusation.</summary>
public sealed class AIInitiateAccusationAction : AIAction;
