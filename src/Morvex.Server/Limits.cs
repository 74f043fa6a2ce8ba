namespace Morvex.Server;

/// <summary>What one client may take. Each is far above what a game needs.</summary>
public sealed record Limits
{
    /// <summary>Per link. The burst leaves room for the moves that are resent after an outage.</summary>
    public Rate Messages { get; init; } = new(Burst: 600, PerSecond: 100);

    /// <summary>Per address: attempts on a room by name that fail. This is what keeps five-digit codes private.</summary>
    public Rate Guesses { get; init; } = new(Burst: 20, PerSecond: 0.2);

    /// <summary>Per address: backend requests.</summary>
    public Rate Requests { get; init; } = new(Burst: 300, PerSecond: 30);

    /// <summary>Per address.</summary>
    public Rate NewAccounts { get; init; } = new(Burst: 60, PerSecond: 0.1);

    /// <summary>Open links and held places together. The server's own machine is exempt.</summary>
    public int LinksPerAddress { get; init; } = 64;

    /// <summary>Notices that may wait for one reader before it is disconnected.</summary>
    public int Backlog { get; init; } = 4096;

    public readonly record struct Rate(int Burst, double PerSecond);
}
