using System.Net;
using Morvex.Server.Sockets;

namespace Morvex.Server.Rooms;

/// <summary>One link to a client, and what the room service knows about it. A transport supplies the two ways out.</summary>
/// <param name="isCountedByTransport">
/// Whether the transport has counted the link as it asked to connect (<see cref="RoomService.Arrive"/>), and departs it itself.
/// </param>
internal abstract class Peer(IPAddress address, bool isCountedByTransport = false)
{
    private const int New = 0;
    private const int Connected = 1;
    private const int Gone = 2;

    // Makes taking a place and letting go of the link one or the other: a link that has been let go is never seated, and the one
    // who lets go of a seated link finds its seat.
    private readonly Lock m_Gate = new();
    private Purse? m_Purse;
    private int m_Phase = New;

    public IPAddress Address => address;

    /// <summary>What the link counts against in the limits of an address.</summary>
    public Household Household { get; } = Household.Of(address);

    public long ConnectedAt { get; private set; }

    public bool IsCountedByTransport => isCountedByTransport;

    /// <summary>Whether the service has counted the link against the limits of links, until it lets go of it.</summary>
    public bool IsCounted { get; set; }

    /// <summary>The link's own calls come one at a time, but another link's return or the sweeper may end it meanwhile.</summary>
    public bool IsConnected => Volatile.Read(ref m_Phase) == Connected;

    /// <summary>What the link may still send. A link that returns to a place takes over the place's.</summary>
    public Purse Purse
    {
        get => Volatile.Read(ref m_Purse) ?? throw new InvalidOperationException("The link has not connected.");
        set => Volatile.Write(ref m_Purse, value);
    }

    /// <summary>Null until the client has said hello.</summary>
    public string? GameVersion { get; set; }

    public string UserId { get; set; } = "";

    public string Nickname { get; set; } = "";

    /// <summary>The client's backend token, as it claims it: only the backend can tell whose it is. Never logged.</summary>
    public string? Credential { get; set; }

    public Dictionary<string, object?> Properties { get; } = [];

    /// <summary>
    /// Taken by the link's own calls, through <see cref="TryTake"/>, and given up, under the room's lock, by whoever ends the link or
    /// its stay; the seat's <see cref="Seat.Peer"/>, under the room's lock, is what decides.
    /// </summary>
    public Seat? Seat { get; set; }

    /// <summary>Never waits and never skips: a link that cannot keep up is ended, and reported to the service later.</summary>
    public abstract void Send(string notice);

    /// <summary>Ends the link after what was sent.</summary>
    public abstract void Close();

    public void Send(RoomNotice notice) => Send(Wire.Write(notice));

    public void Connect(long at, Purse purse)
    {
        (ConnectedAt, Purse) = (at, purse);
        Volatile.Write(ref m_Phase, Connected);
    }

    /// <summary>Seats the link, under the room's lock; false, and nothing done, when it has been let go.</summary>
    public bool TryTake(Seat seat)
    {
        lock (m_Gate)
        {
            if (!IsConnected)
            {
                return false;
            }
            Seat = seat;
            return true;
        }
    }

    /// <summary>True for the one caller that lets go of a connected link, which then learns the link's seat, if it has one.</summary>
    public bool TryLetGo(out Seat? seat)
    {
        lock (m_Gate)
        {
            seat = Seat;
            return Interlocked.CompareExchange(ref m_Phase, Gone, Connected) == Connected;
        }
    }
}
