using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qor.Engine.Storage;

/// <summary>Ints, floats and strings by key. Changes reach the file together, at <see cref="Flush"/> and when the engine stops.</summary>
public static class PreferenceStore
{
    private static readonly JsonSerializerOptions s_Format = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static IPreferenceFile s_File = new MemoryPreferenceFile();
    private static Dictionary<string, Entry> s_Entries = [];
    private static bool s_HasChanges;

    /// <summary>Whether this run began with defaults because the file could not be read.</summary>
    public static bool WasUnreadable { get; private set; }

    public static bool Has(string key) => s_Entries.ContainsKey(key);

    /// <summary>A key that holds another type of value reads as absent.</summary>
    public static int GetInt(string key, int fallback = 0) => s_Entries.GetValueOrDefault(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => s_Entries.GetValueOrDefault(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => s_Entries.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new Entry(Int: value));

    public static void SetFloat(string key, float value) => Set(key, new Entry(Float: value));

    public static void SetString(string key, string value) => Set(key, new Entry(Text: value));

    public static void Delete(string key) => s_HasChanges |= s_Entries.Remove(key);

    public static void DeleteAll()
    {
        s_Entries.Clear();
        s_HasChanges = true;
    }

    /// <summary>False if the file could not be written; the changes then wait for the next flush.</summary>
    public static bool Flush()
    {
        try
        {
            if (s_HasChanges)
            {
                s_File.Write(JsonSerializer.SerializeToUtf8Bytes(s_Entries, s_Format));
                s_HasChanges = false;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[PreferenceStore] Cannot write the preferences: {error.Message}");
        }

        return !s_HasChanges;
    }

    internal static void Open(IPreferenceFile file)
    {
        (s_File, s_Entries, s_HasChanges, WasUnreadable) = (file, [], false, false);
        try
        {
            if (file.Read() is { } contents)
            {
                s_Entries = JsonSerializer.Deserialize<Dictionary<string, Entry>>(contents, s_Format) ?? throw new JsonException();
            }
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[PreferenceStore] The preferences are unreadable ({error.GetType().Name}); starting with defaults.");
            WasUnreadable = true;
            file.SetAside();
        }
    }

    private static void Set(string key, Entry entry)
    {
        s_HasChanges |= !s_Entries.TryGetValue(key, out var old) || old != entry;
        s_Entries[key] = entry;
    }

    private readonly record struct Entry(int? Int = null, float? Float = null, string? Text = null);
}
