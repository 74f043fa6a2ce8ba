using System.Net;
using System.Text;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.WebUtilities;
using Morvex.Server.Backend;

namespace Morvex.Server.Sockets;

/// <summary>
/// Stands at every connection before HTTP sees it, when only the peer's own address is known. The listener accepts no more
/// connections at once than <see cref="Limits.Sockets"/>: those beyond wait unaccepted, in the system's queue, until one ends. Of
/// those accepted, the last <see cref="Limits.OwnMachineSockets"/> are the server's own machine's: another machine's connection
/// that finds only those free is refused, and so is one of a network that holds <see cref="Limits.FewSockets"/> or more once only
/// the last eighth of the rest is free. Each accepted connection is then held to its household's share and pace, and ended if it
/// says nothing. One turned away is told why in a plain HTTP reply; once a household's pace is spent, its next connections are
/// reset as they are accepted, unread, until the pace allows one again, and so are those of a household refused a link for the
/// server's own pace (<see cref="NewLinks"/>) until that pace would let it in.
/// </summary>
internal sealed class SocketGate(Limits limits)
{
    // Connections that other machines need at the very least: a few households' devices, each with its link and a request or two.
    private const int LeastForOthers = 64;
    private const int SuggestedDescriptors = 4096;

    // Of the connections that other machines may hold, the part that links leave to backend requests and to connections that have
    // not yet said what they are, so that a newcomer whom the links kept for small households would let in can still connect.
    private const int LeftByLinks = 8;

    private const int FirstSweep = 1024;

    /// <summary>Why a connection is turned away whose household has opened connections faster than its pace.</summary>
    public const string TooFast = "Too many connections. Wait a moment.";

    private readonly Lock m_Lock = new();
    private readonly Holdings m_PerAddress = new(limits.SocketsPerAddress, limits);
    private readonly HouseholdThrottle m_Paced = new(limits.Connections, limits, TimeProvider.System);

    // The prefixes, each at the widest tier at which its household's pace was spent, that have been told so since: what comes from
    // them is closed unread until the pace allows one again.
    private readonly HashSet<IPAddress> m_Told = [];
    private int m_NextSweep = FirstSweep;
    private SemaphoreSlim? m_Accepted;
    private Share? m_Share;
    private int m_Sockets;
    private int m_Open;

    /// <summary>The pace of new links, each household's and the whole server's, which the gate also keeps at acceptance.</summary>
    public NewLinks NewLinks { get; } = new(limits, TimeProvider.System);

    /// <summary>Listeners set up as the socket transport's <paramref name="options"/> say, that accept only what the descriptors allow.</summary>
    public IConnectionListenerFactory Listening(SocketTransportOptions options, ILoggerFactory logging) =>
        new BoundedListenerFactory(options, logging, Accepted, IsTurnedAway);

    /// <summary>Connections of every kind that the server holds at once: see <see cref="Limits.Sockets"/>.</summary>
    public int Sockets
    {
        get
        {
            Accepted();
            return m_Sockets;
        }
    }

    /// <summary>
    /// Links that the server holds at once: <see cref="Limits.Links"/>, or fewer where the connections that other machines may hold
    /// would run out first, less a part for their backend requests and connections on their way in, so that the links kept for
    /// households that hold few can be taken.
    /// </summary>
    public int Links
    {
        get
        {
            var others = Sockets - limits.OwnMachineSockets;
            return Math.Clamp(others - (others / LeftByLinks), 1, limits.Links);
        }
    }

    public async Task Serve(ConnectionContext connection, ConnectionDelegate next)
    {
        var address = (connection.RemoteEndPoint as IPEndPoint)?.Address ?? IPAddress.None;
        var (key, isOwnMachine) = (Household.Of(address), limits.IsExempt(address));
        switch (Enter(key, isOwnMachine))
        {
            case Entry.Refused { Reply: var reply }:
                await Refuse(connection, reply);
                return;
            case Entry.Dropped:
                return;
        }
        try
        {
            if (await Speaks(connection))
            {
                await next(connection);
            }
        }
        finally
        {
            Leave(key, isOwnMachine);
        }
    }

    // Measured as the first listener starts, once the server holds what it needs to run, so that what it opens later is all that
    // the reserve must cover. Every listener of the server shares it.
    private SemaphoreSlim Accepted()
    {
        lock (m_Lock)
        {
            if (m_Accepted is null)
            {
                m_Sockets = limits.Sockets ?? FromDescriptors();
                m_Share = new(m_Sockets - limits.OwnMachineSockets, limits.FewSockets, limits.FewPerBlock);
                m_Accepted = new SemaphoreSlim(m_Sockets);
            }
            return m_Accepted;
        }
    }

