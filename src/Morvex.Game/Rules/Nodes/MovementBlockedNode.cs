namespace Qor.Morvex.Rules;

/// <summary>Lets a player whose pawn is walled in pass.</summary>
public sealed class MovementBlockedNode() : ActionNode(ActionType.MovementBlocked);
