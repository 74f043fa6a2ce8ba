using System.Net;

namespace Morvex.Server.Sockets;

/// <summary>
/// What clients may take. Each is far above what a game needs. A limit per address counts a household at each of its tiers: the value
/// given is its /64's, or its IPv4 address's, and <see cref="Wider"/> gives its /56's and its /48's. Allowances and backlogs count bytes as they go on the wire: the
/// UTF-8 of each frame, as the hub writes it. The sizes of what a room keeps count what the server holds: two bytes for each
/// character of its text.
/// </summary>
public sealed record Limits
{
    /// <summary>
    /// Per link, and kept with its place: frames of every layer, each WebSocket frame and each of the hub's in them. A member that
    /// returns on a new link goes on from what the old one left. The burst leaves room for the moves that are resent after an outage.
    /// </summary>
    public Rate Messages { get; init; } = new(Burst: 600, PerSecond: 100);

    /// <summary>
    /// Per link, and kept with its place, in bytes on the wire: all that its requests make the server send, to every reader, and
    /// the WebSocket frames that it sends, whole, with what the server writes back for them. A game's move costs a few hundred bytes for each member of its room, and its resent moves fit the
    /// burst many times over. The rate is what a reader that takes 500 KB a second keeps up with from a whole room of members, so a
    /// member that floods one reader runs out long before that reader falls its <see cref="BacklogBytes"/> behind.
    /// </summary>
    public Rate SentBytes { get; init; } = new(Burst: 1 << 20, PerSecond: 32 << 10);

    /// <summary>
    /// Per address: frames of all its links together, which no new link refills. Four devices' worth. The server's own machine is
    /// exempt.
    /// </summary>
    public Rate HouseholdMessages { get; init; } = new(Burst: 2400, PerSecond: 400);

    /// <summary>
    /// Per address: <see cref="SentBytes"/> of all its links together, which no new link refills. Four devices' worth. The server's
    /// own machine is exempt.
    /// </summary>
    public Rate HouseholdSentBytes { get; init; } = new(Burst: 4 << 20, PerSecond: 128 << 10);

    /// <summary>
    /// Per address: entries into rooms by create, join or search, each of which tells the room a whole member and may be followed by
    /// a leave. A return with a token is not one. A table's devices enter once a game. The server's own machine is exempt.
    /// </summary>
    public Rate Entries { get; init; } = new(Burst: 20, PerSecond: 1 / 10.0);

    // What keeps five-digit codes private. Every way of asking whether a name is in use costs one token of these two: a join that
    // finds no room to enter, a rejoin with a wrong token and a create that finds the name taken cost a guess, and a room that is
    // created costs a creation. An address may so ask 20 times at once and then once every two minutes. Scanning the 90,000 codes
    // from one address takes (90,000 - 20) x 120 s, about 125 days; from a thousand addresses, each with 90 codes to try, it takes
    // (90 - 20) x 120 s, about 2.3 hours. An honest table spends little: a host creates one room a game, a guest who mistypes loses
    // a guess or two, and a member who returns with its token is let in whatever its address has spent of them.

    /// <summary>Per address: attempts on a room by name that fail. The server's own machine is exempt.</summary>
    public Rate Guesses { get; init; } = new(Burst: 10, PerSecond: 1 / 240.0);

    /// <summary>Per address: rooms created, public or private. The server's own machine is exempt.</summary>
    public Rate Creations { get; init; } = new(Burst: 10, PerSecond: 1 / 240.0);

    /// <summary>Per address: backend requests.</summary>
    public Rate Requests { get; init; } = new(Burst: 300, PerSecond: 30);

    /// <summary>
    /// Per address: HTTP requests that are neither backend requests nor links, that is health checks and requests for what the
    /// server does not serve. The game asks for its health now and then; a monitor on another machine, every few seconds. The
    /// server's own machine is exempt.
    /// </summary>
    public Rate PlainRequests { get; init; } = new(Burst: 60, PerSecond: 1);

    /// <summary>Per address.</summary>
    public Rate NewAccounts { get; init; } = new(Burst: 60, PerSecond: 0.1);

    /// <summary>
    /// Per address: what backend requests may write to the database, in bytes. A request that writes (a login, a name, user data, a
    /// score) counts two bytes for each character of its text and 1 KiB for its rows. A game's login, device report and scores come
    /// to a few KiB, so a household's devices play hundreds of games a day within it, while a stranger adds at most this much a day
    /// to the disk.
    /// </summary>
    public Rate Writes { get; init; } = new(Burst: 4 << 20, PerSecond: (4 << 20) / 86_400.0);

