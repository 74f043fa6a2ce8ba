namespace Morvex.Server.Tests;

/// <summary>Forwarded addresses of the documentation range, each test server's households laid out by the tier that they share.</summary>
internal static class Addresses
{
    /// <summary>An address of its own for each number: within one /64, or on /64s of one /56, or on /56s of one /48.</summary>
    public static string Within(int prefix, int number) => prefix switch
    {
        64 => $"2001:db8:7:100::{number + 1:x}",
        56 => $"2001:db8:7:1{number:x2}::1",
        _ => $"2001:db8:7:{number:x2}00::1",
    };
}
