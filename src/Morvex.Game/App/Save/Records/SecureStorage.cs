using System.Security.Cryptography;
using System.Text;

namespace Qor.Utils;

/// <summary>
/// The cipher of the saved game. It keeps the envelope from a casual look, no more: its key ships with the game. Equal texts encipher
/// alike, which is what lets a record be looked up by its enciphered name.
/// </summary>
public static class SecureStorage
{
    private const string SettingsRecord = "SecureStorage";

    public static string Encrypt(string text)
    {
        using var cipher = Cipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string Decrypt(string enciphered)
    {
        using var cipher = Cipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(enciphered), PaddingMode.PKCS7));
    }

    public static string GetFullPath(string filename) => $"{Morvex.LaunchSettings.Current.DataFolder}/{filename}";

    public static void Save(string filename, string jsonData) => File.WriteAllBytes(GetFullPath(filename), RecordFormat.Write(jsonData));

    /// <summary>An absent file reads as empty.</summary>
    public static string Load(string filename) =>
        File.Exists(GetFullPath(filename)) ? RecordFormat.Read<string>(File.ReadAllBytes(GetFullPath(filename))) : "";

    private static Aes Cipher()
    {
        var settings = Resources.Require<Settings>(SettingsRecord);
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(settings.Key);
        return cipher;
    }

    private sealed record Settings(string Key);
}
