namespace Qor.Morvex.Actions;

/// <summary>Offers the local player the button that begins an accusation.</summary>
public sealed class InitiateAccusationAction : Action;
