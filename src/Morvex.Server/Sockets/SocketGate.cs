using System.Net;
using System.Text;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.WebUtilities;
using Morvex.Server.Backend;

namespace Morvex.Server.Sockets;

/// <summary>
/// Stands at every connection before HTTP sees it, when only the peer's own address is known. The listener accepts no more
/// connections at once than <see cref="Limits.Sockets"/>: those beyond wait unaccepted, in the system's queue, until one ends. Of
/// those accepted, the last <see cref="Limits.OwnMachineSockets"/> are the server's own machine's: another machine's connection
/// that finds only those free is refused. Each accepted connection is then held to its household's share, and ended if it says
/// nothing. One turned away is told why in a plain HTTP reply.
/// </summary>
internal sealed class SocketGate(Limits limits)
{
    // Connections that other machines need at the very least: a few households' devices, each with its link and a request or two.
    private const int LeastForOthers = 64;
    private const int SuggestedDescriptors = 4096;

    // Of the connections that other machines may hold, the part that links leave to backend requests and to connections that have
    // not yet said what they are, so that a newcomer whom the links kept for small households would let in can still connect.
    private const int LeftByLinks = 8;

    private readonly Lock m_Lock = new();
    private readonly Holdings m_PerAddress = new(limits.SocketsPerAddress, limits);
    private SemaphoreSlim? m_Accepted;
    private int m_Sockets;
    private int m_Open;

    /// <summary>Lets the listeners of <paramref name="transport"/> accept only what the descriptors allow.</summary>
    public IConnectionListenerFactory Listening(IConnectionListenerFactory transport) => new BoundedListenerFactory(transport, Accepted);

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
        if (Enter(key, isOwnMachine) is { } refusal)
        {
            await Refuse(connection, refusal);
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
            m_Accepted ??= new SemaphoreSlim(m_Sockets = limits.Sockets ?? FromDescriptors());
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

    private BackendReply? Enter(Household key, bool isOwnMachine)
    {
        lock (m_Lock)
        {
            // Other machines leave some connections to this one, so that its health checks are answered whatever they do.
            if (!isOwnMachine && m_Open >= m_Sockets - limits.OwnMachineSockets)
            {
                return BackendReply.Refusal(BackendErrorCode.ServiceUnavailable, "The server has no room for another connection.");
            }
            if (!isOwnMachine)
            {
                if (m_PerAddress.Full(key) is { } tier)
                {
                    return BackendReply.Refusal(BackendErrorCode.TooManyRequests, TooManyConnections(tier));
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
