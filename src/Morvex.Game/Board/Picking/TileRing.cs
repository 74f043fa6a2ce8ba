namespace Qor.Morvex.Board;

/// <summary>The ring round a tile that the cursor is on, and the number of steps in it.</summary>
public static class TileRing
{
    public static readonly Vector2 Size = new(40f, 32f);

    // The focus ring is drawn a few pixels outside the box that it marks.
    private const float Outside = 8f;

    /// <summary>
    /// Where the ring stands on a tile at this point of the screen. On the tile just behind the pawn it would cross the pawn's face,
    /// so it stands beside the figure instead, on the side of its tile, with the number in it.
    /// </summary>
    public static Vector2 Beside(Vector2 tile, Rect figure)
    {
        var reach = (Size / 2f) + new Vector2(Outside);
        if (new Rect(tile - reach, reach * 2f).Intersect(figure).IsEmpty)
        {
            return tile;
        }

        return tile with { X = tile.X >= figure.Centre.X ? figure.Max.X + reach.X : figure.Min.X - reach.X };
    }

    /// <summary>The pawn whose turn it is, found without an allocation, since the ring follows it on every frame.</summary>
    public static Pawn? Walker(BoardController board)
    {
        var pawns = board.Pawns.All;
        for (var index = 0; index < pawns.Count; index++)
        {
            if (pawns[index].IsActive)
            {
                return pawns[index];
            }
        }

        return null;
    }
}
