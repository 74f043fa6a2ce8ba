namespace Morvex.Net;

/// <summary>A message from one member to the room. The server vouches for the sender; the payload is only the sender's word.</summary>
/// <param name="Payload">Null, an int, a bool, a string or a <c>Dictionary&lt;string, string&gt;</c>.</param>
/// <param name="IsTargeted">It was sent to chosen members, so there may be some who never hear it.</param>
public sealed record RoomEvent(byte Code, object? Payload, RoomMember Sender, bool IsTargeted = false)
{
    /// <summary>Higher codes are reserved for the service.</summary>
    public const byte MaxCode = 200;
}
