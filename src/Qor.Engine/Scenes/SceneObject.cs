namespace Qor.Engine.Scenes;

/// <summary>
/// A named place in the object tree, holding components and children. A new object is dormant: build its whole tree first,
/// and it comes to life when it is put into a scene or under a parent that is in one. A template is a function that builds one.
/// </summary>
public partial class SceneObject(string name)
{
    private readonly List<SceneObject> m_Children = [];
    private readonly List<Component> m_Components = [];
    private Scene? m_RootOf;
    private bool m_IsDying;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => m_Children;

    public IReadOnlyList<Component> Components => m_Components;

    /// <summary>The scene that holds this object's root; null while it is dormant.</summary>
    public Scene? Scene => Parent is null ? m_RootOf : Parent.Scene;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own flag. Switching it off disables the components below it and stops their routines.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.OnChildrenChanged();
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>Active with all its ancestors, in a loaded scene.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among its siblings; later widgets draw on top. Values beyond either end mean that end.</summary>
    public int SiblingIndex
    {
        get => Parent?.m_Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { m_Children: var siblings })
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent.OnChildrenChanged();
            }
        }
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        m_Components.Add(component);
        OnComponentAdded(component);
        if (Scene is not null)
        {
            component.Register();
            component.Create();
            component.Refresh();
        }

        return component;
    }

    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or, given null, a root of the scene that it is in.</summary>
    /// <param name="keepWorldPose">Whether it stays where it is on screen, instead of keeping its local pose.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        var pose = keepWorldPose ? (Position, Rotation, Scale) : default;
        MoveTo(parent, parent is null ? Scene : null);
        if (keepWorldPose)
        {
            (Position, Rotation, Scale) = pose;
        }
    }

    /// <summary>Destroys the object and everything below it at the end of this frame.</summary>
    public void Destroy() => Schedule.Doom(this);

    public void DestroyNow()
    {
        if (m_IsDying)
        {
            return;
        }

        var dying = Descendants().ToList();
        dying.ForEach(each => each.m_IsDying = true);
        dying.SelectMany(each => each.m_Components).ToList().ForEach(component => component.Destroy());
        dying.ForEach(each => (each.IsDestroyed, each.IsActiveInTree) = (true, false));
        Detach();
    }

    public void DestroyChildren()
    {
        foreach (var child in m_Children.ToArray())
        {
            child.DestroyNow();
        }
    }

    public override string ToString() => Path;

    /// <summary>Joins the scene without waking, so that a whole scene can be in place before its first component is created.</summary>
    internal void PlaceIn(Scene scene)
    {
        Detach();
        m_RootOf = scene;
        scene.RootList.Add(this);
        MarkActivity(null);
    }

    internal void MoveTo(SceneObject? parent, Scene? scene)
    {
        if (parent is null && scene is not null && scene == m_RootOf)
        {
            return;
        }

        var wasDormant = Scene is null;
        Detach();
        (Parent, m_RootOf) = (parent, scene);
        (parent?.m_Children ?? scene?.RootList)?.Add(this);
        parent?.OnChildrenChanged();
        InvalidateWorld();
        if (wasDormant && Scene is not null)
        {
            MarkActivity(null);
            Wake([this]);
        }
        else
        {
            RefreshActivity();
        }
    }

    internal static void Wake(IEnumerable<SceneObject> roots)
    {
        var components = roots.SelectMany(root => root.Descendants()).SelectMany(each => each.m_Components).ToList();
        components.ForEach(component => component.Register());
        components.ForEach(component => component.Create());
        components.ForEach(component => component.Refresh());
    }

    /// <summary>A child came, went, moved among its siblings or was switched on or off.</summary>
    private protected virtual void OnChildrenChanged() { }

    private protected virtual void OnComponentAdded(Component component) { }

    private void Detach()
    {
        (Parent?.m_Children ?? m_RootOf?.RootList)?.Remove(this);
        Parent?.OnChildrenChanged();
        (Parent, m_RootOf) = (null, null);
    }

    // Every flag is set before any component hears of it, because a step may look at the tree or change it again.
    private void RefreshActivity()
    {
        if (IsActiveInTree == ShouldBeActive())
        {
            return;
        }

        var affected = new List<Component>();
        MarkActivity(affected);
        foreach (var component in affected)
        {
            if (!component.Object.IsActiveInTree)
            {
                component.StopAllRoutines();
            }

            component.Refresh();
        }
    }

    private bool ShouldBeActive() => Active && !IsDestroyed && (Parent?.IsActiveInTree ?? m_RootOf is not null);

    private void MarkActivity(List<Component>? affected)
    {
        if (IsActiveInTree != ShouldBeActive())
        {
            IsActiveInTree = !IsActiveInTree;
            affected?.AddRange(m_Components);
            foreach (var child in m_Children)
            {
                child.MarkActivity(affected);
            }
        }
    }
}
