using System.Net;
using System.Net.Sockets;

namespace Morvex.Server.Sockets;

/// <summary>
/// What a per-address limit counts against. A home line has one IPv4 address, or a /64 of IPv6 ones from which each device takes
/// as many as it likes; so an IPv6 address counts as its /64, and an IPv4 address written as IPv6 as the IPv4 one. Whether an
/// address is the server's own machine is asked of the address itself.
/// </summary>
internal static class Household
{
    public static IPAddress Of(IPAddress address)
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
        bytes[8..].Clear();
        return new IPAddress(bytes);
    }
}
