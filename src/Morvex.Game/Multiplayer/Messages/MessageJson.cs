using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Qor.Morvex.Multiplayer;

/// <summary>The JSON of the messages between the devices of a game: names as they are declared, and nothing taken on trust.</summary>
public static class MessageJson
{
    public const string Empty = "{}";

    private static readonly JsonSerializerOptions s_Options = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        MaxDepth = 4,
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, s_Options);

    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? record)
    {
        try
        {
            record = JsonSerializer.Deserialize<T>(text ?? "", s_Options);
            return record is not null;
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            // The last two are what half a surrogate pair causes, in the text and in an escape.
            Log.Warning($"Dropped a malformed {typeof(T).Name}.");
            record = default;
            return false;
        }
    }
}
