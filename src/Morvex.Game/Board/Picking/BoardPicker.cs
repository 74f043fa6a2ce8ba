namespace Qor.Morvex.Board;

/// <summary>Lets the player pick what the board offers, with the pointer or by steering a cursor from one target to the next.</summary>
/// <param name="surface">Lies behind every other widget, and so gets only the clicks that none of them catches.</param>
/// <param name="cursor">Holds the focus for the board.</param>
/// <param name="refusal">Answers a press on a tile or room that the board does not offer.</param>
public sealed class BoardPicker(
    BoardController board, FloorPlan plan, PointerTarget surface, Button cursor, PathPreview preview, TileRefusal refusal) : Component
{
    private const float SidewaysPenalty = 3f;
    private const int FramesBetweenLooks = 3;

    // The floor first; then the tops of the walls and the face of the plinth, which stand for the cell that they belong to.
    private static readonly float[] s_Heights = [0f, Wall.Low, Wall.Tall / 2f, Wall.Tall, -0.5f];

    private (BoardTarget Target, int Frame) m_Approached;

    public BoardTarget Target { get; private set; }

    /// <summary>What shows at a point of the screen.</summary>
    public BoardTarget TargetAt(Vector2 point)
    {
        foreach (var height in s_Heights)
        {
            if (Camera.Main?.ScreenPointToRay(point).AtHeight(height) is { } hit
                && TargetOn(board.WorldToTileLocation(hit)) is var target && target != default)
            {
                return target;
            }
        }

        return default;
    }

    /// <summary>The target that one step of the cursor leads to; the default where no more lie that way.</summary>
    public BoardTarget Beyond(BoardTarget from, Vector2 step)
    {
        var ahead = new Vector3(step.X, 0f, -step.Y);
        var (nearest, cost) = (default(BoardTarget), float.MaxValue);
        foreach (var target in Offered())
        {
            if (target != from && CostOfWay(from.Position, target, ahead) is var each && each < cost)
            {
                (nearest, cost) = (target, each);
            }
        }

        return nearest;
    }

    protected override void OnCreate()
    {
        surface.Tapped += pointer => Take(TargetAt(pointer.Position), pointer.Position);
        cursor.Clicked += () => Target.Press();
        cursor.Steering = Steer;
        cursor.Approach = Approach;
        cursor.Focused += () => Target = m_Approached.Frame == Clock.Frame && m_Approached.Target.IsOffered ? m_Approached.Target : Target;
    }

    protected override void OnLateFrame()
    {
        var (isOffering, wasSteering) = (board.IsOffering, cursor.Object.Active);
        surface.Object.Active = isOffering;
        cursor.Object.Active = isOffering && Focus.IsVisible;
        if (cursor.Object.Active)
        {
            FollowCursor(takeFocus: !wasSteering);
        }
        else
        {
            Target = isOffering && surface.IsHovered ? TargetAt(Controls.Pointer) : default;
        }

        preview.Show(Target.IsOffered && (cursor.HasFocus || !cursor.Object.Active) ? Target : default);
    }

    private void Take(BoardTarget target, Vector2 point)
    {
        if (target.IsOffered)
        {
            target.Press();
        }
        else if (target != default)
        {
            refusal.Explain(target, point);
        }
    }

    private BoardTarget TargetOn(TileLocation cell) =>
        plan.RoomAt(cell) is { } room ? new BoardTarget(null, board.GetRoom(room.Id)) : new BoardTarget(board.GetBoardTile(cell), null);

    // A room lies as near as the nearest cell of its floor, its doors among them: an arrow that points at the room, or through
    // its door, reaches it before a tile beside the way, though the room's name stands far inside.
    private float CostOfWay(Vector3 origin, BoardTarget target, Vector3 ahead)
    {
        if (target.Room is not { } room)
        {
            return Cost(target.Position - origin);
        }

        var nearest = float.MaxValue;
        foreach (var cell in plan.Rooms.First(each => each.Id == room.RoomId).Cells)
        {
            nearest = MathF.Min(nearest, Cost(cell.ToPoint() - origin));
        }

        return nearest;

        float Cost(Vector3 way)
        {
            way.Y = 0f;
            return Vector3.Dot(way, ahead) > 0.1f ? way.Length() + (SidewaysPenalty * Vector3.Cross(way, ahead).Length()) : float.MaxValue;
        }
    }

    private IEnumerable<BoardTarget> Offered() => plan.Cells.Select(TargetOn).Distinct().Where(target => target.IsOffered);

    private void FollowCursor(bool takeFocus)
    {
        if (!Target.IsOffered || (!cursor.HasFocus && Clock.Frame % FramesBetweenLooks == 0 && cursor.ClickPoint() is null))
        {
            Park();
        }

        if (Camera.Main is { } camera)
        {
            var box = BoxOf(Target, camera);
            cursor.Widget.Sized(box.Width, box.Height).ScreenPosition = box.Centre;
        }

        if (takeFocus)
        {
            Focus.Set(cursor);
        }
    }

    // Where no key steers the cursor, it waits on the offer nearest the pawn that nothing covers, so that the arrows and Tab can
    // reach the board from the buttons round it.
    private void Park()
    {
        var start = board.Pawns.All.FirstOrDefault(pawn => pawn.IsActive)?.WorldLocation ?? default;
        var camera = Camera.Main;
        var offered = Offered().OrderBy(target => Vector3.Distance(target.Position, start)).ToList();
        Target = offered.Find(target => camera is not null && IsInSight(BoxOf(target, camera).Centre)) is { IsOffered: true } free
            ? free
            : Target.IsOffered ? Target : offered.FirstOrDefault();
    }

    private bool IsInSight(Vector2 point) =>
        Canvas.WidgetAt(point) is { } widget && (widget == surface.Widget || widget.GetAbove<Control>() == cursor);

    private Rect BoxOf(BoardTarget target, Camera camera)
    {
        if (target.Room is { } room && TileRing.AroundName(room) is { } name)
        {
            return name;
        }

        var tile = camera.WorldToScreenPoint(target.Position).AsVector2();
        return TileRing.Walker(board) is { } walker
            ? TileRing.Around(tile, PawnView.BoxOnScreen(walker, camera))
            : new Rect(tile - (TileRing.Size / 2f), TileRing.Size);
    }

    // From a control beside the board, an arrow comes onto the offer that lies nearest that way and in sight.
    private Rect? Approach(Rect origin, Vector2 direction)
    {
        m_Approached = default;
        if (Camera.Main is not { } camera)
        {
            return null;
        }

        var (nearest, cost) = ((Target: default(BoardTarget), Box: default(Rect)), float.MaxValue);
        foreach (var target in Offered())
        {
            var box = BoxOf(target, camera);
            var way = box.Centre - origin.Centre;
            var along = Vector2.Dot(way, direction);
            var each = along + (SidewaysPenalty * (way - (along * direction)).Length());
            if (along > 0f && each < cost && IsInSight(box.Centre))
            {
                (nearest, cost) = ((target, box), each);
            }
        }

        m_Approached = (nearest.Target, Clock.Frame);
        return nearest.Target.IsOffered ? nearest.Box : null;
    }

    /// <summary>False where nothing more lies that way, which lets the focus go on to the buttons beyond the board.</summary>
    private bool Steer(Vector2 step)
    {
        var next = Beyond(Target, step);
        Target = next.IsOffered ? next : Target;
        return next.IsOffered;
    }
}
