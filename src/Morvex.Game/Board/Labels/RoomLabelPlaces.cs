namespace Qor.Morvex.Board;

/// <summary>
/// Where a room's name may stand: its own place, or while a pawn or the bar at the top is in the way, the nearest free stretch of the
/// floor.
/// </summary>
public sealed class RoomLabelPlaces(PlanRoom room, PawnController pawns) : Component
{
    private readonly Vector3[] m_Places =
    [
        room.Label,
        .. room.Cells.Where(cell => IsFloor(room, cell.x - 1, cell.y) && IsFloor(room, cell.x, cell.y) && IsFloor(room, cell.x + 1, cell.y))
            .Select(cell => cell.ToPoint()).OrderBy(place => Vector3.DistanceSquared(place, room.Label)),
    ];

    /// <summary>
    /// The first place at which a label of this size covers no pawn and no part of the bar; in a crowded room, the one at which it
    /// covers least.
    /// </summary>
    public Vector3 Clearest(Vector2 size, Camera camera, IReadOnlyList<Rect> bar)
    {
        var (best, least) = (room.Label, float.MaxValue);
        for (var i = 0; i < m_Places.Length && least > 0f; i++)
        {
            var covered = CoveredArea(new Rect(camera.WorldToScreenPoint(m_Places[i]).AsVector2() - (size / 2f), size), camera, bar);
            (best, least) = covered < least ? (m_Places[i], covered) : (best, least);
        }

        return best;
    }

    private static bool IsFloor(PlanRoom room, int x, int y) => room.Cells.Except(room.Doors).Any(cell => (cell.x, cell.y) == (x, y));

    // A walking pawn is soon past, and labels that dodged it would jump about.
    private float CoveredArea(Rect label, Camera camera, IReadOnlyList<Rect> bar)
    {
        var area = 0f;
        for (var i = 0; i < bar.Count; i++)
        {
            var overlap = bar[i].Intersect(label);
            area += overlap.Width * overlap.Height;
        }

        for (var i = 0; i < pawns.All.Count; i++)
        {
            if (pawns.All[i] is { IsMoving: false, Token.IsActiveInTree: true } pawn)
            {
                var overlap = PawnView.BoxOnScreen(pawn, camera).Intersect(label);
                area += overlap.Width * overlap.Height;
            }
        }

        return area;
    }
}
