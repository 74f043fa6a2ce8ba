/*
 * Adds highlight objects to a board whose tiles and rooms already exist. Dress gives each tile two
 * flat meshes with a PulsingTileHighlight, each room an outline and a shade driven by an animator,
 * and the board one grid mesh. The geometry comes from the floor plan and is built here, so later
 * changes of look only touch colours, positions and enabled flags. Room parameters set by
 * RoomHighlight choose the animator's state, whose clips write the alpha of the two room meshes.
 */
using static Qor.Morvex.Board.RoomHighlight.Parameters;

namespace Qor.Morvex.Board;

/// <summary>Gives a dormant board the highlights of its tiles and rooms, and its grid.</summary>
public static class HighlightView
{
    private const float FadeSeconds = 0.2f;
    private const float AboveFloor = 0.03f;
    private const float DimmedOpacity = 0.3f;

    private static readonly Sprite s_Strip = Sprite.Named("Board/Strip");
    private static readonly Mesh s_Moveable = Mesh.Flat(Sprite.Named("Board/TileOffered"), 1f);

    /// <summary>Marks the tile that is picked, or about to be.</summary>
    public static Mesh PickedTile { get; } = Mesh.Flat(Sprite.Named("Board/TilePicked"), 1.04f);

    /// <param name="isFlat">Whether the walls are only drawn on the floor.</param>
    public static void Dress(SceneObject board, FloorPlan plan, bool isFlat = false)
    {
        // The tiles are gathered into a list first, because the loop adds objects below the board
        // that is being searched.
        foreach (var tile in board.AllBelow<BoardTile>().ToList())
        {
            var moveable = new MeshRenderer(s_Moveable) { Order = DrawOrder.Tiles };
            var pulse = new MeshRenderer(PickedTile) { Order = DrawOrder.Marks };
            // Both meshes hang on one anchor, so the highlight can raise or lower them together.
            tile.Object.Holding(new SceneObject("Highlight").With(moveable, pulse).As(out var anchor))
                .With(new PulsingTileHighlight(anchor, moveable, pulse));
        }

        // Rooms are paired with the plan by position alone, so both have to be in the same order;
        // Zip silently stops at the shorter one.
        foreach (var (room, planned) in board.AllBelow<Room>().ToList().Zip(plan.Rooms))
        {
            room.Object.AddChild(ForRoom(plan, planned, isFlat));
        }

        var lines = new MeshRenderer(Mesh.Of(mesh => AddGrid(mesh, plan))) { Order = DrawOrder.Floor };
        board.AddChild(new SceneObject("Grid").With(lines, new GridHighlight(lines)));
    }

    private static SceneObject ForRoom(FloorPlan plan, PlanRoom room, bool isFlat)
    {
        const string Visible = "Visible";
        const string Selected = "Selected";
        const string Dimmed = "Dimmed";
        // Both meshes start out clear, so nothing shows before the animator first writes an alpha.
        var outline = new MeshRenderer(Mesh.Of(mesh => AddOutline(mesh, plan, room, isFlat)))
        {
            Order = DrawOrder.Marks,
            Material = { Colour = Colour.Clear },
        };
        var shade = new MeshRenderer(Mesh.Of(mesh => AddShade(mesh, room)))
        {
            Order = DrawOrder.Floor,
            Material = { Colour = Colour.Clear },
        };
        // A room that is offered and then pressed goes from Invisible to Visible, where the
        // outline fades in over 0.2 seconds, and on to Selected, where it loops between 1 and
        // 0.45. There is no direct way from Invisible to Selected, so a room must be visible
        // before it can pulse. Visible also sets the shade to 0, which clears the dimming when a
        // dimmed room is offered.
        var animator = new Animator()
            .State(RoomHighlight.Invisible, new Clip(0f).Track(Outline, (0f, 0f)).Track(Shade, (0f, 0f)))
            .State(Visible, new Clip(FadeSeconds).Track(Outline, (0f, 0f), (FadeSeconds, 1f)).Track(Shade, (0f, 0f)))
            .State(Selected, new Clip(0.6f, loops: true).Track(Outline, (0f, 1f), (0.3f, 0.45f), (0.6f, 1f)))
            .State(Dimmed, new Clip(FadeSeconds).Track(Shade, (0f, 0f), (FadeSeconds, DimmedOpacity)))
            .Go(RoomHighlight.Invisible, Visible, When.True(IsVisible))
            .Go(RoomHighlight.Invisible, Dimmed, When.True(IsRoomDimmed))
            .Go(Dimmed, Visible, When.True(IsVisible))
            .Go(Dimmed, RoomHighlight.Invisible, When.False(IsRoomDimmed))
            .Go(Visible, RoomHighlight.Invisible, When.False(IsVisible))
            .Go(Visible, Selected, When.True(IsSelected))
            .Go(Selected, RoomHighlight.Invisible, When.False(IsVisible))
            .Go(Selected, Visible, When.False(IsSelected));
        return new SceneObject("Highlight").With(outline, shade, animator, new RoomHighlight(animator));

        void Outline(float alpha) => outline.Material.Colour = Colour.White.WithAlpha(alpha);

        void Shade(float alpha) => shade.Material.Colour = Palette.Night.WithAlpha(alpha);
    }

    private static void AddOutline(MeshBuilder mesh, FloorPlan plan, PlanRoom room, bool isFlat)
    {
        mesh.Use(Sprite.Named("Board/DoorOffered"), Blend.Alpha);
        foreach (var door in room.Doors)
        {
            // A door's opening points out of the room, so it is negated; a door without a tile
            // falls back to the default opening.
            var inward = -(plan.TileAt(door)?.Opening ?? default).ToVector();
            // The second argument is the inward direction given a quarter turn: inward (0, 0, 1)
            // yields (1, 0, 0), which runs across the doorway.
            mesh.Picture(door.ToPoint(0.07f), new Vector3(inward.Z, 0f, -inward.X) * 0.9f, inward * 0.9f);
        }

        mesh.Use(s_Strip, Blend.Alpha).Paint = Palette.Mint;
        foreach (var wall in Wall.Around(plan, room))
        {
            // On a flat board the strip lies at 0.03 + 0.02 = 0.05; otherwise it sits 0.02 above
            // the top of the wall. That gap keeps it clear of the surface below.
            mesh.Picture(
                wall.Centre with { Y = (isFlat ? AboveFloor : wall.Height) + 0.02f },
                wall.Along,
                wall.Side.ToVector() * Wall.Thickness * 1.6f);
        }
    }

    private static void AddShade(MeshBuilder mesh, PlanRoom room)
    {
        mesh.Use(null, Blend.Alpha);
        foreach (var cell in room.Cells)
        {
            mesh.Picture(cell.ToPoint(AboveFloor), Vector3.UnitX, Vector3.UnitZ);
        }
    }

    private static void AddGrid(MeshBuilder mesh, FloorPlan plan)
    {
        const float Width = 0.07f;
        mesh.Use(s_Strip, Blend.Alpha).Paint = Palette.Night.WithAlpha(0.5f);
        foreach (var tile in plan.Tiles.Where(tile => tile.Type == TileType.Free))
        {
            // A tile draws just its edges towards lower z and lower x, so a line shared by two
            // free tiles is drawn once. The opposite edges get a line only where the next tile is
            // free as well.
            mesh.Picture(tile.Location.ToPoint() - (Vector3.UnitZ / 2f), Vector3.UnitX, Vector3.UnitZ * Width);
            mesh.Picture(tile.Location.ToPoint() - (Vector3.UnitX / 2f), Vector3.UnitZ, -Vector3.UnitX * Width);
        }
    }
}
