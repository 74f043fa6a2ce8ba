namespace Qor.Morvex.AI;

/// <summary>Tells the warning booster of an AI that knows two of the envelope's cards, or all three.</summary>
public readonly record struct SWarningInfo(int playerId, bool hasSolution);
