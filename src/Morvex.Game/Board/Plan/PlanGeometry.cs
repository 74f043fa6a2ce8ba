namespace Qor.Morvex.Board;

/// <summary>Turns cells and directions into points and vectors of the world.</summary>
public static class PlanGeometry
{
    public static Vector3 ToPoint(this TileLocation cell, float height = 0f) => new(cell.x, height, cell.y);

    public static Vector3 ToVector(this Direction direction) => new TileLocation(direction).ToPoint();

    /// <summary>Whether a cell is part of the building.</summary>
    public static bool Covers(this FloorPlan plan, TileLocation cell) => plan.TileAt(cell) is not null || plan.RoomAt(cell) is not null;
}
