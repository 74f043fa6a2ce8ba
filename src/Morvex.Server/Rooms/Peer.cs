using System.Net;

namespace Morvex.Server.Rooms;

/// <summary>One link to a client, and what the room service knows about it. A transport supplies the two ways out.</summary>
internal abstract class Peer(IPAddress address)
{
    public IPAddress Address => address;

    public long ConnectedAt { get; set; }

    /// <summary>Null until the client has said hello.</summary>
    public string? GameVersion { get; set; }

    public string UserId { get; set; } = "";

    public string Nickname { get; set; } = "";

    public Dictionary<string, object?> Properties { get; } = [];

    public Seat? Seat { get; set; }

    /// <summary>Never waits and never skips: a link that cannot keep up is ended, and reported to the service later.</summary>
    public abstract void Send(string notice);

    /// <summary>Ends the link after what was sent.</summary>
    public abstract void Close();

    public void Send(RoomNotice notice) => Send(Wire.Write(notice));
}
