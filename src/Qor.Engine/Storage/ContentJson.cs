/*
 * Turns JSON text, or an element already parsed, into typed content under one shared set of
 * options. Both entry points go through Blaming, which reports a JSON failure as a
 * ContentException for the file. The nested converters first read a plain written form, a string
 * or an array of floats, and then build the engine's value from it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qor.Engine.Storage;

/// <summary>How content is written: members by their exact names, enumerations by name, colours as "#RRGGBB", vectors as arrays.</summary>
public static class ContentJson
{
    /// <summary>
    /// Comments and trailing commas pass, but a member given twice, or a constructor parameter
    /// without a default left out, is an error.
    /// </summary>
    private static readonly JsonSerializerOptions s_Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        AllowOutOfOrderMetadataProperties = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(),
            new Reader<string, Sprite>(Sprite.Named),
            new Reader<string, Colour>(text =>
                Colour.TryParse(text, out var colour) ? colour : throw new JsonException($"\"{text}\" is not a colour.")),
            new Reader<float[], Vector2>(axes =>
                axes is [var x, var y] ? new Vector2(x, y) : throw new JsonException("Expected two numbers.")),
            new Reader<float[], Vector3>(axes =>
                axes is [var x, var y, var z] ? new Vector3(x, y, z) : throw new JsonException("Expected three numbers.")),
        },
    };

    /// <exception cref="ContentException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string text, string file) => Blaming(file, () => JsonSerializer.Deserialize<T>(text, s_Options));

    internal static T Read<T>(JsonElement element, string file) => Blaming(file, () => element.Deserialize<T>(s_Options));

    private static T Blaming<T>(string file, Func<T?> read)
    {
        try
        {
            // Thrown inside the try, so that a null result is also reported against the file.
            return read() ?? throw new JsonException("It holds no record.");
        }
        catch (JsonException error)
        {
            // Exceptions of other types pass through unchanged.
            throw new ContentException(file, error.Message, error);
        }
    }

    /// <summary>
    /// Reads a TWritten with the same options, then converts it: [1, 2] becomes a float array and
    /// then a Vector2, while [1] fails the pattern and throws.
    /// </summary>
    private sealed class Reader<TWritten, T>(Func<TWritten, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            convert(JsonSerializer.Deserialize<TWritten>(ref reader, options)
                ?? throw new JsonException($"A {typeof(T).Name} cannot be null."));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is read-only.");
    }
}
