using Morvex.Server.Sockets;

namespace Morvex.Server;

/// <summary>How a server is set up. The defaults serve this machine alone.</summary>
public sealed record ServerOptions
{
    public const string DatabaseFileName = "server.db";

    /// <summary>Port 0 takes any free port.</summary>
    public string Listen { get; init; } = Wire.DefaultAddress;

    public string Database { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Morvex",
        DatabaseFileName);

    /// <summary>The game versions that are told to update.</summary>
    public string RetiredBuilds { get; init; } = "";

    public Limits Limits { get; init; } = new();

    public Action<ILoggingBuilder>? Logging { get; init; }
}
