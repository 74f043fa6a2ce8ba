namespace Qor.Morvex.Board;

/// <summary>
/// Where a room's name may stand: its own place, or while a pawn, the bar at the top or the screen's edge is in the way, the nearest
/// free stretch of the floor.
/// </summary>
public sealed class RoomLabelPlaces(PlanRoom room, PawnController pawns) : Component
{
    // A name over a pawn can still be read; one under the bar or past the screen's edge cannot.
    private const float UnreadableWeight = 16f;

    private readonly Vector3[] m_Places =
    [
        room.Label,
        .. room.Cells.Where(cell => IsFloor(room, cell.x - 1, cell.y) && IsFloor(room, cell.x, cell.y) && IsFloor(room, cell.x + 1, cell.y))
            .Select(cell => cell.ToPoint()).OrderBy(place => Vector3.DistanceSquared(place, room.Label)),
    ];

    /// <summary>
    /// The first place at which a label of this size lies wholly on screen and covers no pawn and no part of the bar; otherwise the
    /// one at which it covers least, a pawn counting for less than the bar and the world past the screen's edge.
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

    /// <summary>Whether a label there can be read whole: the screen shows all of it, and the bar covers none of it.</summary>
    public static bool IsInView(Rect label, IReadOnlyList<Rect> bar)
    {
        if (label.Size - label.Intersect(new Rect(Vector2.Zero, Screen.Size)).Size is not { X: < 1f, Y: < 1f })
        {
            return false;
        }

        for (var i = 0; i < bar.Count; i++)
        {
            if (bar[i].Intersect(label) is { Width: >= 1f, Height: >= 1f })
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsFloor(PlanRoom room, int x, int y) => room.Cells.Except(room.Doors).Any(cell => (cell.x, cell.y) == (x, y));

    // A walking pawn is soon past, and labels that dodged it would jump about.
    private float CoveredArea(Rect label, Camera camera, IReadOnlyList<Rect> bar)
    {
        var shown = label.Intersect(new Rect(Vector2.Zero, Screen.Size));
        var area = UnreadableWeight * ((label.Width * label.Height) - (shown.Width * shown.Height));
        for (var i = 0; i < bar.Count; i++)
        {
            var overlap = bar[i].Intersect(label);
            area += UnreadableWeight * overlap.Width * overlap.Height;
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
