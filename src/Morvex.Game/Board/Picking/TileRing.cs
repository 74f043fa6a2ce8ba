namespace Qor.Morvex.Board;

/// <summary>Where the cursor's ring and the number of steps stand, so that neither crosses the pawn's face or a room's name.</summary>
public static class TileRing
{
    public static readonly Vector2 Size = new(40f, 32f);

    // The focus ring is drawn a few pixels outside the box that it marks.
    private const float Outside = 8f;

    private static readonly Vector2 s_AroundName = new(6f, 4f);

    /// <summary>
    /// The box that the ring goes round on a tile at this point of the screen. On the tile just behind the pawn a ring of the
    /// tile's size would run across the pawn's face, so it goes round the face and the tile together; beside the pawn it stands
    /// just off the face.
    /// </summary>
    public static Rect Around(Vector2 tile, Rect figure)
    {
        var (box, face) = (new Rect(tile - (Size / 2f), Size), FaceOf(figure));
        if (!box.Intersect(face).IsEmpty)
        {
            var round = Grown(face);
            return Rect.Between(Vector2.Min(box.Min, round.Min), Vector2.Max(box.Max, round.Max));
        }

        if (Grown(box).Intersect(face).IsEmpty)
        {
            return box;
        }

        var aside = tile.X >= face.Centre.X ? face.Max.X + Outside - box.Min.X : face.Min.X - Outside - box.Max.X;
        return box with { Min = box.Min + new Vector2(aside, 0f) };
    }

    /// <summary>
    /// Where the number of steps stands for a walk that ends on a tile at this point: in its ring, or beside a ring that goes round
    /// the pawn's face.
    /// </summary>
    public static Vector2 NumberAt(Vector2 tile, Vector2 size, Rect figure)
    {
        var ring = Around(tile, figure);
        if (ring.Size == Size)
        {
            return ring.Centre;
        }

        var reach = Outside + (size.X / 2f);
        return tile with { X = tile.X >= figure.Centre.X ? ring.Max.X + reach : ring.Min.X - reach };
    }

    /// <summary>The portrait at the top of a pawn's figure.</summary>
    public static Rect FaceOf(Rect figure) => new(figure.Min, new Vector2(figure.Width, figure.Width));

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
        var (half, ring) = (size / 2f, Grown(name));
        if (new Rect(number - half, size).Intersect(ring).IsEmpty)
        {
            return number;
        }

        return number with { Y = number.Y >= name.Centre.Y ? ring.Max.Y + half.Y : ring.Min.Y - half.Y };
    }

    private static Rect Grown(Rect box) => new(box.Min - new Vector2(Outside), box.Size + new Vector2(2f * Outside));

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
