using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Morvex.Server.Sockets;

/// <summary>The sizes at which a household is counted, narrowest first. Each has its own bounds: see <see cref="Limits.Wider"/>.</summary>
internal enum Tier
{
    /// <summary>An IPv6 address's /64, which one device or one home's network takes addresses from at will; or an IPv4 address.</summary>
    Narrow,

    /// <summary>The /56 around it, which a line to a home is often given; for an IPv4 address, the address itself.</summary>
    Middle,

    /// <summary>The /48 around that, which a line to a customer is often given; for an IPv4 address, the address itself.</summary>
    Wide,
}

/// <summary>
/// What a per-household limit counts against, at each of its <see cref="Tier"/>s: a home line has one IPv4 address, or a /56 or a
/// /48 of IPv6 ones, and each of its devices takes as many of them as it likes, so an IPv6 address counts as its /64 within its /56
/// within its /48, each with a bound of its own, and one customer's whole prefix counts as one. An IPv4 address is its own household
/// at every size. An IPv6 address that carries an IPv4 one counts as that IPv4 address: one written as IPv6 (<c>::ffff:a.b.c.d</c>,
/// or the older <c>::a.b.c.d</c>), and one through a tunnel that a single IPv4 host opens, whose every /64 would otherwise count
/// apart (6to4) or whose clients would all count as their relay's (Teredo). Its <see cref="Block"/> is the provider's block around it,
/// which has no bound of its own and only tells whether the household's network holds few of a share that the server keeps for such.
/// </summary>
internal readonly record struct Household(IPAddress Narrow, IPAddress Middle, IPAddress Wide, IPAddress Block)
{
    /// <summary>How many tiers a household has.</summary>
    public const int Tiers = 3;

    // 2002:aabb:ccdd::/48 belongs to the host at aa.bb.cc.dd.
    private const ushort SixToFour = 0x2002;

    // 2001:0000::/32; the client's own address is the last 32 bits, each of them inverted.
    private const uint Teredo = 0x2001_0000;

    private const int NarrowBytes = 8;
    private const int MiddleBytes = 7;
    private const int WideBytes = 6;

    // The least that a registry hands a provider of IPv6, a /32, and the least block of IPv4 that is routed apart, a /24: the
    // customers of one provider's block are told apart by their households, but their network as a whole is judged by it.
    private const int BlockBytes = 4;
    private const int IPv4BlockBytes = 3;

    /// <summary>The prefix that the household counts as at the tier.</summary>
    public IPAddress this[Tier tier] => tier switch
    {
        Tier.Narrow => Narrow,
        Tier.Middle => Middle,
        _ => Wide,
    };

    /// <summary>
    /// Whether the address is the server's own machine: a loopback address, in either family, or the same IPv4 one written as IPv6.
    /// One that only carries 127.0.0.1 in a tunnel's form is some other machine's claim, and is not.
    /// </summary>
    public static bool IsOwnMachine(IPAddress address) =>
        IPAddress.IsLoopback(address) || (address.IsIPv4MappedToIPv6 && IPAddress.IsLoopback(address.MapToIPv4()));

    public static Household Of(IPAddress address)
    {
        // What a household counts against is never the server's own machine, whose limits are not another's to spend or escape.
        if (Carried(address) is { } carried && !(IsOwnMachine(carried) && !IsOwnMachine(address)))
        {
            return new(carried, carried, carried, BlockOf(carried));
        }
        Span<byte> bytes = stackalloc byte[16];
        address.TryWriteBytes(bytes, out _);
        return new(Prefix(bytes, NarrowBytes), Prefix(bytes, MiddleBytes), Prefix(bytes, WideBytes), Prefix(bytes, BlockBytes));
    }

    private static IPAddress BlockOf(IPAddress address)
    {
        Span<byte> bytes = stackalloc byte[16];
        address.TryWriteBytes(bytes, out var length);
        return Prefix(bytes[..length], address.AddressFamily == AddressFamily.InterNetwork ? IPv4BlockBytes : BlockBytes);
    }

    // The address's first bytes, the rest cleared.
    private static IPAddress Prefix(Span<byte> bytes, int length)
    {
        bytes[length..].Clear();
        return new IPAddress(bytes);
    }

    // The IPv4 address, or the loopback address, that the address counts as; null for an IPv6 address that counts by its prefixes.
    private static IPAddress? Carried(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
        {
            return address.MapToIPv4();
        }
        if (address.AddressFamily != AddressFamily.InterNetworkV6 || IPAddress.IsLoopback(address))
        {
            return address;
        }
        Span<byte> bytes = stackalloc byte[16];
        address.TryWriteBytes(bytes, out _);
        if (BinaryPrimitives.ReadUInt16BigEndian(bytes) == SixToFour)
        {
            return new IPAddress(bytes[2..6]);
        }
        if (BinaryPrimitives.ReadUInt32BigEndian(bytes) == Teredo)
        {
            BinaryPrimitives.WriteUInt32BigEndian(bytes[12..], ~BinaryPrimitives.ReadUInt32BigEndian(bytes[12..]));
            return new IPAddress(bytes[12..]);
        }
        return !bytes[..12].ContainsAnyExcept((byte)0) && !address.Equals(IPAddress.IPv6Any) ? new IPAddress(bytes[12..]) : null;
    }
}
