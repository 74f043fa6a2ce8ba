using System.CommandLine;
using Morvex.Net;
using Morvex.Server;
using Qor.Engine.Hosting;

namespace Morvex.Desktop;

/// <summary>The game's server for this run: the one that <c>--server</c> names, or else one beside the game. It never waits.</summary>
internal sealed class ServerConnection : IDisposable
{
    private static readonly Option<string?> s_Server = new("--server")
    {
        Description = "The server to play on, such as http://192.168.1.20:7460. Without it the game runs its own.",
        HelpName = "URL",
    };

    private static readonly Option<string?> s_Listen = new("--listen")
    {
        Description = "Where the game's own server listens. http://0.0.0.0:7460 opens it to other machines.",
        HelpName = "URL",
    };

    private readonly EmbeddedServer? m_Embedded;
    private readonly SocketTransport m_Transport;

    /// <param name="dataFolder">Where the game's own server keeps its file.</param>
    public ServerConnection(ParseResult given, string dataFolder)
    {
        if (given.GetValue(s_Server) is { } address)
        {
            m_Transport = new SocketTransport(new Uri(address));
            return;
        }
        var options = new ServerOptions
        {
            Listen = given.GetValue(s_Listen) ?? Wire.DefaultAddress,
            Database = Path.Combine(dataFolder, ServerOptions.DatabaseFileName),
        };
        m_Embedded = new EmbeddedServer(options, Console.Error.WriteLine);
        m_Transport = new SocketTransport(m_Embedded.Address, m_Embedded.Settled);
    }

    public ITransport Transport => m_Transport;

    public static void AddOptions(Command command)
    {
        command.Add(s_Server);
        command.Add(s_Listen);
        command.Validators.Add(given =>
        {
            var (server, listen) = (given.GetValue(s_Server), given.GetValue(s_Listen));
            if (server is not null && listen is not null)
            {
                given.AddError("Give either --server or --listen.");
            }
            else if ((server ?? listen) is { } address && !WebAddress.TryParse(address, out _))
            {
                given.AddError($"\"{address}\" is not an address such as {Wire.DefaultAddress}.");
            }
        });
    }

    /// <summary>The link closes first, so that its last words still reach the server.</summary>
    public void Dispose()
    {
        m_Transport.Dispose();
        m_Embedded?.Dispose();
    }
}
