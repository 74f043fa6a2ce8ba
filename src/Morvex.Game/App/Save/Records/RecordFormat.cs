using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;
using Qor.Morvex;

namespace Qor.Utils;

/// <summary>
/// A stored record: a type tag, the payload's length, the payload, and a checksum over all three. The user can edit these bytes, so
/// they never choose a type: the reader names one from a closed list, and the tag must agree.
/// </summary>
public static class RecordFormat
{
    private const int HeaderLength = 1 + sizeof(int);
    private const int ChecksumLength = 8;
    private const int MaxPayloadLength = 1 << 20;

    // A type's position is its tag: append only.
    private static readonly Type[] s_Types =
    [
        typeof(bool),
        typeof(int),
        typeof(string),
        typeof(List<int>),
        typeof(List<PlayerInfo>),
        typeof(List<PawnInfo>),
        typeof(DadoSheetData),
        typeof(Dictionary<string, StoredCell>),
        typeof(Dictionary<int, AccusationMarkType>),
        typeof(Dictionary<int, PlayerType>),
        typeof(Dictionary<int, AIDadoSheetFlag[][]>),
        typeof(Dictionary<int, List<AIDadoSheet.PossibleCardSet>>),
        typeof(SavedChance),
    ];

    private static readonly JsonSerializerOptions s_Payload = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        RespectNullableAnnotations = true,
    };

    public static byte[] Write<T>(T value)
    {
        byte[] body = [TagOf<T>(), 0, 0, 0, 0, .. JsonSerializer.SerializeToUtf8Bytes(value, s_Payload)];
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(1), body.Length - HeaderLength);
        return [.. body, .. Checksum(body)];
    }

    /// <exception cref="InvalidDataException">The record is damaged, or is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(ReadOnlySpan<byte> record)
    {
        var length = record.Length - HeaderLength - ChecksumLength;
        if (length is < 0 or > MaxPayloadLength
            || length != BinaryPrimitives.ReadInt32LittleEndian(record[1..])
            || !record[^ChecksumLength..].SequenceEqual(Checksum(record[..^ChecksumLength])))
        {
            throw new InvalidDataException("The record is damaged.");
        }

        if (record[0] != TagOf<T>())
        {
            throw new InvalidDataException("The record holds another type.");
        }

        try
        {
            return JsonSerializer.Deserialize<T>(record.Slice(HeaderLength, length), s_Payload) ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            throw new InvalidDataException("The record's payload is malformed.", error);
        }
    }

    private static byte TagOf<T>() => Array.IndexOf(s_Types, typeof(T)) is >= 0 and var tag
        ? (byte)tag
        : throw new NotSupportedException($"{typeof(T)} is not a type that can be stored.");

    private static byte[] Checksum(ReadOnlySpan<byte> body) => SHA256.HashData(body)[..ChecksumLength];
}
