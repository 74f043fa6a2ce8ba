using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Morvex.Server.Sockets;

/// <summary>
/// What a per-address limit counts against. A home line has one IPv4 address, or a /64 of IPv6 ones from which each device takes
/// as many as it likes; so an IPv6 address counts as its /64. An IPv6 address that carries an IPv4 one counts as that IPv4 address:
/// one written as IPv6 (<c>::ffff:a.b.c.d</c>, or the older <c>::a.b.c.d</c>), and one through a tunnel that a single IPv4 host
/// opens, whose every /64 would otherwise count apart (6to4) or whose clients would all count as their relay's (Teredo).
/// </summary>
internal static class Household
{
    // 2002:aabb:ccdd::/48 belongs to the host at aa.bb.cc.dd.
    private const ushort SixToFour = 0x2002;

    // 2001:0000::/32; the client's own address is the last 32 bits, each of them inverted.
    private const uint Teredo = 0x2001_0000;

    /// <summary>
    /// Whether the address is the server's own machine: a loopback address, in either family, or the same IPv4 one written as IPv6.
    /// One that only carries 127.0.0.1 in a tunnel's form is some other machine's claim, and is not.
    /// </summary>
    public static bool IsOwnMachine(IPAddress address) =>
        IPAddress.IsLoopback(address) || (address.IsIPv4MappedToIPv6 && IPAddress.IsLoopback(address.MapToIPv4()));

    public static IPAddress Of(IPAddress address)
    {
        // What a household counts against is never the server's own machine, whose limits are not another's to spend or escape.
        var household = Carried(address);
        if (IsOwnMachine(household) && !IsOwnMachine(address))
        {
            Span<byte> bytes = stackalloc byte[16];
            address.TryWriteBytes(bytes, out _);
            bytes[8..].Clear();
            return new IPAddress(bytes);
        }
        return household;
    }

    private static IPAddress Carried(IPAddress address)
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
        if (!bytes[..12].ContainsAnyExcept((byte)0) && !address.Equals(IPAddress.IPv6Any))
        {
            return new IPAddress(bytes[12..]);
        }
        bytes[8..].Clear();
        return new IPAddress(bytes);
    }
}
