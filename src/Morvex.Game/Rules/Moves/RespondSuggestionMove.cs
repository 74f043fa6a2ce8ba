namespace Qor.Morvex.Rules;

/// <summary>The card shown in answer to a suggestion, unless there is none to show. The names travel online.</summary>
public readonly record struct RespondSuggestionMove(bool cannotHelp, int selectedCardId);
