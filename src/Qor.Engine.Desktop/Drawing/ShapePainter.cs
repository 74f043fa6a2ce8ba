/*
 * Builds a shape from the outside in. Prepare stores the bounds, corner and arc of the current
 * shape, Trace lays an outline at a given inset, and RingTo joins a new outline to the last. Paint
 * fades in across the true edge, adds the stroke, and fills the innermost outline. The caller must
 * first give the batch a texture that is white at the given point.
 */
namespace Qor.Engine.Desktop.Drawing;

/// <summary>
/// Draws a <see cref="Shape"/> as rings between outlines that lie ever further inside it. A ring one pixel wide that fades out smooths
/// an edge, and a few wide ones blur it. Nothing is cached, so any value may change on every frame.
/// </summary>
/// <param name="white">Where the batch's texture is plain white.</param>
internal sealed class ShapePainter(Batch batch, Vector2 white)
{
    private const int MostSegments = 24;
    private const int SoftRings = 6;

    // How much shorter a cut corner's legs get for each unit that its outline moves inward.
    private static readonly float s_CutShrink = 2f - MathF.Sqrt(2f);

    private readonly Vector2[] m_Arc = new Vector2[MostSegments + 1];
    private Vertex[] m_Outer = new Vertex[4 * (MostSegments + 1)];
    private Vertex[] m_Inner = new Vertex[4 * (MostSegments + 1)];
    private Matrix3x2 m_ToPixels;
    private Rect m_Bounds;
    private float m_Corner;
    private float m_CornerShrink;
    private int m_Segments;

    private int Points => 4 * (m_Segments + 1);

    public void Paint(in Shape shape, Rect bounds, in Matrix3x2 toPixels, Colour tint)
    {
        var pixel = 1f / MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));
        var fill = Vertex.Premultiply(shape.Fill * tint);
        var hasStroke = shape is { StrokeWidth: > 0f, Stroke.A: > 0f };
        // The caller has put upright edges on whole pixels, so a plain rectangle needs no
        // smoothing.
        if (shape is { Corner: <= 0f, Softness: <= 0f } && !hasStroke && toPixels is { M12: 0f, M21: 0f })
        {
            batch.Quad(bounds, toPixels, new Rect(white, Vector2.Zero), fill);
            return;
        }

        var blur = MathF.Max(shape.Softness, pixel / 2f);
        Prepare(shape, bounds, toPixels, pixel);
        // Rings do not overlap, so the fill that shows through a translucent stroke is mixed into
        // its colour beforehand.
        var edge = hasStroke ? Vertex.Premultiply(Over(shape.Stroke, shape.Fill) * tint) : fill;
        var rings = blur > pixel ? SoftRings : 1;
        Trace(-blur, Vector4.Zero);
        for (var ring = 1; ring <= rings; ring++)
        {
            var t = (float)ring / rings;
            // The fade runs from one blur outside the edge to one inside, eased at both ends. With
            // a blur of 6, the first of six rings ends at -4 with 7% of the colour, and the third
            // on the edge with half.
            RingTo(blur * ((2f * t) - 1f), edge * t * t * (3f - (2f * t)));
        }

        if (hasStroke)
        {
            // With pixels of 1 and a blur of 0.5, a stroke of 3 is solid up to 2.5 and has blended
            // into the fill at 3.5. Twice the blur is the least that holds both fades.
            var width = MathF.Max(MathF.Round(shape.StrokeWidth / pixel) * pixel, 2f * blur);
            if (width > 2f * blur)
            {
                RingTo(width - blur, edge);
            }

            RingTo(width + blur, fill);
        }

        if (fill.W > 0f)
        {
            batch.Polygon(m_Inner.AsSpan(0, Points));
        }
    }

    private static Colour Over(Colour top, Colour bottom)
    {
        var sum = Vertex.Premultiply(top) + (Vertex.Premultiply(bottom) * (1f - top.A));
        return new Colour(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W);
    }

    private void Prepare(in Shape shape, Rect bounds, in Matrix3x2 toPixels, float pixel)
    {
        (m_Bounds, m_ToPixels) = (bounds, toPixels);
        var isCut = shape is { CutCorners: true, Corner: > 0f };
        // A corner takes at most half the shorter side: 30 becomes 20 in bounds of 100 by 40.
        m_Corner = MathF.Min(MathF.Max(shape.Corner, shape.Softness), MathF.Min(bounds.Width, bounds.Height) / 2f);
        m_CornerShrink = isCut ? s_CutShrink : 1f;

        // Enough segments to stay within a quarter of a pixel of the true arc.
        m_Segments = isCut ? 1 : Math.Clamp((int)MathF.Ceiling(1.1f * MathF.Sqrt(m_Corner / pixel)), 1, MostSegments);
        for (var i = 0; i <= m_Segments; i++)
        {
            (m_Arc[i].Y, m_Arc[i].X) = float.SinCosPi(0.5f * i / m_Segments);
        }
    }

    /// <summary>
    /// The last outline becomes the outer one, so Trace must have run before. Both have equally
    /// many points, which pair up by index.
    /// </summary>
    private void RingTo(float inset, Vector4 colour)
    {
        (m_Outer, m_Inner) = (m_Inner, m_Outer);
        Trace(inset, colour);
        for (int i = 0, previous = Points - 1; i < Points; previous = i++)
        {
            batch.Polygon([m_Outer[previous], m_Outer[i], m_Inner[i], m_Inner[previous]]);
        }
    }

    private void Trace(float inset, Vector4 colour)
    {
        var reach = Vector2.Max((m_Bounds.Size / 2f) - new Vector2(inset), Vector2.Zero);
        // Round corners keep their centre: a corner of 10 has a radius of 6 at an inset of 4, and
        // 12 at -2. Past the middle, an outline collapses to a line or point instead of turning
        // inside out.
        var radius = Math.Clamp(m_Corner - (inset * m_CornerShrink), 0f, MathF.Min(reach.X, reach.Y));
        var count = 0;
        var (along, across) = (Vector2.UnitX, Vector2.UnitY);
        for (var corner = 0; corner < 4; corner++)
        {
            var pivot = m_Bounds.Centre + ((along + across) * (reach - new Vector2(radius)));
            foreach (var step in m_Arc.AsSpan(0, m_Segments + 1))
            {
                var point = pivot + (((along * step.X) + (across * step.Y)) * radius);
                m_Inner[count++] = new Vertex(Vector2.Transform(point, m_ToPixels), white, colour);
            }

            (along, across) = (across, -along);
        }
    }
}
