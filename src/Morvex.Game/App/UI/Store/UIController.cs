namespace Qor.Morvex.UI;

/// <summary>Owns the global UI store, and finds screens below the active objects tagged <see cref="RootTag"/>.</summary>
public sealed class UIController : Singleton<UIController>
{
    public const string RootTag = "UI";

    public UIDatabase Database => field ??= Object.GetOrAdd<UIDatabase>();

    /// <summary>The first such component below the first root that has one, hidden or not.</summary>
    public T? FindUI<T>()
        where T : class
    {
        var roots = Stage.FindByTag(RootTag);
        if (roots.Count == 0)
        {
            Log.Error("[UIController] Missing at least one top level active UI game object with tag 'UI'!");
        }

        return roots.SelectMany(root => root.AllBelow<T>(includeInactive: true)).FirstOrDefault();
    }

    /// <summary>The state machine on the object with this name. If several roots have one, the last root wins.</summary>
    public UICanvasStateMachine? FindCanvas(string canvas) => Stage.FindByTag(RootTag)
        .Select(root => root.AllBelow<UICanvasStateMachine>(includeInactive: true).FirstOrDefault(machine => machine.Object.Name == canvas))
        .LastOrDefault(machine => machine is not null);
}
