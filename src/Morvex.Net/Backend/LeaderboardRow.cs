namespace Morvex.Net;

/// <summary>One player on a board. Positions count from 0.</summary>
public sealed record LeaderboardRow(string DisplayName, string AccountId, int Position, int StatValue, PlayerProfile Profile);
