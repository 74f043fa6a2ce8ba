using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Morvex.Server.Hubs;

/// <summary>
/// The frames that the game's client sends, and nothing else: a call of the hub's one method that asks for no answer, its single
/// argument a string, and a keep-alive. Whatever else the hub would take (an invocation id, whose completion echoes it, headers,
/// stream items, another method) only makes the server read, keep or write what no game needs, so a link that sends it is ended.
/// </summary>
internal static class ClientFrame
{
    private const int Invocation = 1;
    private const int Ping = 6;

    private static readonly byte[] s_Type = Encoding.UTF8.GetBytes("type");
    private static readonly byte[] s_Target = Encoding.UTF8.GetBytes("target");
    private static readonly byte[] s_Arguments = Encoding.UTF8.GetBytes("arguments");

    /// <summary>Whether the frame, without its separator, is one that the game sends.</summary>
    public static bool IsSent(ReadOnlySequence<byte> frame)
    {
        var json = new Utf8JsonReader(frame, new JsonReaderOptions { MaxDepth = 2 });
        try
        {
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
            {
                return false;
            }
            var (type, hasTarget, hasArguments) = (0, false, false);
            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                if (json.ValueTextEquals(s_Type) && type == 0)
                {
                    type = json.Read() && json.TokenType == JsonTokenType.Number && json.TryGetInt32(out var value) ? value : -1;
                }
                else if (json.ValueTextEquals(s_Target) && !hasTarget)
                {
                    hasTarget = json.Read() && json.TokenType == JsonTokenType.String && json.ValueTextEquals(Wire.HubMethod);
                    if (!hasTarget)
                    {
                        return false;
                    }
                }
                else if (json.ValueTextEquals(s_Arguments) && !hasArguments)
                {
                    hasArguments = IsOneString(ref json);
                    if (!hasArguments)
                    {
                        return false;
                    }
                }
                else
                {
                    return false;
                }
            }
            var isWhole = json.TokenType == JsonTokenType.EndObject && !json.Read();
            return isWhole && (type == Invocation ? hasTarget && hasArguments : type == Ping && !hasTarget && !hasArguments);
        }
        catch (JsonException)
        {
            // Not JSON at all, or more than one value: the hub would end the link as well.
            return false;
        }
    }

    private static bool IsOneString(ref Utf8JsonReader json) =>
        json.Read() && json.TokenType == JsonTokenType.StartArray
        && json.Read() && json.TokenType == JsonTokenType.String
        && json.Read() && json.TokenType == JsonTokenType.EndArray;
}
