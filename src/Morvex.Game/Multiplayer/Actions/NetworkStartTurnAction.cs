namespace Qor.Morvex.Actions;

/// <summary>Opens the turn of a person at another device.</summary>
public sealed class NetworkStartTurnAction() : NetworkAction(new AIStartTurnAction());
