namespace Qor.Morvex.Board;

/// <summary>One room of a floor plan.</summary>
/// <param name="Id">The id of the room's card.</param>
/// <param name="Cells">Its floor, the doors included, row by row from the south.</param>
/// <param name="Doors">In the order that breaks ties between equally short walks.</param>
/// <param name="Spots">Where pawns stand. The first is kept for the pawn that is about to leave.</param>
/// <param name="Label">Where its name stands, in world space.</param>
/// <param name="Passage">Its end of a secret passage, if it has one.</param>
public sealed record PlanRoom(
    int Id,
    IReadOnlyList<TileLocation> Cells,
    IReadOnlyList<TileLocation> Doors,
    IReadOnlyList<TileLocation> Spots,
    Vector3 Label,
    PlanPassage? Passage)
{
    public Vector3 Centre => new((float)Cells.Average(cell => cell.x), 0, (float)Cells.Average(cell => cell.y));
}
