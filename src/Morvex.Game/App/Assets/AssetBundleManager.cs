/*
 * Keeps the loaded bundles by name, together with a record of which were loaded on behalf of
 * which. LoadBundle reads the manifest on first use, loads the dependencies by calling itself with
 * the parent's name, and then opens the bundle. If the manifest lists B under A, loading A opens B
 * first and records B under A; unloading A then unloads B as well. Loading and unloading must keep
 * both dictionaries in step.
 */
namespace Qor.AssetBundles;

/// <summary>Loads a bundle after its dependencies, and unloads with it those that were loaded for it alone.</summary>
public sealed class AssetBundleManager : Singleton<AssetBundleManager>
{
    private const string BundlePlatform = "android";

    private readonly OrderedDictionary<string, AssetBundle> m_LoadedBundles = [];
    /// <summary>
    /// The key is the parent, and the list holds the names that were loaded for it.
    /// </summary>
    private readonly OrderedDictionary<string, List<string>> m_LoadedBundleDependencies = [];
    private Dictionary<string, string[]>? m_Manifest;

    /// <summary>Reads the bundle at a path, or answers null.</summary>
    public Func<string, AssetBundle?> Open { get; init; } = Resources.Load<AssetBundle>;

    public Dictionary<string, AssetBundle> SetDownloadedAssetBundles { get; set; } = [];

    /// <summary>Reads the manifest; without one, no bundle has dependencies.</summary>
    public void Init() => m_Manifest = Open(PathOf(BundlePlatform))?.AssetBundleManifest ?? [];

    public AssetBundle? LoadBundle(string name, bool autoLoadDependencies = true, string dependencyOf = "")
    {
        if (m_Manifest is null)
        {
            Init();
        }

        // A loaded bundle is returned as it is, without being opened again or having its
        // dependencies visited.
        if (m_LoadedBundles.TryGetValue(name, out var loaded))
        {
            return loaded;
        }

        // The pattern passes only a list with at least one entry. The name is recorded as loaded
        // only after its dependencies, so the manifest must hold no cycle.
        if (autoLoadDependencies && m_Manifest?.GetValueOrDefault(name) is [_, ..] dependencies)
        {
            Array.ForEach(dependencies, dependency => LoadBundle(dependency, autoLoadDependencies: true, name));
            Log.Warning($"[AssetBundleManager] {name} has deps: {string.Join('\n', dependencies)}\n");
        }

        // Nothing is recorded for a name that cannot be opened, so a later call tries again.
        if (Open(PathOf(name)) is not { } bundle)
        {
            return null;
        }

        if (dependencyOf.Length > 0)
        {
            _RegisterLoadedDependency(dependencyOf, name);
        }
        else
        {
            // A bundle opened in its own right belongs to no parent, so that no parent's unloading
            // takes it along.
            _UnregisterDependencyFromParents(name);
        }

        return m_LoadedBundles[name] = bundle;
    }

    public void UnloadBundle(string name) => UnloadBundle(name, unloadAllLoadedObjects: true);

    /// <param name="unloadAllLoadedObjects">Whether the records that were loaded from it go too.</param>
    public void UnloadBundle(string name, bool unloadAllLoadedObjects)
    {
        // Removing the name before the dependencies are visited ends the recursion if it comes
        // back here.
        if (!m_LoadedBundles.Remove(name, out var bundle))
        {
            return;
        }

        if (unloadAllLoadedObjects)
        {
            Array.ForEach(bundle.Assets ?? [], Resources.ReleaseAt);
        }

        var dependencies = m_LoadedBundleDependencies.GetValueOrDefault(name, []);
        // The record for this bundle still stands, so one parent means that this is the only one.
        // FindAll copies the names first, because each nested unload removes its own name from the
        // list being read.
        dependencies.FindAll(dependency => _GetDependencyParents(dependency).Length == 1).ForEach(UnloadBundle);
        _UnregisterDependencyFromParents(name);
    }

    /// <summary>
    /// Works on a copy of the names, since unloading changes the dictionary. A name that already
    /// went with its parent is passed over by UnloadBundle.
    /// </summary>
    public void UnloadAllBundles() => Array.ForEach(GetLoadedAssetBundles(), UnloadBundle);

    public void UnloadAllInGameBundles() => Array.ForEach(Array.FindAll(GetLoadedAssetBundles(), IsInGameBundle), UnloadBundle);

    public string[] GetLoadedAssetBundles() => [.. m_LoadedBundles.Keys];

    public void _RegisterLoadedDependency(string bundle, string dependency)
    {
        m_LoadedBundleDependencies.TryAdd(bundle, []);
        m_LoadedBundleDependencies[bundle].Add(dependency);
    }

    public void _UnregisterDependencyFromParents(string dependency) =>
        Array.ForEach(_GetDependencyParents(dependency), parent => m_LoadedBundleDependencies[parent].Remove(dependency));

    public string[] _GetDependencyParents(string dependency) =>
        [.. m_LoadedBundleDependencies.Where(bundle => bundle.Value.Contains(dependency)).Select(bundle => bundle.Key)];

    public bool _IsDependencyParentLoaded(string dependency) => _GetDependencyParents(dependency).Length > 0;

    private static string PathOf(string name) => $"{BundlePlatform}/{name}";

    /// <summary>
    /// The underscore is part of each ending: "hall_music" counts as in-game, "music" does not.
    /// </summary>
    private static bool IsInGameBundle(string name) => name == "pawns_characters"
        || name.StartsWith("character_", StringComparison.Ordinal)
        || name.EndsWith("_scenes", StringComparison.Ordinal)
        || name.EndsWith("_music", StringComparison.Ordinal);
}
