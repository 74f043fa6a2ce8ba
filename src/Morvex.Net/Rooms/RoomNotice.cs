using System.Text.Json.Serialization;

namespace Morvex.Net;

/// <summary>Everything the room service can say. All members of a room hear its notices in one order.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(Welcome), "welcome")]
[JsonDerivedType(typeof(Dismissed), "dismissed")]
[JsonDerivedType(typeof(Refused), "refused")]
[JsonDerivedType(typeof(Denied), "denied")]
[JsonDerivedType(typeof(Joined), "joined")]
[JsonDerivedType(typeof(Left), "left")]
[JsonDerivedType(typeof(MemberEntered), "memberEntered")]
[JsonDerivedType(typeof(MemberDropped), "memberDropped")]
[JsonDerivedType(typeof(MemberLeft), "memberLeft")]
[JsonDerivedType(typeof(MemberChanged), "memberChanged")]
[JsonDerivedType(typeof(MasterChanged), "masterChanged")]
[JsonDerivedType(typeof(PropertiesChanged), "propertiesChanged")]
[JsonDerivedType(typeof(FlagsChanged), "flagsChanged")]
[JsonDerivedType(typeof(Raised), "raised")]
public abstract record RoomNotice
{
    /// <summary>The notice's place in its room's order, counted from 1; 0 for what is said to one link alone.</summary>
    public long Serial { get; init; }

    public sealed record Welcome(string UserId) : RoomNotice;

    /// <summary>The last message of a link that the server is closing.</summary>
    public sealed record Dismissed(string Reason) : RoomNotice;

    /// <summary>The answer to a failed attempt to enter a room, with one of the <see cref="RoomErrors"/>.</summary>
    public sealed record Refused(short Code, string Message) : RoomNotice;

    /// <summary>The answer to a write that the room turns down, to the member alone. Nothing has changed.</summary>
    /// <param name="Code">
    /// <see cref="RoomErrors.KeepingPlace"/> when the room takes no more from the member while it keeps all that it can for one who
    /// is away, which its return or departure mends; else 0, for a write that is not the member's to make.
    /// </param>
    public sealed record Denied(string Reason, short Code = 0) : RoomNotice;

    /// <param name="Room">The room as it stood at <paramref name="LastEvent"/>; the notices after it follow.</param>
    /// <param name="LastEvent">The serial of the room's order up to which the member has heard.</param>
    public sealed record Joined(RoomState Room, int Number, string RejoinToken, long LastEvent = 0) : RoomNotice;

    public sealed record Left : RoomNotice;

    /// <summary>A newcomer, or a dropped member who is back.</summary>
    public sealed record MemberEntered(RoomMember Member) : RoomNotice;

    public sealed record MemberDropped(int Number) : RoomNotice;

    /// <summary>Gone for good. <paramref name="Master"/> is the room's master from now on.</summary>
    public sealed record MemberLeft(int Number, int Master) : RoomNotice;

    public sealed record MemberChanged(int Number, string Nickname, Dictionary<string, object?> Changes) : RoomNotice;

    public sealed record MasterChanged(int Master) : RoomNotice;

    public sealed record PropertiesChanged(int Sender, Dictionary<string, object?> Changes) : RoomNotice;

    public sealed record FlagsChanged(int Sender, bool IsOpen, bool IsVisible) : RoomNotice;

    public sealed record Raised(int Sender, byte Code, object? Payload, bool IsTargeted = false) : RoomNotice;
}
