namespace Qor.Engine.Rendering;

public sealed partial class MeshBuilder
{
    /// <summary>Points of a circle on the ground, as (x, z), clockwise from above.</summary>
    public static Vector2[] Circle(float radius, int points) =>
        [.. Enumerable.Range(0, points).Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / points))
            .Select(at => new Vector2(at.Sin, at.Cos) * radius)];

    public void Box(Vector3 min, Vector3 max) =>
        Prism([new(min.X, min.Z), new(min.X, max.Z), new(max.X, max.Z), new(max.X, min.Z)], min.Y, max.Y);

    /// <summary>An outline of (x, z) points, clockwise from above and all in sight of their mean, raised between two heights.</summary>
    public void Prism(Vector2[] outline, float bottom, float top)
    {
        Vector2[] fan = outline.Length <= 4 ? outline : [outline.Aggregate(Vector2.Add) / outline.Length, .. outline, outline[0]];
        Face(Array.ConvertAll(fan, point => Raised(point, top)));
        if (top == bottom)
        {
            return;
        }

        Face([Raised(fan[0], bottom), .. fan.Skip(1).Reverse().Select(point => Raised(point, bottom))]);
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            Face(Raised(from, top), Raised(from, bottom), Raised(to, bottom), Raised(to, top));
        }
    }

    /// <summary>A profile of (radius, height) points, from the bottom upward on the outside, turned about the y axis.</summary>
    public void Lathe(ReadOnlySpan<Vector2> profile, int sides)
    {
        var circle = Circle(1f, sides);
        for (var ring = 1; ring < profile.Length; ring++)
        {
            var (low, high) = (profile[ring - 1], profile[ring]);
            for (var i = 0; i < sides; i++)
            {
                var (from, to) = (circle[i], circle[(i + 1) % sides]);
                Vector3[] corners =
                    [Raised(from * high.X, high.Y), Raised(from * low.X, low.Y), Raised(to * low.X, low.Y), Raised(to * high.X, high.Y)];
                Face(corners.Distinct().ToArray());
            }
        }
    }

    private static Vector3 Raised(Vector2 point, float height) => new(point.X, height, point.Y);
}
