/*
 * Shapes the building itself: ShapeRoom makes one mesh per room, and ShapeCorridors one for the
 * corridors, the staircase and the plinth around the outside. Shaping a room also adds its lamp to
 * the shared m_Lighting, so it affects the light on other meshes. The helpers that change a mesh's
 * transform, paint or pattern reset it when done, because the next piece is added to the same
 * mesh.
 */
namespace Qor.Morvex.Board;

public sealed partial class BoardModel
{
    private const float CellsPerPattern = 4f;
    private const float KerbHeight = 0.1f;
    private const float CopingHeight = 0.03f;

    /// <summary>
    /// Turns first and moves second, so a piece spins about its own origin. The direction's number
    /// counts quarter turns: 1, east, turns +Z into +X.
    /// </summary>
    private static Matrix4x4 Facing(Vector3 position, Direction north) =>
        Matrix4x4.CreateRotationY(MathF.PI / 2f * (int)north) * Matrix4x4.CreateTranslation(position);

    private static void AddWall(MeshBuilder mesh, Wall wall, Colour paint)
    {
        var half = new Vector3(0.5f, 0f, Wall.Thickness / 2f);
        (mesh.Transform, mesh.Paint) = (Facing(wall.Centre, wall.Side), paint);
        // The body stops CopingHeight short of the top and the paler coping fills the rest, so a
        // kerb of 0.1 is 0.07 of body and 0.03 of coping.
        mesh.Box(-half, half with { Y = wall.Height - CopingHeight });
        mesh.Paint = Colour.Lerp(paint, Palette.Paper, 0.32f);
        mesh.Box(-half with { Y = wall.Height - CopingHeight }, half with { Y = wall.Height });
        (mesh.Transform, mesh.Paint) = (Matrix4x4.Identity, Colour.White);
    }

    private MeshBuilder ShapeRoom(PlanRoom room)
    {
        var (mesh, look) = (NewMesh(), LookOf(room.Id));
        m_Lighting.AddLamp(room.Centre with { Y = 1f }, 3.8f, m_Look.Lamplight.WithAlpha(0.42f));
        AddFurniture(mesh, room.Id);
        foreach (var wall in Wall.Around(m_Plan, room))
        {
            AddWall(mesh, wall, look.Wall);
            // The room's window text, or else the board's, is a list split at slashes from which
            // the cell's x picks. Empty entries are kept and mean a bare wall: "A / / B" gives A
            // at x = 0, nothing at 1 and B at 2.
            if (wall.Height == Wall.Tall && (look.Window ?? m_Look.Window).Split('/', StringSplitOptions.TrimEntries) is var choices
                && choices[wall.Cell.x % choices.Length] is { Length: > 0 } window)
            {
                m_Modeller.Add(mesh, window, Facing(wall.Centre - (Vector3.UnitZ * Wall.Thickness / 2f), wall.Side));
            }
        }

        foreach (var door in room.Doors)
        {
            m_Modeller.Add(mesh, "Door", Facing(door.ToPoint(), m_Plan.TileAt(door)?.Opening ?? default));
        }

        if (room.Passage is { } passage)
        {
            // Both ends of a passage carry the same sign, and the two passages different ones.
            var isFirst = m_Plan.Rooms.First(other => other.Passage is not null).Id is var first
                && (first == room.Id || first == passage.To);
            m_Modeller.Add(mesh, isFirst ? "FirstHatch" : "SecondHatch", Matrix4x4.CreateTranslation(passage.Hatch.ToPoint()));
        }

        AddFloor(mesh, room.Cells, look.Floor, shadeAtWalls: 0.52f);
        return mesh;
    }

    private MeshBuilder ShapeCorridors()
    {
        var mesh = NewMesh();
        // Door tiles are left out, since their room lays the floor under them.
        var cells = m_Plan.Tiles.Where(tile => tile.Type != TileType.Room).Select(tile => tile.Location).ToList();
        foreach (var kerb in Wall.Outer(m_Plan, cells, KerbHeight))
        {
            AddWall(mesh, kerb, m_Modeller.PaintOf("plinth"));
        }

        foreach (var edge in Wall.Outer(m_Plan, m_Plan.Cells, 0f))
        {
            AddPlinth(mesh, edge);
        }

        if (m_Plan.Start is { } start)
        {
            m_Modeller.Add(mesh, "Staircase", Matrix4x4.CreateTranslation(start.ToPoint()));
        }

        AddFloor(mesh, cells, m_Look.Corridor, shadeAtWalls: 0.78f);
        return mesh;
    }

    private void AddPlinth(MeshBuilder mesh, Wall edge)
    {
        var top = m_Modeller.PaintOf("plinth").Shaded(0.8f + (0.07f * Noise.Signed(edge.Cell.x, edge.Cell.y)));
        var middle = edge.Cell.ToPoint() + (edge.Side.ToVector() / 2f);
        mesh.Face(Corner(0.5f, GroundLevel), Corner(0.5f, 0f), Corner(-0.5f, 0f), Corner(-0.5f, GroundLevel));

        // Corners below floor level are shaded by a further 0.4, so the face darkens towards the
        // ground.
        Vertex Corner(float along, float height) =>
            new((middle + (edge.Along * along)) with { Y = height }, default, height < 0f ? top.Shaded(0.4f) : top);
    }

    // Each cell is four faces, which gives the lamps and the shade along the walls enough corners to be baked into.
    private void AddFloor(MeshBuilder mesh, IReadOnlyList<TileLocation> cells, string floor, float shadeAtWalls)
    {
        // These offsets serve three times: as the middles of a cell's quarters, as the corners of
        // a quarter, and as the probes around a corner. Cell (2, 3) has a quarter around (1.75,
        // 2.75) that reaches from (1.5, 2.5) to (2, 3).
        Vector2[] corners = [new(-0.25f, -0.25f), new(-0.25f, 0.25f), new(0.25f, 0.25f), new(0.25f, -0.25f)];
        var area = cells.ToHashSet();
        mesh.Use(Pattern(floor));
        foreach (var quarter in cells.SelectMany(cell => corners.Select(corner => new Vector2(cell.x, cell.y) + corner)))
        {
            mesh.Face(Array.ConvertAll(corners, corner => Corner(quarter + corner)));
        }

        mesh.Use(null);

        Vertex Corner(Vector2 point)
        {
            // A corner stays bright only if all four probes round to cells of the area. At (2.5,
            // 3) they reach cells (2, 3) and (3, 3), so it darkens when either is missing, while
            // the middle of a cell never does.
            var isInside = corners.Select(corner => Vector2.Round(point + corner))
                .All(cell => area.Contains(new TileLocation((int)cell.X, (int)cell.Y)));
            // Taken from the world position, so the pattern runs on from cell to cell: x from -0.5
            // to 3.5 covers one width of it.
            var uv = new Vector2(point.X + 0.5f, 0.5f - point.Y) / CellsPerPattern;
            return new Vertex(new Vector3(point.X, 0f, point.Y), uv, Colour.White.Shaded(isInside ? 1f : shadeAtWalls));
        }
    }
}
