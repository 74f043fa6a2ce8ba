using Morvex.Server.Sockets;

namespace Morvex.Server.Rooms;

/// <summary>
/// What a link may still send, of frames and of bytes. It stays with the member's place while the place is held, and the link that
/// returns to the place goes on from it, so a return refills nothing.
/// </summary>
internal sealed class Purse(Limits limits, TimeProvider time)
{
    public Allowance Messages { get; } = new(limits.Messages, time);

    /// <summary>In bytes on the wire: see <see cref="Limits.SentBytes"/>.</summary>
    public Allowance Bytes { get; } = new(limits.SentBytes, time);
}
