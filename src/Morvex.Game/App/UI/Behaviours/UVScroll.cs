namespace Qor.Morvex;

/// <summary>Slides the picture across the mesh on its object, which must not be a still one.</summary>
/// <param name="rate">In pictures a second.</param>
public sealed class UVScroll(Vector2 rate, int materialIndex = 0) : Component
{
    protected override void OnLateFrame()
    {
        var renderer = Object.Require<MeshRenderer>();
        (renderer.Materials.ElementAtOrDefault(materialIndex) ?? renderer.Material).TextureOffset += rate * Clock.Delta;
    }
}
