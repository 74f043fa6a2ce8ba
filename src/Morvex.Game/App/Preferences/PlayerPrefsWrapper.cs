namespace Qor.Utils;

/// <summary>The game's way to the preference store. A write is safe from a crash only after <see cref="Save"/>.</summary>
public static class PlayerPrefsWrapper
{
    /// <summary>Raised by <see cref="DeleteAll"/>, for whoever keeps copies of stored values.</summary>
    public static event Callback? AllDeleted;

    public static int GetInt(string key, int defaultValue = 0) => PreferenceStore.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => PreferenceStore.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => PreferenceStore.GetString(key, defaultValue);

    public static void SetInt(string key, int value)
    {
        Log.Info($"SetInt() - offline - key: {key}");
        PreferenceStore.SetInt(key, value);
    }

    public static void SetFloat(string key, float value) => PreferenceStore.SetFloat(key, value);

    public static void SetString(string key, string value) => PreferenceStore.SetString(key, value);

    public static bool HasKey(string key) => PreferenceStore.Has(key);

    public static void DeleteKey(string key) => PreferenceStore.Delete(key);

    public static void DeleteAll()
    {
        PreferenceStore.DeleteAll();
        AllDeleted?.Invoke();
    }

    /// <summary>False if the changes could not be written; they wait for the next try.</summary>
    public static bool Save() => PreferenceStore.Flush();
}