    // A server that could take no more than its own machine's share would print that it listens and then serve nobody, so one
    // below the floor does not start, and says what to raise.
    private int FromDescriptors()
    {
        if (Descriptors.Limit() is not { } limit)
        {
            return int.MaxValue;
        }
        var open = Descriptors.Open();
        var sockets = limit - open - limits.DescriptorReserve;
        var least = limits.OwnMachineSockets + LeastForOthers;
        if (sockets < least)
        {
            var enough = Math.Max(SuggestedDescriptors, open + limits.DescriptorReserve + least);
            throw new IOException(
                $"The server may hold {limit} files and sockets open (ulimit -n), and holds {open} of them itself and keeps "
                + $"{limits.DescriptorReserve} for its files, which leaves {Math.Max(0, sockets)} connections where it needs at least "
                + $"{least}. Raise the limit, as with \"ulimit -n {enough}\" in the shell that starts it, or in the service's "
                + "own settings (LimitNOFILE for systemd).");
        }
        return sockets;
    }

    // Whether a connection just accepted from the address is to be reset at once: its household has been told that it connects too
    // fast, or that the server takes no more new links, and the pace does not yet allow another. It costs the server its accept.
    private bool IsTurnedAway(EndPoint? peer)
    {
        var address = (peer as IPEndPoint)?.Address ?? IPAddress.None;
        if (limits.IsExempt(address))
        {
            return false;
        }
        var household = Household.Of(address);
        lock (m_Lock)
        {
            if (IsTold(household))
            {
                return true;
            }
        }
        return NewLinks.TurnsAway(household);
    }

    // Under the lock. A prefix whose pace allows one again is forgotten, and so, now and then, are all such.
    private bool IsTold(Household household)
    {
        if (m_Told.Count == 0)
        {
            return false;
        }
        if (m_Paced.Exhausted(household) is { } spent && m_Told.Contains(household[spent]))
        {
            return true;
        }
        for (var tier = Tier.Narrow; tier <= Tier.Wide; tier++)
        {
            m_Told.Remove(household[tier]);
        }
        if (m_Told.Count >= m_NextSweep)
        {
            m_Told.RemoveWhere(prefix => !m_Paced.IsExhausted(Household.Of(prefix)));
            m_NextSweep = Math.Max(FirstSweep, m_Told.Count * 2);
        }
        return false;
    }

    private Entry? Enter(Household key, bool isOwnMachine)
    {
        lock (m_Lock)
        {
            if (!isOwnMachine)
            {
                if (IsTold(key))
                {
                    return new Entry.Dropped();
                }
                if (!m_Paced.TryTake(key))
                {
                    m_Told.Add(key[m_Paced.Exhausted(key) ?? Tier.Narrow]);
                    return new Entry.Refused(BackendReply.Refusal(BackendErrorCode.TooManyRequests, TooFast));
                }

                // Other machines leave some connections to this one, so that its health checks are answered whatever they do, and
                // a part of the rest to networks that hold few, whatever the many have taken.
                if (!m_Share!.Admits(m_Open, m_PerAddress, key))
                {
                    return new Entry.Refused(
                        BackendReply.Refusal(BackendErrorCode.ServiceUnavailable, "The server has no room for another connection."));
                }
                if (m_PerAddress.Full(key) is { } tier)
                {
                    return new Entry.Refused(BackendReply.Refusal(BackendErrorCode.TooManyRequests, TooManyConnections(tier)));
                }
                m_PerAddress.Add(key, +1);
            }
            m_Open++;
            return null;
        }
    }

    private void Leave(Household key, bool isOwnMachine)
    {
        lock (m_Lock)
        {
            m_Open--;
            if (!isOwnMachine)
            {
                m_PerAddress.Add(key, -1);
            }
        }
    }

    /// <summary>What becomes of a connection that the gate does not let in.</summary>
    private abstract record Entry
    {
        /// <summary>Told why in a plain HTTP reply.</summary>
        public sealed record Refused(BackendReply Reply) : Entry;

        /// <summary>Closed with nothing written, since its household has been told already.</summary>
        public sealed record Dropped : Entry;
    }

    /// <summary>Why a connection or link is turned away whose household holds all that it may at the tier.</summary>
    public static string TooManyConnections(Tier tier) =>
        tier == Tier.Narrow ? "Too many connections from one address." : "Too many connections from one network.";

    // Waits for the first bytes and leaves them for HTTP to read. A server that stops asks its connections to close.
    private async Task<bool> Speaks(ConnectionContext connection)
    {
        var stopping = connection.Features.Get<IConnectionLifetimeNotificationFeature>()?.ConnectionClosedRequested ?? default;
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        silence.CancelAfter(limits.Silence);
        try
        {
            var first = await connection.Transport.Input.ReadAsync(silence.Token);
            connection.Transport.Input.AdvanceTo(first.Buffer.Start);
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    // A few hundred bytes, which the socket's own buffer takes whether the peer reads or not.
    private static async Task Refuse(ConnectionContext connection, BackendReply reply)
    {
        var body = Encoding.UTF8.GetBytes(reply.Body);
        var head = $"HTTP/1.1 {(int)reply.Status} {ReasonPhrases.GetReasonPhrase((int)reply.Status)}\r\n"
            + $"Content-Type: application/json\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await connection.Transport.Output.WriteAsync(Encoding.ASCII.GetBytes(head));
        await connection.Transport.Output.WriteAsync(body);
    }
}
