namespace Qor.Morvex.Board;

/// <summary>Lets the player pick what the board offers, with the pointer or by steering a cursor from one target to the next.</summary>
/// <param name="surface">Lies behind every other widget, and so gets only the clicks that none of them catches.</param>
/// <param name="cursor">Holds the focus for the board.</param>
/// <param name="refusal">Answers a press on a tile or room that the board does not offer.</param>
public sealed class BoardPicker(
    BoardController board, FloorPlan plan, PointerTarget surface, Button cursor, PathPreview preview, TileRefusal refusal) : Component
{
    private const float SidewaysPenalty = 3f;

    // The floor first; then the tops of the walls and the face of the plinth, which stand for the cell that they belong to.
    private static readonly float[] s_Heights = [0f, Wall.Low, Wall.Tall / 2f, Wall.Tall, -0.5f];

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
        return Offered()
            .Select(target => (Target: target, Way: target.Position - from.Position))
            .Where(other => Vector3.Dot(other.Way, ahead) > 0.1f)
            .OrderBy(other => other.Way.Length() + (SidewaysPenalty * Vector3.Cross(other.Way, ahead).Length()))
            .FirstOrDefault().Target;
    }

    protected override void OnCreate()
    {
        surface.Tapped += pointer => Take(TargetAt(pointer.Position), pointer.Position);
        cursor.Clicked += () => Target.Press();
        cursor.Steering = Steer;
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

    private IEnumerable<BoardTarget> Offered() => plan.Cells.Select(TargetOn).Distinct().Where(target => target.IsOffered);

    private void FollowCursor(bool takeFocus)
    {
        if (!Target.IsOffered)
        {
            var start = board.Pawns.All.FirstOrDefault(pawn => pawn.IsActive)?.WorldLocation ?? default;
            Target = Offered().OrderBy(target => Vector3.Distance(target.Position, start)).FirstOrDefault();
        }

        if (Camera.Main is { } camera)
        {
            cursor.Widget.ScreenPosition = camera.WorldToScreenPoint(Target.Position).AsVector2();
        }

        if (takeFocus)
        {
            Focus.Set(cursor);
        }
    }

    /// <summary>False where nothing more lies that way, which lets the focus go on to the buttons beyond the board.</summary>
    private bool Steer(Vector2 step)
    {
        var next = Beyond(Target, step);
        Target = next.IsOffered ? next : Target;
        return next.IsOffered;
    }
}
