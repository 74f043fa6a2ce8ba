using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qor.Engine.Storage;

/// <summary>
/// Ints, floats and strings by key, in a file of their own, so that damage to another shelf's file costs nothing of these. Changes
/// reach the file together, at <see cref="Flush"/> and when the engine stops.
/// </summary>
public sealed class PreferenceShelf
{
    private static readonly JsonSerializerOptions s_Format = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly IPreferenceFile m_File;
    private readonly string m_Name;
    private Dictionary<string, Entry> m_Entries = [];
    private bool m_HasChanges;

    internal PreferenceShelf(string name, IPreferenceFile file)
    {
        (m_Name, m_File) = (name, file);
        try
        {
            if (file.Read() is { } contents)
            {
                m_Entries = JsonSerializer.Deserialize<Dictionary<string, Entry>>(contents, s_Format) ?? throw new JsonException();
            }
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[PreferenceStore] The file of the {name} is unreadable ({error.GetType().Name}); starting with defaults.");
            WasUnreadable = true;
            file.SetAside();
        }
    }

    /// <summary>Whether this run began with defaults because the file could not be read.</summary>
    public bool WasUnreadable { get; }

    public IReadOnlyCollection<string> Keys => m_Entries.Keys;

    public bool Has(string key) => m_Entries.ContainsKey(key);

    /// <summary>A key that holds another type of value reads as absent.</summary>
    public int GetInt(string key, int fallback = 0) => m_Entries.GetValueOrDefault(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0f) => m_Entries.GetValueOrDefault(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => m_Entries.GetValueOrDefault(key).Text ?? fallback;

    /// <summary>The value as text, whichever type it was stored as; null if absent.</summary>
    public string? GetAsText(string key) => m_Entries.TryGetValue(key, out var entry)
        ? entry.Text ?? entry.Int?.ToString(CultureInfo.InvariantCulture) ?? entry.Float?.ToString(CultureInfo.InvariantCulture)
        : null;

    public void SetInt(string key, int value) => Set(key, new Entry(Int: value));

    public void SetFloat(string key, float value) => Set(key, new Entry(Float: value));

    public void SetString(string key, string value) => Set(key, new Entry(Text: value));

    public void Delete(string key) => m_HasChanges |= m_Entries.Remove(key);

    public void DeleteAll()
    {
        m_Entries.Clear();
        m_HasChanges = true;
    }

    /// <summary>Takes over another shelf's value of a key, as it is stored.</summary>
    public void CopyFrom(PreferenceShelf other, string key)
    {
        if (other.m_Entries.TryGetValue(key, out var entry))
        {
            Set(key, entry);
        }
    }

    /// <summary>False if the file could not be written; the changes then wait for the next flush.</summary>
    public bool Flush()
    {
        try
        {
            if (m_HasChanges)
            {
                m_File.Write(JsonSerializer.SerializeToUtf8Bytes(m_Entries, s_Format));
                m_HasChanges = false;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[PreferenceStore] Cannot write the {m_Name}: {error.Message}");
        }

        return !m_HasChanges;
    }

    private void Set(string key, Entry entry)
    {
        m_HasChanges |= !m_Entries.TryGetValue(key, out var old) || old != entry;
        m_Entries[key] = entry;
    }

    private readonly record struct Entry(int? Int = null, float? Float = null, string? Text = null);
}
