namespace Qor.Morvex;

/// <summary>Loads content by path, and holds the odd helpers that belong to no area.</summary>
public static partial class CustomTools
{
    private const string ResourcesFolder = "Resources";
    private const string AssetsFolder = "Assets";

    /// <summary>A record or a <see cref="Sprite"/>, by resource path or by an authored asset path; null if there is none.</summary>
    public static T? LoadAsset<T>(string? path)
        where T : class
    {
        if (path is not null && path.Contains(ResourcesFolder, StringComparison.Ordinal))
        {
            path = ModifyPathForResourcesLoading(path);
        }

        return typeof(T) == typeof(Sprite) ? Resources.LoadSprite(path) as T : Resources.Load<T>(path);
    }

    public static T[] LoadAllMetaData<T>(string folder)
        where T : class =>
        [.. Resources.PathsIn(folder).Where(path => !path.Contains(".meta", StringComparison.Ordinal)).Select(Resources.Load<T>)
            .OfType<T>()];

    public static void UnloadAsset(object asset) => Resources.Release(asset);

    public static void UnloadUnusedAssets() => Resources.ReleaseUnused();

    /// <summary>"Assets/Resources/Cards/Back.png" becomes "Cards/Back".</summary>
    public static string ModifyPathForResourcesLoading(string path)
    {
        return (Below(ResourcesFolder) ?? Below(AssetsFolder) ?? path).Split('.')[0];

        string? Below(string folder) =>
            path.IndexOf(folder, StringComparison.Ordinal) is >= 0 and var at
                ? path[Math.Min(at + folder.Length + 1, path.Length)..]
                : null;
    }

    public static string FetchOnlyFirstName(string name) => name.Split(' ')[0];

    /// <summary>A generator whose sequence depends on its seed alone, so that the devices of a room draw alike.</summary>
    public sealed class RandomNumberGeneratorSeeded
    {
        private Random m_Random = new(unchecked((int)Clock.UtcNow.Ticks));

        public void SetSeed(int seed) => m_Random = new Random(seed);

        /// <summary>Up to, but not including, <paramref name="max"/>; <paramref name="min"/> if the range is empty.</summary>
        public int Range(int min, int max) => m_Random.Next(min, Math.Max(min, max));

        public float Range(float min, float max) => min + ((max - min) * (float)m_Random.NextDouble());
    }
}
