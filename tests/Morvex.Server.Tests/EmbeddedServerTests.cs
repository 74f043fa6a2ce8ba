/*
 * Tests EmbeddedServer where it cannot simply start: when another server already holds its
 * address, and when its database file is damaged. Each test waits on what the server signals, its
 * report or Settled, before it goes on.
 */
namespace Morvex.Server.Tests;

public sealed class EmbeddedServerTests
{
    [Fact]
    public async Task A_second_window_uses_the_first_one_s_server_and_takes_over_when_it_closes()
    {
        var options = new ServerOptions { Listen = ServerProcess.AnyLoopbackPort, Database = Server.Backend.Database.InMemory };
        var first = await MorvexServer.Start(options);
        var reports = new TaskCompletionSource<string>();
        // Given the address that the first server really got, so that both want the same port.
        using var second = new EmbeddedServer(options with { Listen = first.Address.ToString() }, reports.SetResult);
        using var transport = new SocketTransport(second.Address, second.Settled);

        Assert.True(await IsHealthy());
        await reports.Task;
        await first.DisposeAsync();

        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        // Requests may fail between the first server's end and the takeover, so it asks again;
        // after a minute the delay throws and fails the test.
        while (!await IsHealthy())
        {
            await Task.Delay(TimeSpan.FromSeconds(0.1), patience.Token);
        }

        // A failed send becomes false instead of an exception, and Result is read only on success.
        Task<bool> IsHealthy() => transport.Send(new HttpRequestMessage(HttpMethod.Get, Wire.HealthPath))
            .ContinueWith(reply => reply.IsCompletedSuccessfully && reply.Result.IsHealthy(), TaskScheduler.Default);
    }

    [Fact]
    public async Task A_damaged_file_is_told_with_where_it_is()
    {
        var folder = Directory.CreateTempSubdirectory("morvex-embedded-");
        try
        {
            var file = Path.Combine(folder.FullName, ServerOptions.DatabaseFileName);
            await File.WriteAllTextAsync(file, new string('x', 4096));
            var options = new ServerOptions { Listen = ServerProcess.AnyLoopbackPort, Database = file };
            // Declared inside the try, so it is disposed before the finally deletes the folder.
            using var server = new EmbeddedServer(options, _ => { });

            await server.Settled;

            Assert.Equal(file, server.DamagedFile);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
