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

    private readonly Lock m_Lock = new();
    private readonly Dictionary<IPAddress, int> m_PerAddress = [];
    private SemaphoreSlim? m_Accepted;
    private int m_Sockets;
    private int m_Open;

    /// <summary>Lets the listeners of <paramref name="transport"/> accept only what the descriptors allow.</summary>
    public IConnectionListenerFactory Listening(IConnectionListenerFactory transport) => new BoundedListenerFactory(transport, Accepted);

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

    private BackendReply? Enter(IPAddress key, bool isOwnMachine)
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
                var count = m_PerAddress.GetValueOrDefault(key);
                if (count >= limits.SocketsPerAddress)
                {
                    return BackendReply.Refusal(BackendErrorCode.TooManyRequests, "Too many connections from one address.");
                }
                m_PerAddress[key] = count + 1;
            }
            m_Open++;
            return null;
        }
    }

    private void Leave(IPAddress key, bool isOwnMachine)
    {
        lock (m_Lock)
        {
            m_Open--;
            if (!isOwnMachine && --m_PerAddress[key] == 0)
            {
                m_PerAddress.Remove(key);
            }
        }
    }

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
