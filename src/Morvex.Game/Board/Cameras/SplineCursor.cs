namespace Qor.Morvex;

/// <summary>Places its object along a Bezier curve by the share of the curve's length that lies behind it.</summary>
public sealed class SplineCursor : Component
{
    private const int Segments = 64;

    private readonly Vector3[] m_Points = new Vector3[Segments + 1];
    private readonly Curve m_PointAtDistance;

    /// <param name="controlPoints">In the space of the object's parent. The curve runs from the first to the last.</param>
    public SplineCursor(params Vector3[] controlPoints)
    {
        var keys = new Keyframe[Segments + 1];
        var length = 0f;
        for (var i = 0; i <= Segments; i++)
        {
            m_Points[i] = Bezier(controlPoints, (float)i / Segments);
            length += Vector3.Distance(m_Points[i], m_Points[Math.Max(i - 1, 0)]);
            keys[i] = new Keyframe(length, i, Ease.Linear);
        }

        m_PointAtDistance = new Curve(keys);
    }

    public float DistanceRatio
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            var point = m_PointAtDistance.At(field * m_PointAtDistance.Length);
            var segment = Math.Min((int)point, Segments - 1);
            Object.LocalPosition = Vector3.Lerp(m_Points[segment], m_Points[segment + 1], point - segment);
        }
    }

    private static Vector3 Bezier(Vector3[] points, float t) =>
        points is [var only] ? only : Bezier([.. points.Zip(points.Skip(1), (from, to) => Vector3.Lerp(from, to, t))], t);
}
