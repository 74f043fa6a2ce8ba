namespace Qor.Morvex.AI;

/// <summary>Passes a computer player's suggestion on to a second player.</summary>
public sealed class AISuperSuggestionAction : AIAction;
