/*
 * Reads and writes values as JSON below the data folder of the launch settings. Both methods use
 * the same options, so what WriteData writes ReadData can read, and both log the failures that
 * IsFileFailure names instead of throwing them.
 */
using System.Text.Json;

namespace Qor.Morvex;

public static partial class CustomTools
{
    /// <summary>
    /// Public fields count as well as properties; the serializer leaves them out unless told
    /// otherwise.
    /// </summary>
    private static readonly JsonSerializerOptions s_DataFormat = new() { WriteIndented = true, IncludeFields = true };

    /// <summary>Reads a JSON file of the data folder. A failure is logged and leaves the value as it was.</summary>
    public static void ReadData<T>(string path, ref T value)
    {
        try
        {
            // A file that holds only the JSON word null also leaves the value as it was.
            value = JsonSerializer.Deserialize<T>(File.ReadAllText(DataPath(path)), s_DataFormat) ?? value;
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            Log.Error($"Cannot read {path}: {error.Message}");
        }
    }

    public static void WriteData<T>(string path, T value)
    {
        try
        {
            File.WriteAllText(DataPath(path), JsonSerializer.Serialize(value, s_DataFormat));
            Log.Error($"Written {DataPath(path)}");
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            Log.Error($"Cannot write {path}: {error.Message}");
        }
    }

    private static string DataPath(string path) => Path.Join(LaunchSettings.Current.DataFolder, path);

    /// <summary>
    /// A missing file is an IOException and so is only logged; an exception of another kind reaches
    /// the caller.
    /// </summary>
    private static bool IsFileFailure(Exception error) => error is IOException or UnauthorizedAccessException or JsonException;
}
