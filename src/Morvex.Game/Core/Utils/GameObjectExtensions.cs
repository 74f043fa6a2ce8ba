namespace Qor.Utils;

/// <summary>Searches and orders the objects below an object, hidden ones included.</summary>
public static class GameObjectExtensions
{
    /// <summary>The first object of that name, depth first and starting with the parent itself.</summary>
    public static SceneObject? FindObject(this SceneObject parent, string name) =>
        parent.Descendants().FirstOrDefault(each => each.Name == name);

    /// <summary>Orders every level below the object so that the nearest is drawn last.</summary>
    public static void SortChildrenByWorldZ(this SceneObject parent)
    {
        var sorted = parent.Descendants().Skip(1).Order(Comparer<SceneObject>.Create(CompareGlobalZ)).ToList();
        foreach (var siblings in sorted.GroupBy(each => each.Parent))
        {
            foreach (var (place, each) in siblings.Index())
            {
                each.SiblingIndex = place;
            }
        }
    }

    /// <summary>Active objects come before hidden ones, then the farthest first.</summary>
    public static int CompareGlobalZ(SceneObject a, SceneObject b) =>
        (b.IsActiveInTree, b.Position.Z).CompareTo((a.IsActiveInTree, a.Position.Z));
}
