/*
 * Stores a rectangle as a corner and a size, deriving the far corner, centre and overlaps from
 * them.
 */
namespace Qor.Engine.Rendering;

/// <summary>An upright rectangle in a space whose y grows downward.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + (Size / 2f);

    public float Width => Size.X;

    public float Height => Size.Y;

    public bool IsEmpty => Size.X <= 0f || Size.Y <= 0f;

    /// <summary>
    /// Corners in the wrong order give size 0, not a negative one, so Intersect of rectangles that
    /// don't meet yields an empty one.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min, Vector2.Max(max - min, Vector2.Zero));

    /// <summary>
    /// The far edges are excluded, so a point on the border of two adjoining rectangles belongs to
    /// one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright rectangle that holds this one after a transform.</summary>
    public Rect Transformed(Matrix3x2 transform)
    {
        var centre = Vector2.Transform(Centre, transform);
        // Half the extent, summed from both turned sides: 4 x 2 after a quarter turn reaches (1,
        // 2), giving 2 x 4.
        var reach = (Vector2.Abs(new Vector2(transform.M11, transform.M12) * Size.X)
            + Vector2.Abs(new Vector2(transform.M21, transform.M22) * Size.Y)) / 2f;
        return new Rect(centre - reach, reach * 2f);
    }
}
