namespace Qor.Morvex.Rules;

/// <summary>A point that every player must reach before the game goes on; it keeps the devices of an online game together.</summary>
public sealed class SyncNode() : ActionNode(ActionType.Sync);
