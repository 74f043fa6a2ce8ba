using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qor.Morvex.Services;

/// <summary>Something that the older backend pushes unasked.</summary>
public abstract record LegacyMessage
{
    public string ToJson() => JsonSerializer.Serialize(this, GetType());

    public abstract record Match(string MatchId, string ShortCode, IReadOnlyList<LegacyPlayer> Participants) : LegacyMessage;

    /// <summary>Somebody came or went. A match has no id until it is found.</summary>
    public sealed record MatchUpdated(string MatchId, string ShortCode, IReadOnlyList<LegacyPlayer> Participants)
        : Match(MatchId, ShortCode, Participants);

    public sealed record MatchFound(string MatchId, string ShortCode, IReadOnlyList<LegacyPlayer> Participants)
        : Match(MatchId, ShortCode, Participants);

    public sealed record MatchNotFound(string ShortCode) : LegacyMessage;

    public sealed record ChallengeIssued(string ChallengeId) : LegacyMessage;

    /// <param name="ScriptData">Each player's character id, under the player's id.</param>
    public sealed record ChallengeStarted(
        string ChallengeId, string ChallengerId, IReadOnlyList<LegacyPlayer> Accepted, JsonObject ScriptData)
        : LegacyMessage;

    public sealed record ChallengeDrawn(string ChallengeId) : LegacyMessage;

    /// <param name="Code">One of <see cref="LegacyCodes"/>, or empty.</param>
    /// <param name="SenderId">The player whose event caused it. The service sets it, so it cannot be forged.</param>
    public sealed record Script(string Code, JsonObject Data, string SenderId = "", bool HasErrors = false) : LegacyMessage;
}
