/*
 * Holds a vertex array with its vertices and, optionally, indices. Of makes an indexed buffer from
 * a surface, while a buffer made with new is filled afresh through Fill and drawn in vertex order.
 * Fill calls Grow when the vertices don't fit, and Draw picks the indexed or the plain call by
 * whether indices were loaded.
 */
namespace Qor.Engine.Desktop.World;

/// <summary>Triangles on the graphics card, anticlockwise from the front as it wants them.</summary>
internal sealed unsafe class VertexBuffer : IDisposable
{
    private readonly uint m_Array = Rlgl.LoadVertexArray();
    private uint m_Vertices;
    private uint m_Indices;
    private int m_Capacity;

    public static VertexBuffer Of(Surface surface)
    {
        var buffer = new VertexBuffer();
        // Fill leaves the vertex array bound, and the index buffer loaded below is recorded in it;
        // Draw relies on that when it passes no indices.
        buffer.Fill(Array.ConvertAll(surface.Vertices.ToArray(), vertex => GpuVertex.Of(vertex, surface.Blend)));
        var indices = surface.Indices.ToArray();
        for (var i = 0; i < indices.Length; i += 3)
        {
            // Reverses the winding of each triangle: 0, 1, 2 becomes 2, 1, 0.
            indices.AsSpan(i, 3).Reverse();
        }

        fixed (ushort* data = indices)
        {
            buffer.m_Indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        }

        return buffer;
    }

    public void Fill(ReadOnlySpan<GpuVertex> vertices)
    {
        Rlgl.EnableVertexArray(m_Array);
        if (vertices.Length > m_Capacity)
        {
            // At least doubles, so that slowly rising counts seldom reallocate: from 100, a need
            // for 130 gives 200 and one for 500 gives 500.
            Grow(Math.Max(vertices.Length, m_Capacity * 2));
        }

        fixed (GpuVertex* data = vertices)
        {
            // An empty span pins as null, and there is nothing to upload.
            if (data is not null)
            {
                Rlgl.UpdateVertexBuffer(m_Vertices, data, vertices.Length * sizeof(GpuVertex), 0);
            }
        }
    }

    public void Draw(int first, int count)
    {
        Rlgl.EnableVertexArray(m_Array);
        if (m_Indices != 0)
        {
            Rlgl.DrawVertexArrayElements(first, count, null);
        }
        else
        {
            Rlgl.DrawVertexArray(first, count);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(m_Array);
        Rlgl.UnloadVertexBuffer(m_Vertices);
        Rlgl.UnloadVertexBuffer(m_Indices);
    }

    /// <summary>
    /// Old contents are lost, which is fine because Fill then writes from the start. The attributes
    /// must be described again, as they refer to the buffer bound at that moment.
    /// </summary>
    private void Grow(int capacity)
    {
        Rlgl.UnloadVertexBuffer(m_Vertices);
        (m_Capacity, m_Vertices) = (capacity, Rlgl.LoadVertexBuffer(null, capacity * sizeof(GpuVertex), true));
        Describe(0, 3, Rlgl.FLOAT, 0);
        Describe(1, 2, Rlgl.FLOAT, 3 * sizeof(float));
        // The colour follows 5 floats, at byte 20, and is normalised, so 255 reaches the shader as
        // 1. The locations match those in WorldShader's vertex source.
        Describe(2, 4, Rlgl.UNSIGNED_BYTE, 5 * sizeof(float));

        static void Describe(uint location, int size, int type, int offset)
        {
            Rlgl.SetVertexAttribute(location, size, type, type == Rlgl.UNSIGNED_BYTE, sizeof(GpuVertex), offset);
            Rlgl.EnableVertexAttribute(location);
        }
    }
}
