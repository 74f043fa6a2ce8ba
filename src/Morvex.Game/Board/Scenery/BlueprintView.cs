/*
 * Draws the plan as one flat mesh, with room floors, corridor tiles and walls added in that order,
 * and hangs the companion's paper below it.
 */
namespace Qor.Morvex.Board;

/// <summary>The floor plan as a line drawing, on which a companion's player picks where to move.</summary>
public static class BlueprintView
{
    private const float WallWidth = 0.16f;
    private const float LineWidth = 0.04f;

    private static readonly Colour s_Ink = Colour.Hex(0xBFE3F2);

    public static SceneObject Build(FloorPlan plan)
    {
        // The mean position of the cells, so the plan needs at least one.
        var middle = plan.Cells.Aggregate(Vector3.Zero, (sum, cell) => sum + cell.ToPoint()) / plan.Cells.Count();
        var drawing = new MeshRenderer(Mesh.Of(mesh => AddPlan(mesh, plan))) { Order = DrawOrder.Floor };
        return new SceneObject("Blueprint").With(drawing)
            .Holding(new SceneObject("Paper") { LocalPosition = middle }.With(new AppCompanionBoard()));
    }

    private static void AddPlan(MeshBuilder mesh, FloorPlan plan)
    {
        mesh.Use(null, Blend.Alpha).Paint = Palette.Night.WithAlpha(0.3f);
        foreach (var cell in plan.Rooms.SelectMany(room => room.Cells))
        {
            mesh.Picture(cell.ToPoint(), Vector3.UnitX, Vector3.UnitZ);
        }

        mesh.Paint = s_Ink.WithAlpha(0.16f);
        // Door tiles are skipped, as they were painted with their room's cells. The others shrink
        // by LineWidth, which leaves a gap of 0.04 between neighbours as a grid line.
        foreach (var tile in plan.Tiles.Where(tile => plan.RoomAt(tile.Location) is null))
        {
            mesh.Picture(tile.Location.ToPoint(), Vector3.UnitX * (1f - LineWidth), Vector3.UnitZ * (1f - LineWidth));
        }

        mesh.Use(Sprite.Named("Board/Strip"), Blend.Alpha).Paint = s_Ink;
        foreach (var wall in plan.Rooms.SelectMany(room => Wall.Around(plan, room)))
        {
            // Raised to 0.02 so that the walls lie above the floors at 0.
            mesh.Picture(wall.Centre with { Y = 0.02f }, wall.Along, wall.Side.ToVector() * WallWidth);
        }
    }
}
