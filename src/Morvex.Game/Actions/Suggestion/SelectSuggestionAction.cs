namespace Qor.Morvex.Actions;

/// <summary>The local player picks the suspect and the weapon to suggest.</summary>
public sealed class SelectSuggestionAction : Action;
