namespace Qor.Morvex.Board;

/// <summary>One cell's length of wall, on one side of the cell.</summary>
public readonly record struct Wall(TileLocation Cell, Direction Side, float Height)
{
    public const float Thickness = 0.16f;
    public const float Low = 0.3f;
    public const float Tall = 1.05f;

    /// <summary>The middle of its foot. It stands just inside its cell.</summary>
    public Vector3 Centre => Cell.ToPoint() + (Side.ToVector() * (0.5f - (Thickness / 2f)));

    /// <summary>To the right, for someone in the cell who faces it.</summary>
    public Vector3 Along => Side.ToVector() is var outward ? new Vector3(outward.Z, 0f, -outward.X) : default;

    /// <summary>Leaves the doors open. A wall is tall only where it hides nothing from a camera in the south.</summary>
    public static IEnumerable<Wall> Around(FloorPlan plan, PlanRoom room) =>
        from cell in room.Cells
        from side in Enum.GetValues<Direction>()
        let beyond = cell + new TileLocation(side)
        where plan.RoomAt(beyond) != room && plan.TileAt(cell)?.Opening != side
        let isBackWall = side == Direction.North && !plan.Covers(beyond) && !plan.Covers(beyond + new TileLocation(side))
        select new Wall(cell, side, isBackWall ? Tall : Low);

    /// <summary>The edges of some cells beyond which the building ends.</summary>
    public static IEnumerable<Wall> Outer(FloorPlan plan, IEnumerable<TileLocation> cells, float height) =>
        from cell in cells
        from side in Enum.GetValues<Direction>()
        where !plan.Covers(cell + new TileLocation(side))
        select new Wall(cell, side, height);
}
