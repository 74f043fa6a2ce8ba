using System.Net;

namespace Morvex.Server.Sockets;

/// <summary>
/// Paces the links that each household opens: each upgrade, with the hub's handshake that follows it, spends one of the household's
/// <see cref="Limits.NewLinks"/> before anything is served for it, so that links opened and closed over and over cost their sender
/// its pace and not the server its time. The server's own machine is exempt.
/// </summary>
internal sealed class NewLinks(Limits limits, TimeProvider time)
{
    /// <summary>Why a link is turned away whose household has opened links faster than its pace.</summary>
    public const string TooFast = "Too many new connections. Wait a moment.";

    private readonly Lock m_Lock = new();
    private readonly HouseholdThrottle m_Opened = new(limits.NewLinks, limits, time);

    /// <summary>Spends what opening a link from the address costs; false, and the link is to be refused, when nothing is left.</summary>
    public bool TryOpen(IPAddress address)
    {
        if (limits.IsExempt(address))
        {
            return true;
        }
        lock (m_Lock)
        {
            return m_Opened.TryTake(Household.Of(address));
        }
    }
}
