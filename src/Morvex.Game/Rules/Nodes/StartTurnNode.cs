namespace Qor.Morvex.Rules;

/// <summary>Announces whose turn it is.</summary>
public sealed class StartTurnNode() : ActionNode(ActionType.StartTurn);
