namespace Qor.Morvex.Rules;

/// <summary>Lets a player choose to accuse.</summary>
public sealed class InitiateAccusationNode() : ActionNode(ActionType.InitiateAccusation);
