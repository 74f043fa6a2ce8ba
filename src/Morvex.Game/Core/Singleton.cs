namespace Qor;

/// <summary>A component of which there is one: the cached instance, else the one in the loaded scenes, else a new one.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static T? s_Instance;

    public static T Instance => Existing ?? Make();

    /// <summary>The instance if there is one; unlike <see cref="Instance"/>, it never brings one back.</summary>
    public static T? Existing => Exists(s_Instance) ? s_Instance : s_Instance = Find();

    private static T? Find()
    {
        var loaded = Stage.FindAll<T>(includeInactive: true);
        if (loaded.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        }

        return loaded.FirstOrDefault();
    }

    private static T Make()
    {
        var home = new SceneObject($"(singleton) {typeof(T).FullName}");
        var made = s_Instance = home.Add(new T());
        Stage.Spawn(home);
        Log.Info($"[Singleton] An instance of {typeof(T).Name} is needed in the scene, so '{home.Name}' was created.");
        return made;
    }
}
