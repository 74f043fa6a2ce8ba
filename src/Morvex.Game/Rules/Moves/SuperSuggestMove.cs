namespace Qor.Morvex.Rules;

/// <summary>1 if the super-suggestion booster is played on this suggestion, else 0. The name travels online.</summary>
public readonly record struct SuperSuggestMove(int superSuggestActive);
