using Morvex.Net;
using Morvex.Server;

namespace Qor.Morvex.Desktop;

/// <summary>The server for this run: the one that the player has named, or else one beside the game. Opening it never waits.</summary>
internal sealed class ServerConnection : IDisposable
{
    private readonly EmbeddedServer? m_Embedded;
    private readonly SocketTransport m_Transport;

    /// <param name="dataFolder">Where the game's own server keeps its file.</param>
    public ServerConnection(LaunchSettings settings, string dataFolder)
    {
        if (settings.Server is { } address)
        {
            m_Transport = new SocketTransport(address);
            return;
        }

        var options = new ServerOptions
        {
            Listen = settings.Listen?.GetLeftPart(UriPartial.Authority) ?? Wire.DefaultAddress,
            Database = Path.Combine(dataFolder, ServerOptions.DatabaseFileName),
        };
        m_Embedded = new EmbeddedServer(options, report => Console.Error.WriteLine($"{Launcher.Title}: {report}"));
        m_Transport = new SocketTransport(m_Embedded.Address, m_Embedded.Settled);
    }

    public ITransport Transport => m_Transport;

    /// <summary>The own server's file, while that server cannot start because the file is damaged.</summary>
    public string? DamagedFile => m_Embedded?.DamagedFile;

    /// <summary>The link closes first, so that its last words still reach the server.</summary>
    public void Dispose()
    {
        m_Transport.Dispose();
        m_Embedded?.Dispose();
    }
}
