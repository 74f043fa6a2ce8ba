namespace Qor.Morvex.Board;

/// <summary>One end of a secret passage: its hatch, the way a pawn goes down it, and the id of the room that it leads to.</summary>
public sealed record PlanPassage(TileLocation Hatch, Direction Direction, int To);
