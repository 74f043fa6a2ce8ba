using System.Text.Json.Serialization;

namespace Morvex.Net;

/// <summary>Everything a client can say to the room service. None names its sender: the server knows who is speaking.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(Hello), "hello")]
[JsonDerivedType(typeof(Identify), "identify")]
[JsonDerivedType(typeof(Describe), "describe")]
[JsonDerivedType(typeof(Create), "create")]
[JsonDerivedType(typeof(Join), "join")]
[JsonDerivedType(typeof(JoinRandom), "joinRandom")]
[JsonDerivedType(typeof(Rejoin), "rejoin")]
[JsonDerivedType(typeof(Leave), "leave")]
[JsonDerivedType(typeof(Raise), "raise")]
[JsonDerivedType(typeof(SetProperties), "setProperties")]
[JsonDerivedType(typeof(SetFlags), "setFlags")]
[JsonDerivedType(typeof(ClaimMaster), "claimMaster")]
public abstract record RoomRequest
{
    /// <summary>The first message of every link. Clients of different versions never meet.</summary>
    public sealed record Hello(string GameVersion) : RoomRequest;

    /// <summary>
    /// The token of the device's backend login, so that the backend learns which accounts play in a room once it has started. It may
    /// come at any time after the hello, and again after each login.
    /// </summary>
    public sealed record Identify(string Token) : RoomRequest
    {
        public override string ToString() => nameof(Identify);
    }

    /// <summary>Sets the sender's nickname, and those of its own properties that are given.</summary>
    public sealed record Describe(string Nickname, Dictionary<string, object?> Properties) : RoomRequest;

    /// <summary>Without a name the server draws one at random.</summary>
    public sealed record Create(string? Name, RoomOptions Options) : RoomRequest;

    public sealed record Join(string Name) : RoomRequest;

    public sealed record JoinRandom(Dictionary<string, object?> Listed, int MaxPlayers, MatchmakingMode Mode) : RoomRequest;

    /// <param name="LastEvent">The serial of the last notice of the room that was heard; all after it follow the return.</param>
    public sealed record Rejoin(string Name, string Token, long LastEvent = 0) : RoomRequest;

    public sealed record Leave : RoomRequest;

    /// <summary>Without targets the event goes to every member, the sender included.</summary>
    public sealed record Raise(byte Code, object? Payload, int[]? Targets = null) : RoomRequest;

    public sealed record SetProperties(Dictionary<string, object?> Changes) : RoomRequest;

    public sealed record SetFlags(bool? IsOpen, bool? IsVisible) : RoomRequest;

    /// <summary>
    /// Changes nothing, and this client never sends it: a master keeps its role while its place is held, and has it when it returns;
    /// once it leaves for good, the room names the heir itself. Clients that asked for the role while the master was away still may:
    /// any member but the master hears that it is denied, and why; the master, whose role it is already, hears nothing.
    /// </summary>
    public sealed record ClaimMaster : RoomRequest;
}
