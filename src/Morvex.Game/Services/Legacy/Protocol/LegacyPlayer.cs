using System.Text.Json.Nodes;

namespace Qor.Morvex.Services;

/// <summary>A player as the older backend shows them to others, in a match, in a challenge or on a board.</summary>
public sealed record LegacyPlayer(string Id, string DisplayName)
{
    /// <summary>The player's ids elsewhere, under <see cref="LegacyKeys.SocialId"/> and <see cref="LegacyKeys.StoreId"/>.</summary>
    public JsonObject ExternalIds { get; init; } = [];

    public JsonObject ScriptData { get; init; } = [];
}
