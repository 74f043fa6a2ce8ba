namespace Qor.Engine.Scenes;

/// <summary>The loaded scenes, and the objects that outlive them.</summary>
public static class Stage
{
    private static readonly Scene s_Persistent = new("Persistent");
    private static readonly List<Scene> s_Loaded = [];
    private static readonly Queue<(SceneOperation Operation, Callback Work)> s_Pending = new();

    /// <summary>Raised once a scene's components have been created and enabled.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>Builds the root objects of the scene with a name, or answers null if there is no such scene.</summary>
    public static Func<string, IEnumerable<SceneObject>?> Catalogue { get; set; } = _ => null;

    /// <summary>In load order.</summary>
    public static IReadOnlyList<Scene> Loaded => s_Loaded;

    public static bool IsLoaded(string name) => s_Loaded.Exists(scene => scene.Name == name);

    /// <param name="additive">Whether it joins the loaded scenes instead of replacing them.</param>
    public static SceneOperation Load(string name, bool additive = false) => Enqueue(() =>
    {
        if (!additive)
        {
            UnloadWhere(_ => true);
        }

        var roots = (Catalogue(name) ?? throw new ArgumentException($"There is no scene \"{name}\".")).ToList();
        var scene = new Scene(name);
        s_Loaded.Add(scene);
        roots.ForEach(root => root.PlaceIn(scene));
        SceneObject.Wake(roots);
        Log.Info($"[Stage] Loaded {name}");
        SceneLoaded?.Invoke(scene);
    });

    public static SceneOperation Unload(string name) => Enqueue(() => UnloadWhere(scene => scene.Name == name));

    /// <summary>Brings an object to life as a root of the scene loaded last.</summary>
    public static T Spawn<T>(T root)
        where T : SceneObject
    {
        root.MoveTo(null, s_Loaded.Count > 0 ? s_Loaded[^1] : s_Persistent);
        return root;
    }

    /// <summary>Makes an object a root that survives every load, bringing it to life if it is dormant.</summary>
    public static T Keep<T>(T root)
        where T : SceneObject
    {
        root.MoveTo(null, s_Persistent);
        return root;
    }

    /// <summary>The earliest created component of a type.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var component in Schedule.AllOf(typeof(T)))
        {
            if (component is T wanted && Counts(component, includeInactive))
            {
                return wanted;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) => FindAll(new List<T>(), includeInactive);

    /// <summary>The components of a type, oldest first, into a list that is emptied first, for a caller that looks often.</summary>
    public static List<T> FindAll<T>(List<T> into, bool includeInactive = false)
    {
        into.Clear();
        foreach (var component in Schedule.AllOf(typeof(T)))
        {
            if (component is T wanted && Counts(component, includeInactive))
            {
                into.Add(wanted);
            }
        }

        return into;
    }

    public static SceneObject? FindByName(string name) => ActiveObjects().FirstOrDefault(each => each.Name == name);

    public static List<SceneObject> FindByTag(string tag) => [.. ActiveObjects().Where(each => each.Tag == tag)];

    internal static void CarryOutLoads()
    {
        for (var count = s_Pending.Count; count > 0; count--)
        {
            var (operation, work) = s_Pending.Dequeue();
            try
            {
                work();
            }
            catch (Exception error)
            {
                Runtime.Survive(error, nameof(Stage));
            }

            operation.IsDone = true;
        }
    }

    internal static void DestroyEverything()
    {
        UnloadWhere(_ => true);
        s_Persistent.DestroyRoots();
        s_Pending.Clear();
        SceneLoaded = null;
    }

    private static bool Counts(Component component, bool includeInactive) =>
        !component.IsDestroyed && (includeInactive || component.Object.IsActiveInTree);

    private static IEnumerable<SceneObject> ActiveObjects() =>
        s_Loaded.Prepend(s_Persistent).SelectMany(scene => scene.Roots).Where(root => root.Active)
            .SelectMany(root => root.Descendants(includeInactive: false));

    private static SceneOperation Enqueue(Callback work)
    {
        var operation = new SceneOperation();
        s_Pending.Enqueue((operation, work));
        return operation;
    }

    private static void UnloadWhere(Predicate<Scene> leaves)
    {
        while (s_Loaded.FindLast(leaves) is { } scene)
        {
            scene.DestroyRoots();
            s_Loaded.Remove(scene);
        }
    }
}
