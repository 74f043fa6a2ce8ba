/*
 * Names the texts of the leaderboard screen by key. LeaderboardView passes these constants to its
 * text and tab builders, so a value here is a lookup path and not the wording that players read.
 */
namespace Qor.Morvex;

public static partial class Terms
{
    public const string LeaderboardTitle = "Leaderboards/Title";
    public const string LeaderboardSolo = "Leaderboards/Solo";
    public const string LeaderboardOnline = "Leaderboards/Online";
    public const string LeaderboardWorld = "Leaderboards/World";
    public const string LeaderboardContinent = "Leaderboards/Continent";
    public const string LeaderboardLoading = "Leaderboards/Loading";
    public const string LeaderboardEmpty = "Leaderboards/Empty";
    public const string LeaderboardUnavailable = "Leaderboards/Unavailable";
    public const string LeaderboardResetTimer = "Leaderboards/WeeklyScoreResetTimer";
    public const string LeaderboardWeekReset = "Leaderboards/WeekResetBoth";
}
