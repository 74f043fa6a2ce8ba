namespace Qor.Morvex.Actions;

/// <summary>Opens the envelope on the local player's accusation.</summary>
public sealed class RevealAccusationAction : Action;
