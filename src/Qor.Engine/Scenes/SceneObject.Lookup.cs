namespace Qor.Engine.Scenes;

public partial class SceneObject
{
    /// <summary>The first component of a type on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in m_Components)
        {
            if (component is T wanted)
            {
                return wanted;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component without which the object was built wrongly.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The nearest component of a type on this object or an ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    public T? GetBelow<T>(bool includeInactive = false)
        where T : class => AllBelow<T>(includeInactive).FirstOrDefault();

    /// <summary>The components of a type on this object and its descendants, depth first.</summary>
    public IEnumerable<T> AllBelow<T>(bool includeInactive = false) =>
        Descendants(includeInactive).SelectMany(each => each.m_Components).OfType<T>();

    /// <summary>This object, then everything below it, depth first.</summary>
    public IEnumerable<SceneObject> Descendants(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.m_Children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next.m_Children[i].Active)
                {
                    pending.Push(next.m_Children[i]);
                }
            }
        }
    }

    /// <summary>The descendant at a path of names such as "Panel/Title"; the empty path is this object.</summary>
    public SceneObject? Find(string path) => path.Split('/', StringSplitOptions.RemoveEmptyEntries)
        .Aggregate((SceneObject?)this, (parent, name) => parent?.m_Children.Find(child => child.Name == name));

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
