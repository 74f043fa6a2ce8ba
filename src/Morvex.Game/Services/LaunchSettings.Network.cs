namespace Qor.Morvex;

public sealed partial record LaunchSettings
{
    /// <summary>The way to the server: real sockets on a desktop, a simulated device in a test, and otherwise none.</summary>
    public ITransport Transport { get; init; } = new NoNetwork();

    /// <summary>What the connectivity probe asks first. A relative address means our own server.</summary>
    public string PingTarget { get; init; } = Wire.HealthPath;

    /// <summary>What it asks when the first gives no answer; empty for nothing.</summary>
    public string AlternatePingTarget { get; init; } = "";
}
