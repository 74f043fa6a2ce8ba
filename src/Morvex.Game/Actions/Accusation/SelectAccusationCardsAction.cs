namespace Qor.Morvex.Actions;

/// <summary>The local player picks the three cards of an accusation.</summary>
public sealed class SelectAccusationCardsAction : Action;
