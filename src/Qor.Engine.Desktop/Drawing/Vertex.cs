/*
 * Carries a point's position, texture coordinates and colour, which Lerp blends by one shared
 * fraction.
 */
namespace Qor.Engine.Desktop.Drawing;

/// <param name="Position">In pixels.</param>
/// <param name="Colour">Premultiplied.</param>
internal readonly record struct Vertex(Vector2 Position, Vector2 Uv, Vector4 Colour)
{
    /// <summary>
    /// Red 1 at alpha 0.5 gives (0.5, 0, 0, 0.5).
    /// </summary>
    public static Vector4 Premultiply(Colour colour) => new Vector4(colour.R, colour.G, colour.B, 1f) * colour.A;

    public static Vertex Lerp(in Vertex from, in Vertex to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), Vector4.Lerp(from.Colour, to.Colour, t));
}
