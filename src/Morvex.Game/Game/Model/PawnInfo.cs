namespace Qor.Morvex;

/// <summary>One pawn on the board, played or not.</summary>
/// <param name="id">The character's id.</param>
/// <param name="type">The kind of pawn: the character's id less one.</param>
/// <param name="spawnPointId">The spawn point from which the board looks for a free start tile.</param>
public readonly record struct PawnInfo(int id, int type, int spawnPointId);
