namespace Qor.Engine.Desktop.World;

/// <summary>A vertex as the shaders read it. Its colour is premultiplied, and a glow's has no opacity, so one blend serves all.</summary>
internal readonly record struct GpuVertex(Vector3 Position, Vector2 Uv, Color Colour)
{
    public static GpuVertex Of(Vertex vertex, Blend blend)
    {
        var (r, g, b, a) = vertex.Colour;
        return new GpuVertex(vertex.Position, vertex.Uv, Bytes(new Colour(r * a, g * a, b * a, blend == Blend.Glow ? 0f : a)));
    }

    public static Color Bytes(Colour colour) => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    private static byte Byte(float channel) => (byte)((Maths.Clamp01(channel) * 255f) + 0.5f);
}
