namespace Qor.Morvex.AI;

/// <summary>Presents a computer player's answer to a suggestion.</summary>
public sealed class AIRespondSuggestionAction : AIAction;
