namespace Qor.Morvex.Rules;

/// <summary>How far the pawn may walk, and whether it may stay where it is.</summary>
public readonly record struct MovePawnInstruction(int Distance, bool CanStayPut);
