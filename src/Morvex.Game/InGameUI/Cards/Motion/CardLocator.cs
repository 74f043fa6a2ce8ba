/*
 * Holds a pose for a card to follow and, when asked, a curve from itself to another locator.
 * CreateSplineToLocator measures the curve into a table of lengths, and
 * GetWorldPositionAlongSpline uses that table to turn a fraction of the length into a point.
 * FollowCardLocator builds the curve on the destination and samples it each frame of a flight.
 */
using Side = Qor.Morvex.UI.SplineConnection.Direction;

namespace Qor.Morvex.UI;

/// <summary>A place for a card object: the card takes its position, rotation and local scale, and perhaps its tint.</summary>
public sealed class CardLocator : Component
{
    private const int Segments = 24;

    /// <summary>
    /// Null until a curve is built. Out and In are offsets from the two ends, and Lengths[i] is the
    /// distance covered from the start up to i / Segments.
    /// </summary>
    private (CardLocator Target, Vector3 Out, Vector3 In, float[] Lengths)? m_Curve;

    public Colour TintColor { get; set; } = Colour.White;

    public bool IsTintColor { get; set; }

    public static CardLocator Create(string name, SceneObject parent) => parent.AddChild(new Widget(name).Sized(0f)).Add(new CardLocator());

    /// <summary>A handle's offset from <paramref name="start"/> on the screen. Auto points it towards <paramref name="end"/>.</summary>
    public static Vector3 GetTangent(Side direction, float weight, Vector3 start, Vector3 end)
    {
        if (direction == Side.Auto)
        {
            // The longer axis wins, and a tie counts as vertical: a way of (30, -80) gives Down, a
            // way of (-80, 30) gives Left.
            var way = end - start;
            direction = MathF.Abs(way.X) > MathF.Abs(way.Y) ? (way.X < 0f ? Side.Left : Side.Right) : way.Y > 0f ? Side.Up : Side.Down;
        }

        return weight * direction switch
        {
            Side.Left => -Vector3.UnitX,
            Side.Right => Vector3.UnitX,
            Side.Up => Vector3.UnitY,
            _ => -Vector3.UnitY,
        };
    }

    public void Pose(Vector3 localPosition, float degrees, float scale) =>
        (Object.LocalPosition, Object.LocalEuler, Object.LocalScale) = (localPosition, Vector3.UnitZ * degrees, new Vector3(scale));

    /// <summary>Builds a curve from here to the connection's target. Its ends go with the two locators when they move.</summary>
    public void CreateSplineToLocator(SplineConnection connection)
    {
        var target = connection.Target ?? throw new ArgumentException("Invalid target CardLocator in argument.");
        var (start, end) = (Object.Position, target.Object.Position);
        var leaving = GetTangent(connection.OutDirection, connection.OutWeight, start, end);
        // Start and end are swapped, so an Auto handle at the far end points back towards this
        // one.
        var arriving = GetTangent(connection.InDirection, connection.InWeight, end, start);

        var lengths = new float[Segments + 1];
        var previous = start;
        for (var i = 1; i <= Segments; i++)
        {
            var point = Bezier(start, leaving, arriving, end, (float)i / Segments);
            (lengths[i], previous) = (lengths[i - 1] + Vector3.Distance(previous, point), point);
        }

        m_Curve = (target, leaving, arriving, lengths);
    }

    /// <param name="t">A fraction of the curve's length.</param>
    public Vector3 GetWorldPositionAlongSpline(float t)
    {
        if (m_Curve is not var (target, leaving, arriving, lengths))
        {
            return Object.Position;
        }

        var distance = Maths.Clamp01(t) * lengths[Segments];
        var segment = 0;
        // Finds the span that holds the distance, stopping at the last so that segment + 1 stays
        // within the table. With 24 spans of length 10, a distance of 125 lands halfway through
        // span 12, which makes along 12.5.
        while (segment < Segments - 1 && lengths[segment + 1] < distance)
        {
            segment++;
        }

        var along = segment + Maths.InverseLerp(lengths[segment], lengths[segment + 1], distance);
        // The ends are read afresh, while handles and lengths stay as they were when the curve was
        // built.
        return Bezier(Object.Position, leaving, arriving, target.Object.Position, along / Segments);
    }

    private static Vector3 Bezier(Vector3 start, Vector3 leaving, Vector3 arriving, Vector3 end, float t)
    {
        var u = 1f - t;
        return (u * u * u * start) + (3f * u * u * t * (start + leaving)) + (3f * u * t * t * (end + arriving)) + (t * t * t * end);
    }
}
