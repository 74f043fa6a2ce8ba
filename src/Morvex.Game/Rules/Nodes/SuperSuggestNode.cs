namespace Qor.Morvex.Rules;

/// <summary>Announces that the super-suggestion booster has been played.</summary>
public sealed class SuperSuggestNode() : ActionNode(ActionType.SuperSuggest);
