namespace Qor.Engine.Rendering;

/// <summary>Draws a mesh where its object is.</summary>
/// <param name="bakes">The mesh; or one shape several times over, each with another light baked into it.</param>
public sealed class MeshRenderer(params Mesh[] bakes) : WorldGraphic
{
    /// <summary>A promise that it seldom moves or changes; see <see cref="WorldList.Still"/>.</summary>
    public bool IsStill { get; init; }

    /// <summary>Turns the mesh's x-y plane to the camera, whatever the object's rotation.</summary>
    public bool IsBillboard { get; init; }

    /// <summary>Which of the bakes it draws.</summary>
    public int LightmapIndex { get; set; }

    /// <summary>Materials for the mesh's first surfaces, one each. The rest take <see cref="WorldGraphic.Material"/>.</summary>
    public Material[] Materials { get; set; } = [];

    public Mesh Mesh => bakes[LightmapIndex];

    internal override void Draw(WorldList list)
    {
        var transform = IsBillboard ? list.Billboard(Object.Position, Object.Scale) : Object.World;
        var surfaces = Mesh.Surfaces;
        for (var i = 0; i < surfaces.Length; i++)
        {
            var material = i < Materials.Length ? Materials[i] : Material;
            var command = new WorldCommand(surfaces[i], transform, material.TintFor(surfaces[i].Blend), material.TextureOffset);
            if (command.Tint.A <= 0f)
            {
                continue;
            }

            if (IsStill)
            {
                list.Still.Add(command);
            }
            else
            {
                list.AddMoving(command, Order, Object.Position);
            }
        }
    }
}
