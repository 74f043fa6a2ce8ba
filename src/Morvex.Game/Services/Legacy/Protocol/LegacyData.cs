using System.Globalization;
using System.Text.Json.Nodes;

namespace Qor.Morvex.Services;

/// <summary>Reads the older backend's loosely typed data. Whatever is absent or of another kind reads as nothing.</summary>
public static class LegacyData
{
    public static string? TextAt(this JsonNode? data, string key) => (Child(data, key) as JsonValue)?.ToString();

    public static int? NumberAt(this JsonNode? data, string key) => Number(Child(data, key));

    public static bool? FlagAt(this JsonNode? data, string key) => bool.TryParse(data.TextAt(key), out var flag) ? flag : null;

    public static JsonObject? ObjectAt(this JsonNode? data, string key) => Child(data, key) as JsonObject;

    public static IEnumerable<JsonNode> ListAt(this JsonNode? data, string key) => (Child(data, key) as JsonArray ?? []).OfType<JsonNode>();

    public static IEnumerable<int> NumbersAt(this JsonNode? data, string key) => data.ListAt(key).Select(Number).OfType<int>();

    public static JsonArray ToJsonArray<T>(this IEnumerable<T> items) =>
        [.. items.Select(item => item as JsonNode ?? JsonValue.Create(item))];

    public static JsonObject ToAttributes(this IReadOnlyDictionary<string, string>? texts) =>
        new(texts?.Select(text => KeyValuePair.Create<string, JsonNode?>(text.Key, text.Value)) ?? []);

    public static string ToDecimal(this int number) => number.ToString(CultureInfo.InvariantCulture);

    private static JsonNode? Child(JsonNode? data, string key) => (data as JsonObject)?[key];

    private static int? Number(JsonNode? node) =>
        int.TryParse((node as JsonValue)?.ToString(), CultureInfo.InvariantCulture, out var number) ? number : null;
}
