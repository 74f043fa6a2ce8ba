using System.Text.Json.Nodes;

namespace Qor.Morvex.Services;

/// <summary>What the older backend tells a player about their own account.</summary>
public sealed record LegacyAccount(
    string UserId, string DisplayName, string Country, IReadOnlyList<string> Achievements, JsonObject ScriptData);
