using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Morvex.Server;

/// <summary>The source of ids, tokens and room names: unguessable on a real server, repeatable in a simulation.</summary>
internal sealed class Entropy(Action<Span<byte>> fill)
{
    public static Entropy Secure { get; } = new(RandomNumberGenerator.Fill);

    /// <summary>128 bits in lower-case hexadecimal, so a user id can never contain the "AI" that marks a computer's seat.</summary>
    public string NextId()
    {
        Span<byte> bytes = stackalloc byte[16];
        fill(bytes);
        return Convert.ToHexStringLower(bytes);
    }

    public int Next(int count)
    {
        Span<byte> bytes = stackalloc byte[sizeof(uint)];
        fill(bytes);
        return (int)(BinaryPrimitives.ReadUInt32LittleEndian(bytes) % count);
    }
}
