namespace Qor.Engine.Rendering;

/// <summary>A shape that is built when it is first drawn, so that a host that draws nothing never pays for it.</summary>
public sealed class Mesh(Func<Surface[]> build)
{
    public Surface[] Surfaces => field ??= build();

    /// <summary>An unlit mesh.</summary>
    public static Mesh Of(Action<MeshBuilder> shape) => new(() =>
    {
        var builder = new MeshBuilder();
        shape(builder);
        return builder.Build();
    });

    /// <summary>A picture that stands in the x-y plane, centred on a point.</summary>
    public static Mesh Upright(Sprite picture, Vector2 size, Vector2 centre = default, Blend blend = Blend.Alpha) =>
        Of(mesh => mesh.Use(picture, blend).Picture(new Vector3(centre, 0f), Vector3.UnitX * size.X, Vector3.UnitY * size.Y));

    /// <summary>A square picture that lies on the ground, its top to the north.</summary>
    public static Mesh Flat(Sprite picture, float side) =>
        Of(mesh => mesh.Use(picture, Blend.Alpha).Picture(Vector3.Zero, Vector3.UnitX * side, Vector3.UnitZ * side));
}
