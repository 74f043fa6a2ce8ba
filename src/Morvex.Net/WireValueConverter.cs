/*
 * Converts values declared as object for the serialiser options in Wire, which register it.
 * Reading picks the .NET type from the JSON token and writing picks the JSON form from the runtime
 * type, so a kind added to one switch needs its counterpart in the other.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Morvex.Net;

/// <summary>A property value or event payload is an int, a bool, a text or a map of texts. An enumeration travels as its int.</summary>
internal sealed class WireValueConverter : JsonConverter<object>
{
    /// <summary>
    /// A number with a fraction or outside the int range, such as 2147483648, fails the guard and
    /// ends in the JsonException, which Wire.TryRead turns into false.
    /// </summary>
    public override object? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.TokenType switch
    {
        JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
        JsonTokenType.Number when reader.TryGetInt32(out var number) => number,
        JsonTokenType.String => reader.GetString(),
        JsonTokenType.StartObject => JsonSerializer.Deserialize<Dictionary<string, string>>(ref reader, options),
        _ => throw new JsonException($"{reader.TokenType} is not a room value."),
    };

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
    {
        switch (value)
        {
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            // A boxed enumeration does not match int, hence the second pattern; it reads back as a
            // plain int.
            case int or Enum:
                writer.WriteNumberValue(Convert.ToInt32(value, CultureInfo.InvariantCulture));
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case IReadOnlyDictionary<string, string> map:
                JsonSerializer.Serialize(writer, map, options);
                break;
            // Even a long holding 5 ends here, since the match is on type and not on size.
            default:
                throw new ArgumentException($"A {value.GetType().Name} cannot travel through a room.", nameof(value));
        }
    }
}
