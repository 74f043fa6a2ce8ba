namespace Qor.Engine.Rendering;

/// <summary>One frame as the engine describes it to a renderer. It is reused, so a frame allocates nothing.</summary>
public sealed class DrawList
{
    public WorldList World { get; } = new();

    /// <summary>Back to front.</summary>
    public List<DrawCommand> UI { get; } = [];

    public void Clear()
    {
        World.Clear();
        UI.Clear();
    }
}
