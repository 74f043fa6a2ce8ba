using System.Net;
using System.Net.Sockets;
using System.Text;
using Morvex.Server.Sockets;

namespace Morvex.Server.Tests.Sockets;

/// <summary>The pace at which a household may open connections, held at the socket, through real sockets from loopback addresses.</summary>
public sealed class ConnectionPaceTests : RealServer
{
    private const string Health = "GET /health HTTP/1.1\r\nHost: morvex\r\nConnection: close\r\n\r\n";

    [Fact]
    public async Task A_household_past_its_pace_is_told_once_and_then_closed_unread_until_the_pace_allows_again()
    {
        // Three at once, then one every four seconds: the debt of the refusal is paid in four, the next connection in four more.
        await using var server = await Start(new Limits { ExemptsOwnMachine = false, Connections = new(Burst: 3, PerSecond: 0.25) });
        var (fast, other) = (IPAddress.Parse("127.0.0.2"), IPAddress.Parse("127.0.0.3"));

        var heard = new List<string>();
        for (var connection = 0; connection < 10; connection++)
        {
            heard.Add(await Ask(server.Address, fast));
        }

        Assert.Equal(["200", "200", "200", "429"], heard[..4].Select(Status));
        Assert.Contains(SocketGate.TooFast, heard[3], StringComparison.Ordinal);
        Assert.All(heard[4..], text => Assert.Equal("", text));
        Assert.Equal("200", Status(await Ask(server.Address, other)));
        var again = "";
        Eventually(() => (again = Ask(server.Address, fast).GetAwaiter().GetResult()) != "");
        Assert.Equal("200", Status(again));
    }

    private static string Status(string heard) => heard.Split(' ', 3) is [_, var status, ..] ? status : heard;

    // All that the server sends to a health check from the address, until it closes the connection.
    private static async Task<string> Ask(Uri server, IPAddress from)
    {
        using var socket = (await ConnectTcp(server, from))!;
        await Record.ExceptionAsync(async () => await socket.SendAsync(Encoding.ASCII.GetBytes(Health)));
        return await Hear(socket);
    }
}
