using System.Runtime.InteropServices;

namespace Qor.Engine.Desktop.Drawing;

/// <summary>
/// Sends convex polygons to the graphics card. Clips and partial fills are cut out of the polygons here, so only a change of texture
/// costs a draw call.
/// </summary>
internal sealed class Batch
{
    private const int MostCuts = 6;

    // Each is a line, as x, y and a constant; the side where they add up to less than zero is cut away.
    private readonly List<Vector3> m_Cuts = [];
    private uint m_Texture;

    public void Use(Texture2D texture) => m_Texture = texture.Id;

    public void ClearCuts() => m_Cuts.Clear();

    /// <summary>Until the cuts are cleared, draws only what lies on the side of a line through the point that the normal faces.</summary>
    public void Keep(Vector2 point, Vector2 normal) => m_Cuts.Add(new Vector3(normal, -Vector2.Dot(point, normal)));

    public void Quad(Rect area, in Matrix3x2 toPixels, Rect uv, Vector4 colour) => Polygon(
    [
        new(Vector2.Transform(area.Min, toPixels), uv.Min, colour),
        new(Vector2.Transform(new(area.Max.X, area.Min.Y), toPixels), new(uv.Max.X, uv.Min.Y), colour),
        new(Vector2.Transform(area.Max, toPixels), uv.Max, colour),
        new(Vector2.Transform(new(area.Min.X, area.Max.Y), toPixels), new(uv.Min.X, uv.Max.Y), colour),
    ]);

    /// <summary>A quad whose edges fade over one pixel, which is this large in the area's space, so that they can slant.</summary>
    public void SmoothQuad(Rect area, in Matrix3x2 toPixels, Rect uv, Vector4 colour, Vector2 pixel)
    {
        ReadOnlySpan<Vector2> directions = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
        Span<Vertex> inner = stackalloc Vertex[4];
        Span<Vertex> outer = stackalloc Vertex[4];
        for (var i = 0; i < 4; i++)
        {
            var (corner, texel) = (area.Centre + (directions[i] * area.Size), uv.Centre + (directions[i] * uv.Size));
            inner[i] = new Vertex(Vector2.Transform(corner - (directions[i] * pixel), toPixels), texel, colour);
            outer[i] = new Vertex(Vector2.Transform(corner + (directions[i] * pixel), toPixels), texel, Vector4.Zero);
        }

        Polygon(inner);
        for (var i = 0; i < 4; i++)
        {
            Polygon([outer[i], outer[(i + 1) % 4], inner[(i + 1) % 4], inner[i]]);
        }
    }

    public void Polygon(ReadOnlySpan<Vertex> corners)
    {
        if (m_Cuts.Count == 0)
        {
            Send(corners);
            return;
        }

        Span<Vertex> kept = stackalloc Vertex[(corners.Length * 2) + MostCuts];
        Span<Vertex> spare = stackalloc Vertex[kept.Length];
        corners.CopyTo(kept);
        var count = corners.Length;
        foreach (var line in CollectionsMarshal.AsSpan(m_Cuts))
        {
            count = Cut(kept[..count], line, spare);
            spare[..count].CopyTo(kept);
        }

        Send(kept[..count]);
    }

    private static int Cut(ReadOnlySpan<Vertex> corners, Vector3 line, Span<Vertex> kept)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var (here, there) = (Vector3.Dot(new(from.Position, 1f), line), Vector3.Dot(new(to.Position, 1f), line));
            if (here >= 0f)
            {
                kept[count++] = from;
            }

            if (here >= 0f != there >= 0f)
            {
                kept[count++] = Vertex.Lerp(from, to, here / (here - there));
            }
        }

        return count;
    }

    private static void Send(in Vertex vertex)
    {
        var colour = (Vector4.Clamp(vertex.Colour, Vector4.Zero, Vector4.One) * 255f) + new Vector4(0.5f);
        Rlgl.Color4ub((byte)colour.X, (byte)colour.Y, (byte)colour.Z, (byte)colour.W);
        Rlgl.TexCoord2f(vertex.Uv.X, vertex.Uv.Y);
        Rlgl.Vertex3f(vertex.Position.X, vertex.Position.Y, -0.5f);
    }

    // A fan of quads, because Raylib forgets the texture whenever it changes to another primitive.
    private void Send(ReadOnlySpan<Vertex> corners)
    {
        Rlgl.SetTexture(m_Texture);
        Rlgl.Begin(DrawMode.Quads);
        for (var i = 1; i + 1 < corners.Length; i += 2)
        {
            Send(corners[0]);
            Send(corners[i]);
            Send(corners[i + 1]);
            Send(corners[Math.Min(i + 2, corners.Length - 1)]);
        }

        Rlgl.End();
    }
}
