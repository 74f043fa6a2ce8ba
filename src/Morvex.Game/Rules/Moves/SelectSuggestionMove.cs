namespace Qor.Morvex.Rules;

/// <summary>The three cards of a suggestion. The names travel online.</summary>
public readonly record struct SelectSuggestionMove(int roomId, int suspectId, int weaponId);
