/*
 * Answers how far the building, grown by a margin, extends from its centre in a given direction.
 * The constructor stores the cells relative to that centre, and both Outline and Scatter walk
 * round the circle, bend each direction with Stretched and multiply it by a reach. Reach follows
 * the cells; OvalReach rounds them off.
 */
namespace Qor.Morvex.Board;

/// <summary>The outline of the building at any distance from its walls, as (x, z) points.</summary>
public sealed class Shore
{
    private const int Points = 96;
    private const float CellRadius = 0.65f;
    private const float OvalSquareness = 4.5f;

    private readonly Vector2[] m_Cells;
    private readonly Vector2 m_Reach;

    public Shore(FloorPlan plan)
    {
        var cells = plan.Cells.Select(cell => new Vector2(cell.x, cell.y)).ToList();
        Centre = (cells.Aggregate(Vector2.Min) + cells.Aggregate(Vector2.Max)) / 2f;
        m_Cells = [.. cells.Select(cell => cell - Centre)];
        // Cells 0 to 4 by 0 to 2 have their centre at (2, 1) and a reach of (3, 2).
        m_Reach = m_Cells.Aggregate(Vector2.Max) + Vector2.One;
    }

    public Vector2 Centre { get; }

    /// <summary>Clockwise from above.</summary>
    public Vector2[] Outline(Shelf shelf) =>
    [
        .. MeshBuilder.Circle(1f, Points).Select(Stretched).Select((way, i) => Centre + (way * (
            (shelf.IsOval ? OvalReach(way, shelf.Margin) : Reach(way, shelf.Margin))
                + (shelf.Roughness * Noise.Signed(i, (int)shelf.Margin))))),
    ];

    /// <summary>Places all round the building, unevenly spaced and sized.</summary>
    public IEnumerable<Matrix4x4> Scatter(int count, float margin) => Enumerable.Range(0, count).Select(i =>
    {
        // Adding the margin turns the ring, so that rings at different margins don't line up.
        var (sin, cos) = MathF.SinCos((MathF.Tau * (i + (0.3f * Noise.Signed(i, count))) / count) + margin);
        var way = Stretched(new Vector2(sin, cos));
        var place = Centre + (way * Reach(way, margin * (1f + (0.15f * Noise.Signed(i, count, 1)))));
        return Matrix4x4.CreateScale(1f + (0.25f * Noise.Signed(i, count, 2))) * Matrix4x4.CreateTranslation(place.X, 0f, place.Y);
    });

    // Spreads directions evenly along a building that is wider than it is deep.
    private Vector2 Stretched(Vector2 way) => Vector2.Normalize(way * m_Reach);

    private float Reach(Vector2 way, float margin) => m_Cells.Max(cell =>
    {
        // Treats each cell as a circle and finds where the ray leaves it; the farthest exit wins.
        // For a cell at (2, 0), direction (1, 0) and radius 1, slack is 1 and the reach 3.
        // Negative slack means that the ray misses.
        var (along, radius) = (Vector2.Dot(cell, way), margin + CellRadius);
        var slack = (radius * radius) - (cell.LengthSquared() - (along * along));
        return slack < 0f ? 0f : along + MathF.Sqrt(slack);
    });

    private float OvalReach(Vector2 way, float margin)
    {
        // Solves a superellipse for its radius: along an axis the result is just that half-width
        // plus the margin.
        var share = Vector2.Abs(way) / (m_Reach + new Vector2(margin));
        return MathF.Pow(MathF.Pow(share.X, OvalSquareness) + MathF.Pow(share.Y, OvalSquareness), -1f / OvalSquareness);
    }
}
