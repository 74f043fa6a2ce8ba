namespace Qor.Morvex.Actions;

/// <summary>Offers the local player the button that begins a suggestion.</summary>
public sealed class SuggestionAction : Action;
