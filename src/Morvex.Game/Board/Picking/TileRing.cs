namespace Qor.Morvex.Board;

/// <summary>Where the cursor's ring and the number of steps stand, so that neither covers the pawn's face or a room's name.</summary>
public static class TileRing
{
    public static readonly Vector2 Size = new(40f, 32f);

    // The focus ring is drawn a few pixels outside the box that it marks.
    private const float Outside = 8f;

    private static readonly Vector2 s_AroundName = new(6f, 4f);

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

    /// <summary>The box that the ring goes round on a room: its name, which a ring on the room's middle would cross.</summary>
    public static Rect? AroundName(Room room)
    {
        if (MainController.GameController?.RoomLabels?.LabelOf(room)?.Widget is not { AlphaInTree: > 0f } name)
        {
            return null;
        }

        var plate = name.ScreenRect;
        return new Rect(plate.Min - s_AroundName, plate.Size + (2f * s_AroundName));
    }

    /// <summary>
    /// Where the number of steps stands at the door of a room whose name stands just inside it: above or below the ring round the
    /// name, which would otherwise cross it.
    /// </summary>
    public static Vector2 OffName(Vector2 number, Vector2 size, Rect name)
    {
        var (half, ring) = (size / 2f, new Rect(name.Min - new Vector2(Outside), name.Size + new Vector2(2f * Outside)));
        if (new Rect(number - half, size).Intersect(ring).IsEmpty)
        {
            return number;
        }

        return number with { Y = number.Y >= name.Centre.Y ? ring.Max.Y + half.Y : ring.Min.Y - half.Y };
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
