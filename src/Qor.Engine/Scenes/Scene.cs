namespace Qor.Engine.Scenes;

/// <summary>Objects that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal void DestroyRoots()
    {
        // Last first, so that what was built upon outlives what was built on it.
        while (RootList.Count > 0)
        {
            RootList[^1].DestroyNow();
        }
    }
}
