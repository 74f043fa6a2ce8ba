/*
 * Puts one dictionary for each value type in front of the preference store. A read fills the cache
 * on a miss, a write goes to both cache and store, and deleting all preferences empties both
 * dictionaries.
 */
namespace Qor.Morvex;

// For keys that are read often. The default of the first read is remembered, and a write that bypasses the cache is not seen.
public sealed partial class PreferencesController
{
    private readonly Dictionary<string, int> m_PlayerPrefsIntCache = [];
    private readonly Dictionary<string, string> m_PlayerPrefsStringCache = [];

    /// <summary>
    /// The instance is looked up when the event is raised, not when the handler is added.
    /// </summary>
    static PreferencesController() => PlayerPrefsWrapper.AllDeleted += () => MainController.Preferences.ClearCaches();

    public int GetCachedInt(string prefKey, int defaultValue = 0) => m_PlayerPrefsIntCache.TryGetValue(prefKey, out var value)
        ? value
        : m_PlayerPrefsIntCache[prefKey] = PlayerPrefsWrapper.GetInt(prefKey, defaultValue);

    public string GetCachedString(string prefKey, string defaultValue = "") => m_PlayerPrefsStringCache.TryGetValue(prefKey, out var value)
        ? value
        : m_PlayerPrefsStringCache[prefKey] = PlayerPrefsWrapper.GetString(prefKey, defaultValue);

    /// <summary>
    /// The new value is readable at once but reaches the disk only with a later save.
    /// </summary>
    public void SetCachedInt(string prefKey, int value) => PlayerPrefsWrapper.SetInt(prefKey, m_PlayerPrefsIntCache[prefKey] = value);

    public void SetCachedString(string prefKey, string value) =>
        PlayerPrefsWrapper.SetString(prefKey, m_PlayerPrefsStringCache[prefKey] = value);

    /// <summary>
    /// The key alone does not tell its type, so both caches drop it. Unlike the setters, this saves
    /// immediately.
    /// </summary>
    public void DeleteCachedKey(string prefKey)
    {
        m_PlayerPrefsIntCache.Remove(prefKey);
        m_PlayerPrefsStringCache.Remove(prefKey);
        PlayerPrefsWrapper.DeleteKey(prefKey);
        Save();
    }

    private void ClearCaches()
    {
        m_PlayerPrefsIntCache.Clear();
        m_PlayerPrefsStringCache.Clear();
    }
}
