namespace Qor.Engine.Rendering;

/// <summary>
/// Collects faces into surfaces. Like a pen, it has a place, a paint and a picture, which hold for all that is added next.
/// </summary>
public sealed partial class MeshBuilder
{
    // How far a face may be turned from the viewer and still be kept, which leaves room for perspective and for a camera that swings.
    private const float HiddenBeyond = -0.45f;

    private readonly List<Batch> m_Batches = [];
    private (Sprite? Picture, Blend Blend) m_Look;

    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    public Colour Paint { get; set; } = Colour.White;

    /// <summary>Whether faces keep their paint whatever light is baked.</summary>
    public bool Shines { get; set; }

    /// <summary>For a mesh that is only seen from one side, the direction to the viewer. Faces that look away are left out.</summary>
    public Vector3 SeenFrom { get; init; }

    /// <summary>Raised with each corner that is added, after <see cref="Transform"/>.</summary>
    public event Action<Vector3>? Added;

    public MeshBuilder Use(Sprite? picture, Blend blend = Blend.Opaque)
    {
        m_Look = (picture, blend);
        return this;
    }

    /// <summary>A flat face, clockwise from the front. All of it must be in sight of its first corner.</summary>
    public void Face(params ReadOnlySpan<Vertex> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            normal += Vector3.Cross(corners[i - 1].Position - corners[0].Position, corners[i].Position - corners[0].Position);
        }

        normal = Vector3.Normalize(Vector3.TransformNormal(normal, Transform));
        if (Vector3.Dot(normal, SeenFrom) is not > HiddenBeyond)
        {
            return;
        }

        var batch = BatchWithRoomFor(corners.Length);
        var first = batch.Corners.Count;
        foreach (var corner in corners)
        {
            var position = Vector3.Transform(corner.Position, Transform);
            batch.Corners.Add((new Vertex(position, corner.Uv, corner.Colour * Paint), Shines ? Vector3.Zero : normal));
            Added?.Invoke(position);
        }

        for (var i = 2; i < corners.Length; i++)
        {
            batch.Indices.AddRange([(ushort)first, (ushort)(first + i - 1), (ushort)(first + i)]);
        }
    }

    /// <inheritdoc cref="Face(ReadOnlySpan{Vertex})"/>
    public void Face(params Vector3[] corners) => Face(Array.ConvertAll(corners, corner => new Vertex(corner, default, Colour.White)));

    /// <summary>The whole of the picture in use, on a rectangle with the given sides.</summary>
    public void Picture(Vector3 centre, Vector3 right, Vector3 up)
    {
        Face(Corner(0f, 1f), Corner(0f, 0f), Corner(1f, 0f), Corner(1f, 1f));

        Vertex Corner(float u, float v) => new(centre + (right * (u - 0.5f)) + (up * (0.5f - v)), new Vector2(u, v), Colour.White);
    }

    /// <param name="light">What falls on a place that faces a direction. Null leaves the paint as it is.</param>
    public Surface[] Build(Func<Vector3, Vector3, Colour>? light = null)
    {
        return [.. m_Batches.Select(batch =>
            new Surface([.. batch.Corners.Select(Bake)], [.. batch.Indices], batch.Look.Picture, batch.Look.Blend))];

        Vertex Bake((Vertex Vertex, Vector3 Normal) corner) => light is null || corner.Normal == Vector3.Zero
            ? corner.Vertex
            : corner.Vertex with { Colour = (corner.Vertex.Colour * light(corner.Vertex.Position, corner.Normal)).Shaded(1f) };
    }

    private Batch BatchWithRoomFor(int corners)
    {
        var batch = m_Batches.FindLast(batch => batch.Look == m_Look);
        if (batch is null || batch.Corners.Count + corners > ushort.MaxValue)
        {
            m_Batches.Add(batch = new Batch(m_Look, [], []));
        }

        return batch;
    }

    private sealed record Batch((Sprite? Picture, Blend Blend) Look, List<(Vertex Vertex, Vector3 Normal)> Corners, List<ushort> Indices);
}
