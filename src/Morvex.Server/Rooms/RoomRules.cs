namespace Morvex.Server.Rooms;

/// <summary>What a well-behaved client never sends.</summary>
internal static class RoomRules
{
    private const int MaxNameLength = 64;
    private const int MaxPlayers = 16;
    private const int MaxProperties = 16;
    private const int MaxPlayerTtlMs = 60_000;

    /// <summary>A member's nickname and properties together, in bytes as held; every notice of the room carries at most these.</summary>
    private const int MaxMemberBytes = 4 * 1024;

    /// <summary>A room's own properties, in bytes as held.</summary>
    private const int MaxRoomBytes = 16 * 1024;

    /// <summary>The rule that the request breaks; null when it is sound.</summary>
    public static string? Objection(Peer peer, RoomRequest request) => request switch
    {
        _ when (request is RoomRequest.Hello) != (peer.GameVersion is null) => "Say hello first, and only once.",
        RoomRequest.Hello(var version) when !IsName(version) => "The game version is empty or too long.",
        RoomRequest.Identify(var token) when !IsName(token) => "The token is empty or too long.",
        RoomRequest.Create or RoomRequest.Join or RoomRequest.JoinRandom or RoomRequest.Rejoin when peer.Seat is not null =>
            "Leave this room before entering another.",
        RoomRequest.Leave or RoomRequest.Raise or RoomRequest.SetProperties or RoomRequest.SetFlags or RoomRequest.ClaimMaster
            when peer.Seat is null => "That needs a room.",
        RoomRequest.Create({ } name, _) when !IsName(name) => "The room name is empty or too long.",
        RoomRequest.Create(_, var options) when !AreSound(options) => "The room options are out of range.",
        RoomRequest.Raise { Code: > RoomEvent.MaxCode } => "That event code is reserved.",
        RoomRequest.Raise { Targets.Length: var count } when count > (peer.Seat?.Room.State.MaxPlayers ?? 0) =>
            "An event names more members than the room has places.",
        RoomRequest.Describe(var nickname, _) when NicknameObjection(nickname) is { } objection => objection,
        RoomRequest.Describe(var nickname, var changes) when !Fit(peer.Properties, changes, MaxMemberBytes - HeldSize(nickname)) =>
            "The properties are too many or too large.",
        RoomRequest.SetProperties(var changes) when peer.Seat is { } seat && !Fit(seat.Room.State.Properties, changes, MaxRoomBytes) =>
            "The properties are too many or too large.",
        _ => null,
    };

    // A client that has not yet named itself describes itself with no nickname.
    private static string? NicknameObjection(string nickname) =>
        nickname.Length == 0 ? null : NameRules.Check(NameRules.Normalise(nickname), RoomMember.MaxNicknameLength) switch
        {
            null => null,
            NameRules.Fault.Profane => "That nickname is not allowed.",
            _ => "The nickname is too long, blank or holds invisible characters.",
        };

    private static bool IsName(string text) => text.Length is > 0 and <= MaxNameLength;

    private static bool AreSound(RoomOptions options) =>
        options is { MaxPlayers: > 0 and <= MaxPlayers, PlayerTtlMs: >= 0 and <= MaxPlayerTtlMs, Listed.Length: <= MaxProperties }
        && Fit([], options.Properties, MaxRoomBytes);

    private static bool Fit(Dictionary<string, object?> properties, Dictionary<string, object?> changes, long bytes)
    {
        var after = new Dictionary<string, object?>(properties);
        after.Apply(changes);
        return after.Count <= MaxProperties && HeldSize(Wire.Write(after)) <= bytes;
    }

    private static long HeldSize(string text) => (long)text.Length * sizeof(char);
}
