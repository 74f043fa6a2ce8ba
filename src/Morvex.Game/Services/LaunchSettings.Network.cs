namespace Qor.Morvex;

public sealed partial record LaunchSettings
{
    /// <summary>The server that the player has named. Without one, a desktop runs its own.</summary>
    public Uri? Server { get; init; }

    /// <summary>Where that own server listens, if not on loopback.</summary>
    public Uri? Listen { get; init; }

    /// <summary>The way to the server: real sockets on a desktop, a simulated device in a test, and otherwise none.</summary>
    public ITransport Transport { get; init; } = new NoNetwork();

    /// <summary>Where the game's own server keeps its file, while that file is too damaged for the server to start; else null.</summary>
    public Func<string?> DamagedServerFile { get; init; } = () => null;

    /// <summary>What the connectivity probe asks first. A relative address means our own server.</summary>
    public string PingTarget { get; init; } = Wire.HealthPath;

    /// <summary>What it asks when the first gives no answer; empty for nothing.</summary>
    public string AlternatePingTarget { get; init; } = "";
}
