namespace Qor.Morvex.Board;

/// <summary>Chooses which of its bakes the mesh renderer on its object draws.</summary>
public sealed class SetLightmapIndex(int lightmapIndex) : Component
{
    protected override void OnCreate() => Object.Require<MeshRenderer>().LightmapIndex = lightmapIndex;
}
