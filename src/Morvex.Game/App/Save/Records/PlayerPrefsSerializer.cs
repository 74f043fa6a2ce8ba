using System.Security.Cryptography;

namespace Qor.Utils;

/// <summary>Keeps records in the preference store with both name and value enciphered. Nothing here flushes the store.</summary>
public static class PlayerPrefsSerializer
{
    private static bool s_MayHoldOldRecords;

    static PlayerPrefsSerializer() => Runtime.Stopped += () => s_MayHoldOldRecords = false;

    /// <summary>While the device's version is the older, a record with no protected copy is looked for in the old, plain form.</summary>
    public static void SetSaveVersions(int currentVersion, int newestVersion) => s_MayHoldOldRecords = currentVersion < newestVersion;

    /// <summary>A null leaves an earlier value in place.</summary>
    public static void Save<T>(string prefKey, T? value)
    {
        if (value is not null)
        {
            Serialize(value, prefKey, out var key, out var text);
            SaveGameSystem.SetString(key, text);
        }
    }

    public static void Serialize<T>(T? value, string prefKey, out string keyStr, out string valueStr) => (keyStr, valueStr) = value is null
        ? ("", "")
        : (SecureStorage.Encrypt(prefKey), SecureStorage.Encrypt(Convert.ToBase64String(RecordFormat.Write(value))));

    public static bool Has(string prefKey) => SaveGameSystem.HasKey(SecureStorage.Encrypt(prefKey));

    /// <summary>An absent record reads as the type's default.</summary>
    /// <exception cref="InvalidDataException">The record is damaged, or is not a <typeparamref name="T"/>.</exception>
    public static T? Load<T>(string prefKey) => s_MayHoldOldRecords && !Has(prefKey) ? LoadOldSave<T>(prefKey) : LoadNewestSave<T>(prefKey);

    public static T? LoadNewestSave<T>(string prefKey) =>
        Has(prefKey) ? Deserialize<T>(SaveGameSystem.GetString(SecureStorage.Encrypt(prefKey))) : default;

    /// <summary>Reads a plain record and replaces it by a protected one.</summary>
    public static T? LoadOldSave<T>(string prefKey)
    {
        if (!SaveGameSystem.HasKey(prefKey))
        {
            return default;
        }

        var value = Decode<T>(() => SaveGameSystem.GetString(prefKey));
        Save(prefKey, value);
        SaveGameSystem.DeleteKey(prefKey);
        return value;
    }

    public static T Deserialize<T>(string serializedData) => Decode<T>(() => SecureStorage.Decrypt(serializedData));

    private static T Decode<T>(Func<string> readBase64)
    {
        try
        {
            return RecordFormat.Read<T>(Convert.FromBase64String(readBase64()));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            throw new InvalidDataException("The record cannot be deciphered.", error);
        }
    }
}
