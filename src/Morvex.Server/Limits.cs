namespace Morvex.Server;

/// <summary>What one client may take. Each is far above what a game needs.</summary>
public sealed record Limits
{
    /// <summary>Per link. The burst leaves room for the moves that are resent after an outage.</summary>
    public Rate Messages { get; init; } = new(Burst: 600, PerSecond: 100);

    // What keeps five-digit codes private. Every way of asking whether a name is in use costs one token of these two: a join that
    // finds no room to enter, a rejoin with a wrong token and a create that finds the name taken cost a guess, and a room that is
    // created costs a creation. An address may so ask 20 times at once and then once every two minutes. Scanning the 90,000 codes
    // from one address takes (90,000 - 20) x 120 s, about 125 days; from a thousand addresses, each with 90 codes to try, it takes
    // (90 - 20) x 120 s, about 2.3 hours. An honest table spends little: a host creates one room a game, a guest who mistypes loses
    // a guess or two, and a member who returns with its token is let in whatever its address has spent.

    /// <summary>Per address: attempts on a room by name that fail. The server's own machine is exempt.</summary>
    public Rate Guesses { get; init; } = new(Burst: 10, PerSecond: 1 / 240.0);

    /// <summary>Per address: rooms created, public or private. The server's own machine is exempt.</summary>
    public Rate Creations { get; init; } = new(Burst: 10, PerSecond: 1 / 240.0);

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
