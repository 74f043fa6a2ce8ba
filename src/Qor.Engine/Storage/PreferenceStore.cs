namespace Qor.Engine.Storage;

/// <summary>
/// The preferences: the settings, on the shelf that these operations reach, and any other shelf that an application keeps apart.
/// Changes reach the files at <see cref="Flush"/> and when the engine stops.
/// </summary>
public static class PreferenceStore
{
    private const string SettingsName = "preferences";

    private static IPreferenceFile s_File = new MemoryPreferenceFile();
    private static Dictionary<string, PreferenceShelf> s_Shelves = [];

    public static PreferenceShelf Settings { get; private set; } = new(SettingsName, s_File);

    /// <summary>Whether this run began with default settings because their file could not be read.</summary>
    public static bool WasUnreadable => Settings.WasUnreadable;

    public static bool Has(string key) => Settings.Has(key);

    /// <summary>A key that holds another type of value reads as absent.</summary>
    public static int GetInt(string key, int fallback = 0) => Settings.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Settings.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Settings.GetString(key, fallback);

    public static void SetInt(string key, int value) => Settings.SetInt(key, value);

    public static void SetFloat(string key, float value) => Settings.SetFloat(key, value);

    public static void SetString(string key, string value) => Settings.SetString(key, value);

    public static void Delete(string key) => Settings.Delete(key);

    /// <summary>Empties the settings and every shelf opened in this run.</summary>
    public static void DeleteAll()
    {
        Settings.DeleteAll();
        foreach (var shelf in s_Shelves.Values)
        {
            shelf.DeleteAll();
        }
    }

    /// <summary>The shelf of this name, kept in a file beside the settings' and read on first use in a run.</summary>
    public static PreferenceShelf Shelf(string name) =>
        s_Shelves.TryGetValue(name, out var shelf) ? shelf : s_Shelves[name] = new PreferenceShelf(name, s_File.Beside(name));

    /// <summary>Writes every shelf. False if any could not be written; its changes then wait for the next flush.</summary>
    public static bool Flush() => s_Shelves.Values.Prepend(Settings).Select(shelf => shelf.Flush()).ToList().TrueForAll(isWritten => isWritten);

    internal static void Open(IPreferenceFile file)
    {
        (s_File, s_Shelves) = (file, []);
        Settings = new PreferenceShelf(SettingsName, file);
    }
}
