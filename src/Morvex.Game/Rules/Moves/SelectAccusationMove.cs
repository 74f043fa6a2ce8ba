namespace Qor.Morvex.Rules;

/// <summary>The three cards of an accusation, unless the player backs out. The names travel online, misspelling included.</summary>
public readonly record struct SelectAccusationMove(int roomId, int suspectId, int weaponId, bool isCancleAccusation = false);
