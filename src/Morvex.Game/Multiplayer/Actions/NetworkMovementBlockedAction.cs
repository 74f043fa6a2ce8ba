namespace Qor.Morvex.Actions;

/// <summary>Announces that another person's pawn is walled in, until they accuse or end the turn.</summary>
public sealed class NetworkMovementBlockedAction() : NetworkAction(new AIMovementBlockedAction());
