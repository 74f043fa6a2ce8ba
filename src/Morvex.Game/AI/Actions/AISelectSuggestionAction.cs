namespace Qor.Morvex.AI;

/// <summary>Presents a computer player's suggestion.</summary>
public sealed class AISelectSuggestionAction : AIAction;
