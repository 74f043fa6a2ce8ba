namespace Qor.Engine.Scenes;

/// <summary>Lets a builder write an object tree as one expression.</summary>
public static class Building
{
    public static T With<T>(this T target, params ReadOnlySpan<Component> components)
        where T : SceneObject
    {
        foreach (var component in components)
        {
            target.Add(component);
        }

        return target;
    }

    /// <summary>Adds children in order, skipping nulls.</summary>
    public static T Holding<T>(this T target, params IEnumerable<SceneObject?> children)
        where T : SceneObject
    {
        foreach (var child in children)
        {
            child?.SetParent(target);
        }

        return target;
    }

    public static T Named<T>(this T target, string name)
        where T : SceneObject
    {
        target.Name = name;
        return target;
    }

    public static T Hidden<T>(this T target)
        where T : SceneObject
    {
        target.Active = false;
        return target;
    }

    /// <summary>Keeps a reference to an object from the middle of an expression.</summary>
    public static T As<T>(this T target, out T reference)
        where T : SceneObject => reference = target;

    /// <summary>Keeps a reference to the first component of a type on or below an object from the middle of an expression.</summary>
    public static T Giving<T, TComponent>(this T target, out TComponent component)
        where T : SceneObject
        where TComponent : class
    {
        component = target.GetBelow<TComponent>(includeInactive: true) ?? target.Require<TComponent>();
        return target;
    }
}
