namespace Qor.Morvex.Rules;

/// <summary>An accusation, and whether its room, suspect and weapon (in that order) are in the envelope.</summary>
public readonly record struct RevealAccusationInstruction(int roomId, int suspectId, int weaponId, bool[] correct);
