namespace Qor.Morvex.Actions;

/// <summary>The local player answers a suggestion.</summary>
public sealed class RespondToSuggestionAction : Action;
