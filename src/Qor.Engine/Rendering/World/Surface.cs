namespace Qor.Engine.Rendering;

/// <summary>Triangles, clockwise from the front, that share a picture and a blend. The picture repeats beyond 0..1.</summary>
public sealed class Surface(Vertex[] vertices, ushort[] indices, Sprite? picture, Blend blend)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<ushort> Indices => indices;

    public Sprite? Picture => picture;

    public Blend Blend => blend;
}
