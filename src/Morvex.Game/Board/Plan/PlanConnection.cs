namespace Qor.Morvex.Board;

/// <summary>An opening between two rooms that a pawn passes through without setting foot in a corridor.</summary>
/// <param name="RoomA">The id of one room.</param>
/// <param name="RoomB">The id of the other.</param>
/// <param name="Position">Where a pawn crosses, in world space.</param>
public sealed record PlanConnection(int RoomA, int RoomB, Vector3 Position);