    /// <summary>
    /// Per account and board: scores posted. Each game posts once to a board, and no game is won in under a few minutes, so three
    /// at once and then one every two minutes is more than anyone plays.
    /// </summary>
    public Rate Results { get; init; } = new(Burst: 3, PerSecond: 1 / 120.0);

    /// <summary>How long a login's token serves. The game logs in at every start, and again by itself once its token is refused.</summary>
    public TimeSpan TokenLifetime { get; init; } = TimeSpan.FromDays(30);

    /// <summary>
    /// Open links, counted from their request to connect on, and held places together. The server's own machine is exempt.
    /// </summary>
    public int LinksPerAddress { get; init; } = 64;

    /// <summary>
    /// Connections of every kind open at once: links, backend requests and those that have not yet said what they are. By default
    /// as many as the process may hold descriptors as it starts, less those open then and <see cref="DescriptorReserve"/>; a
    /// server whose descriptors leave other machines fewer than a few households need does not start, and says what to raise. One
    /// beyond them waits unaccepted in the system's queue until another ends. Another machine's connection that finds only the
    /// last <see cref="OwnMachineSockets"/> free is refused as soon as it is accepted.
    /// </summary>
    public int? Sockets { get; init; }

    /// <summary>Descriptors that connections leave to the server's own files: its database and its log.</summary>
    public int DescriptorReserve { get; init; } = 64;

    /// <summary>Of <see cref="Sockets"/>, those that other machines leave to the server's own: its health checks, a proxy in front.</summary>
    public int OwnMachineSockets { get; init; } = 32;

    /// <summary>Per address: connections open at once, counted at the socket. The server's own machine is exempt.</summary>
    public int SocketsPerAddress { get; init; } = 128;

    /// <summary>
    /// Connections, counted from their acceptance on, whether or not they have said what they are, that a household may hold at its
    /// widest tier and still take of the last eighth of <see cref="Sockets"/> that other machines may hold, kept for such: four
    /// devices' links, each with a backend request or two and a health check beside it.
    /// </summary>
    public int FewSockets { get; init; } = 16;

    /// <summary>
    /// Per address: connections accepted, counted at the socket before anything is read from them, whether they are then let in or
    /// not. What the household's links, backend requests and health checks may open together, so a home never meets it. The first
    /// beyond it is told so in a plain HTTP reply; those after, until the pace allows one again, are reset as they are accepted,
    /// with nothing read or written. The server's own machine is exempt.
    /// </summary>
    public Rate Connections { get; init; } = new(Burst: 640, PerSecond: 40);

