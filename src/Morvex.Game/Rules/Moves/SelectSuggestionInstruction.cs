namespace Qor.Morvex.Rules;

/// <summary>The room the player stands in, and whether the suggestion may name another.</summary>
public readonly record struct SelectSuggestionInstruction(bool IsAnyRoomAllowed, int RoomId);
