namespace Qor.Morvex.Actions;

/// <summary>Passes the local player's suggestion on to a second player.</summary>
public sealed class SuperSuggestionAction : Action;