    /// <summary>
    /// How long a new connection may send nothing before it is ended, and also how long it may take over a request's headers, idle
    /// between requests, or take over a request's body beyond the time that the largest one needs at the slowest pace allowed.
    /// </summary>
    public TimeSpan Silence { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Whether the server's own machine, any loopback address, is exempt where a limit says so. Without it, each loopback address is
    /// held to the limits of an address like any other, as when other machines are played on this one.
    /// </summary>
    public bool ExemptsOwnMachine { get; init; } = true;

    /// <summary>
    /// Per address: links opened, each counted as it asks to connect, before its upgrade and handshake are served. All the links
    /// that a household may hold, four times over, and then more than its devices open as their lines come and go: a table whose
    /// every device drops every few turns opens a hundred links in a game. A storm of links opened and closed gets no more than
    /// this pace, which takes the server next to nothing. The server's own machine is exempt.
    /// </summary>
    public Rate NewLinks { get; init; } = new(Burst: 256, PerSecond: 8);

    /// <summary>
    /// Links on the whole server at most: fewer where the connections that other machines may hold, of <see cref="Sockets"/>, would
    /// run out first, since a link takes one and its device's backend requests and the connections on their way in need some more.
    /// The server tells as it starts how many it holds. A link beyond them is refused as it asks to connect, and so is one from a
    /// household that holds <see cref="FewLinks"/> or more once only an eighth of them are left, which are kept for households that
    /// hold fewer.
    /// </summary>
    public int Links { get; init; } = 10_000;

    /// <summary>
    /// Links and held places that a household may hold at its widest tier and still take of the part of <see cref="Links"/> kept for
    /// such.
    /// </summary>
    public int FewLinks { get; init; } = 4;

    /// <summary>
    /// Links opened on the whole server, each spent as it asks to connect, beside its household's <see cref="NewLinks"/>: a storm
    /// from the households of many prefixes, each within its own pace, gets no more than this, which the server serves while its
    /// rooms go on. The last eighth of it is kept for networks that hold <see cref="FewNewLinks"/>. A household refused for it has
    /// its next connections reset as they are accepted until the pace would let it in. The server's own machine is exempt. A whole
    /// server's worth of links that return after an outage are back within a minute.
    /// </summary>
    public Rate ServerNewLinks { get; init; } = new(Burst: 1000, PerSecond: 250);

    /// <summary>
    /// Links that a household may have opened in about the last minute, at its widest tier, and still take of the part of
    /// <see cref="ServerNewLinks"/> kept for such: a home's devices, each back a few times.
    /// </summary>
    public int FewNewLinks { get; init; } = 16;

    /// <summary>
    /// What a provider's block, an IPv6 /32 or an IPv4 /24, may hold of a server-wide share and still count as holding few, as a
    /// multiple of what one household may (<see cref="FewSockets"/>, <see cref="FewLinks"/>, <see cref="FewNewLinks"/>): the
    /// /48s of one provider, each holding few, hold much together, and a newcomer of another network comes first once little is left.
    /// </summary>
    public int FewPerBlock { get; init; } = 16;

    /// <summary>Rooms on the whole server. Creating one beyond them is refused.</summary>
    public int Rooms { get; init; } = 2_000;

    /// <summary>
    /// Per address: rooms that its links have created and that are not yet gone, whoever is in them now. A household's devices host
    /// one room a game between them. Past half of <see cref="Rooms"/>, what a household may hold shrinks in step, down to a single
    /// room as the last is taken, so a household that holds none can still create one while the server has any left. The server's
    /// own machine is exempt.
    /// </summary>
    public int RoomsPerAddress { get; init; } = 16;

    /// <summary>
    /// What may wait for one reader, in bytes on the wire, before it is disconnected: hundreds of the largest notices, a second of a
    /// flood.
    /// </summary>
    public int BacklogBytes { get; init; } = 32 << 20;

    /// <summary>
    /// What may wait for all readers together, in bytes on the wire; never more. Past half of it, what one reader may have waiting
    /// shrinks in step, to nothing at the bound, so the readers furthest behind are disconnected first and those that keep up are
    /// served to the last.
    /// </summary>
    public long TotalBacklogBytes { get; init; } = 256L << 20;

    /// <summary>
    /// What each wider tier of a household may hold and spend, as a multiple of what its /64 may: every limit "per address" is kept
    /// at the /64, the /56 around it and the /48 around that, each with its own bound, so that one customer's whole prefix counts as
    /// one. A /56 may have twice a /64's, which is four devices' worth already, so a home whose devices are on /64s of their own
    /// never meets it; a /48, four times. An IPv4 address is its own household at every size, and so is held to its /64's bounds.
    /// </summary>
    public Widening Wider { get; init; } = new(Middle: 2, Wide: 4);

    /// <summary>Told by the link's or connection's own address, never by its household's.</summary>
    public bool IsExempt(IPAddress address) => ExemptsOwnMachine && Household.IsOwnMachine(address);

    /// <summary>What a household may hold at the tier, of which its /64 may hold <paramref name="narrow"/>.</summary>
    internal int AtTier(int narrow, Tier tier) => (int)Math.Min(int.MaxValue, (long)narrow * Multiple(tier));

    /// <summary>What a household may spend at the tier, of which its /64 may spend <paramref name="narrow"/>.</summary>
    internal Rate AtTier(Rate narrow, Tier tier) => new(AtTier(narrow.Burst, tier), narrow.PerSecond * Multiple(tier));

    private int Multiple(Tier tier) => tier switch
    {
        Tier.Narrow => 1,
        Tier.Middle => Wider.Middle,
        _ => Wider.Wide,
    };

    public readonly record struct Rate(int Burst, double PerSecond);

    /// <param name="Middle">For the /56.</param>
    /// <param name="Wide">For the /48.</param>
    public readonly record struct Widening(int Middle, int Wide);
}
