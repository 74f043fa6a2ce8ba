namespace Qor.Utils;

/// <summary>A record of which there is one: the resource named after its type, or else one with default values.</summary>
public abstract class ScriptableSingleton<T>
    where T : ScriptableSingleton<T>, new()
{
    private static T? s_CachedInstance;

    static ScriptableSingleton() => Runtime.Stopped += () => s_CachedInstance = null;

    public static string FileName => typeof(T).Name;

    public static string ResourcePath => FileName;

    public static T Instance => s_CachedInstance ??= Resources.Load<T>(ResourcePath) ?? MakeDefault();

    /// <summary>Called once, and only on an instance with default values.</summary>
    protected virtual void OnCreate() { }

    private static T MakeDefault()
    {
        Log.Warning($"No instance of {FileName} found, using default values");
        var made = s_CachedInstance = new T();
        made.OnCreate();
        return made;
    }
}
