/*
 * Turns the command line into server options, runs the server until the command is cancelled and
 * then disposes it, giving exit code 0 after such a stop and 1 for a start failure that the user
 * can mend.
 */
using System.CommandLine;
using Morvex.Server;

var defaults = new ServerOptions();
var listen = new Option<string>("--listen") { Description = "The address to serve.", DefaultValueFactory = _ => defaults.Listen };
var database = new Option<string>("--database") { Description = "The SQLite file.", DefaultValueFactory = _ => defaults.Database };
var retired = new Option<string>("--retired-builds") { Description = "Game versions that are told to update, such as \"1.0.0,1.0.1\"." };
var command = new RootCommand("The Morvex server: rooms, accounts and leaderboards.") { listen, database, retired };
command.SetAction(async (given, stop) =>
{
    try
    {
        await using var server = await MorvexServer.Start(new ServerOptions
        {
            Listen = given.GetRequiredValue(listen),
            Database = given.GetRequiredValue(database),
            RetiredBuilds = given.GetValue(retired) ?? "",
            Logging = logging => logging.AddSimpleConsole(console => console.SingleLine = true),
        });
        Console.WriteLine(server.Capacity);
        Console.WriteLine(ServerProcess.Greeting + server.Address);
        // Cancellation ends this wait without an exception, so a stop goes on to return 0, and the
        // server is disposed on the way out.
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (Exception error) when (MorvexServer.IsStartFailure(error))
    {
        Console.Error.WriteLine($"The server cannot start: {error.Message}");
        return 1;
    }
});
// Ctrl+C cancels the action's token; 15 seconds outlast the host's own shutdown limit of 3.
return await command.Parse(args).InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = TimeSpan.FromSeconds(15) });
