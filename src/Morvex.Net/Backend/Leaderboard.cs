namespace Morvex.Net;

/// <summary>Some consecutive rows of one week's board. The version grows by one at each reset.</summary>
public sealed record Leaderboard(IReadOnlyList<LeaderboardRow> Rows, int Version, DateTime? NextReset);
