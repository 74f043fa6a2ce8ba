namespace Qor.Morvex.Rules;

/// <summary>The suggestion to answer.</summary>
public readonly record struct RespondSuggestionInstruction(int roomId, int suspectId, int weaponId);
