/*
 * Names the events sent when the leaderboard or its reset notice closes.
 */
namespace Qor.Morvex;

public static partial class GameEvents
{
    public const string LeaderboardClosed = "LeaderboardClosed";
    public const string LeaderboardResetNotificationClosed = "LeaderboardResetNotificationClosed";
}
