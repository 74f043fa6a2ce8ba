namespace Qor.Morvex.AI;

/// <summary>A computer player begins a suggestion.</summary>
public sealed class AIInitiateSuggestionAction : AIAction;
