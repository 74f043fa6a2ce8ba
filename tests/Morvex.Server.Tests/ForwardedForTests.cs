using System.Net;
using Morvex.Server.Sockets;

namespace Morvex.Server.Tests;

/// <summary>The client's address as the proxy on the server's machine passes it on, told through real sockets.</summary>
public sealed class ForwardedForTests : RealServer
{
    [Theory]
    [InlineData("2001:db8::1:10000")]
    [InlineData("203.0.113.256")]
    [InlineData("unknown")]
    [InlineData("198.51.100.7, 2001:db8::g")]
    public async Task A_client_address_from_the_proxy_that_is_none_is_refused_rather_than_taken_for_the_server_s_own_machine(string forwarded)
    {
        // One link to an address: the server's own machine, which is exempt, would hold both.
        await using var server = await Start(new Limits { LinksPerAddress = 1 });
        using var first = await Upgrade(server.Address, forwarded);
        using var second = await Upgrade(server.Address, forwarded);
        var health = new HttpRequestMessage(HttpMethod.Get, Wire.HealthPath);
        health.Headers.TryAddWithoutValidation("X-Forwarded-For", forwarded);
        using var answer = await Answer(server.Address, health);

        Assert.Equal(
            [HttpStatusCode.BadRequest, HttpStatusCode.BadRequest, HttpStatusCode.BadRequest],
            [first.HttpStatusCode, second.HttpStatusCode, answer.StatusCode]);
        Assert.Contains(ForwardedFor.NoAddress, await answer.Content.ReadAsStringAsync(), StringComparison.Ordinal);
    }
}
