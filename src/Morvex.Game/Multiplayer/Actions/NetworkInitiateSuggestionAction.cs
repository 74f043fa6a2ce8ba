namespace Qor.Morvex.Actions;

/// <summary>Another person begins a suggestion, in rules where that is a step of its own.</summary>
public sealed class NetworkInitiateSuggestionAction : NetworkAction;
