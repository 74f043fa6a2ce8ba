namespace Qor.Engine.Scenes;

/// <summary>A load or unload that the engine carries out at the start of the next frame.</summary>
public sealed class SceneOperation
{
    public bool IsDone { get; internal set; }
}
