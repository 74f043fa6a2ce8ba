/*
 * Holds the keys, not the wording, of the rank screen's texts: a caller such as the top-score
 * stamp hands one to Text, so each value must match its entry in the translations exactly.
 */
namespace Qor.Morvex;

public static partial class Terms
{
    public const string RankTitle = "Rank/Title";
    public const string RankScore = "Rank/Score";
    public const string RankBestScore = "Rank/BestScore";
    public const string RankTopScore = "Rank/TopScore";
    public const string RankTime = "Rank/Time";
    public const string RankRounds = "Rank/Rounds";
    public const string RankDifficulty = "Rank/Difficulty";
    public const string RankPlayers = "Rank/Players";
    public const string RankGamesPlayed = "Rank/GamesPlayed";
    public const string RankLeaderboard = "Rank/Leaderboard";
    public const string RankFollow = "Rank/Follow";
    public const string RankMainMenu = "Rank/MainMenu";
}
