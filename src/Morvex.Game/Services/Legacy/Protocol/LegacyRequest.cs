using System.Text.Json.Nodes;

namespace Qor.Morvex.Services;

/// <summary>Something asked of the older backend.</summary>
public abstract record LegacyRequest
{
    public const int DefaultTimeoutMS = 10_000;

    /// <summary>A durable request waits out a lost connection instead of timing out.</summary>
    public bool IsDurable { get; init; }

    public int TimeoutMS { get; init; } = DefaultTimeoutMS;

    /// <summary>A request whose answer is a <typeparamref name="TResult"/>.</summary>
    public abstract record For<TResult> : LegacyRequest
        where TResult : class;

    public sealed record DeviceLogin(string DeviceId, string Country) : For<LegacyAccount>;

    public sealed record TestLogin(string UserName, string Password) : For<LegacyAccount>;

    public sealed record AccountDetails : For<LegacyAccount>;

    public sealed record ChangeDisplayName(string Name) : For<LegacyAccount>;

    /// <summary>Runs the service's script for <paramref name="Key"/>, and is answered with its script data.</summary>
    public sealed record LogEvent(string Key, JsonObject? Attributes = null) : For<JsonObject>;

    public sealed record ChallengeEvent(string ChallengeId, string Key, JsonObject? Attributes = null) : For<JsonObject>;

    public sealed record AcceptChallenge(string ChallengeId) : For<JsonObject>;

    public sealed record Matchmaking(string ShortCode, JsonObject? ScriptData = null, int Skill = 0, string Action = "") : For<JsonObject>
    {
        public const string Cancel = "cancel";
    }

    /// <param name="IsSocial">Only the player's own circle, which always holds the player.</param>
    public sealed record TopRows(string Board, int EntryCount, bool IsSocial) : For<IReadOnlyList<LegacyBoardRow>>;

    /// <param name="EntryCount">How many rows on either side of the player's own.</param>
    public sealed record RowsAroundMe(string Board, int EntryCount, bool IsSocial) : For<IReadOnlyList<LegacyBoardRow>>;

    /// <summary>Answered with one row, or none.</summary>
    /// <param name="PlayerId">Empty for the player who asks.</param>
    public sealed record BoardEntry(string Board, string PlayerId) : For<IReadOnlyList<LegacyBoardRow>>;
}
