using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Morvex.Net;

/// <summary>What client and server must agree on: addresses, sizes, time-outs and the JSON dialect.</summary>
public static class Wire
{
    public const string DefaultAddress = "http://127.0.0.1:7460";
    public const string HealthPath = "/health";
    public const string HealthReply = """{"service":"morvex","status":"ok"}""";
    public const string RoomsPath = "/rooms";

    /// <summary>The hub's one method, in both directions. Its argument is a serialised request or notice.</summary>
    public const string HubMethod = "Tell";

    /// <summary>The longest request, in characters.</summary>
    public const int MaxRequestLength = 16 * 1024;

    public static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(3);

    /// <summary>How long either end waits for a sign of life before it gives the other up.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private static readonly JsonSerializerOptions s_Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        MaxDepth = 8,
        Converters = { new WireValueConverter() },
    };

    public static string Write<T>(T message) => JsonSerializer.Serialize(message, s_Json);

    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? message)
        where T : class
    {
        try
        {
            message = JsonSerializer.Deserialize<T>(text, s_Json);
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or ArgumentException or InvalidOperationException)
        {
            // In turn: broken JSON, a missing kind, half a surrogate pair in the text, and the same in an escape.
            message = null;
        }
        return message is not null;
    }
}
