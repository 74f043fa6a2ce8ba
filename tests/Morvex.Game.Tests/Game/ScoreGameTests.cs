/*
 * Checks the score, rank, difficulty and medal that ScoreGame works out. The score depends on the
 * AI levels in the settings and on the turn and play time in the database, so each test fills both
 * before it asks. One test compares chosen games with exact results, another sweeps the line-ups
 * of opponents for the permitted range, and the last fixes the medal borders.
 */
namespace Morvex.Game.Tests.Game;

public sealed class ScoreGameTests
{
    [Theory]
    [InlineData(new[] { 2, 2 }, 12, 450, 240, "Silver", Terms.DifficultyMedium)]
    [InlineData(new[] { 2, 2, 2, 2, 2 }, 1, 10, 600, "Diamond", Terms.DifficultyVeryHard)]
    [InlineData(new[] { 0, 1, 2 }, 20, 705, 130, "Bronze", Terms.DifficultyMedium)]
    [InlineData(new[] { 0, 0, 7 }, 500, 9000, 20, "Bronze", Terms.DifficultyVeryEasy)]
    public void A_quick_win_against_strong_opponents_scores_most(
        int[] levels, int turn, float seconds, int score, string rank, string difficulty)
    {
        var (settings, data) = (new GameSettings(), new GameDatabase());
        settings.AddPlayer(new PlayerInfo { Type = PlayerInfo.PlayerType.Human });
        Array.ForEach(levels, level => settings.AddPlayer(new PlayerInfo { Type = PlayerInfo.PlayerType.AI, Subtype = level }));
        data.SetInt(GameKeys.Turn, turn);
        data.SetFloat(GameKeys.PlayTime, seconds);
        var scoring = new ScoreGame(settings, data);

        Assert.Equal(score, scoring.CalculateScore());
        Assert.Equal(rank, scoring.RankName(scoring.CalculateRank(score)));
        Assert.Equal(difficulty, scoring.CalculateDifficulty());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Every_solo_win_scores_in_tens_within_what_the_server_takes(int seats)
    {
        // The server refuses a solo score above 600 or that is not a multiple of ten.
        var opponents = seats - 1;
        // Each number is read as base-3 digits, one per opponent: with three opponents, 5 gives
        // the levels 2, 1 and 0. Six seats make 3^5 = 243 line-ups.
        foreach (var combination in Enumerable.Range(0, (int)Math.Pow(3, opponents)))
        {
            var settings = new GameSettings();
            settings.AddPlayer(new PlayerInfo { Type = PlayerInfo.PlayerType.Human });
            for (var (seat, rest) = (0, combination); seat < opponents; (seat, rest) = (seat + 1, rest / 3))
            {
                settings.AddPlayer(new PlayerInfo { Type = PlayerInfo.PlayerType.AI, Subtype = rest % 3 });
            }
            // The pairs run from a win at turn 0 in no time, where a division by either value
            // would show, to one so long that the score may not sink below 10.
            foreach (var (turn, seconds) in ((int, float)[])[(0, 0f), (1, 1f), (seats * 7, 800f), (10_000, 1e7f)])
            {
                var data = new GameDatabase();
                data.SetInt(GameKeys.Turn, turn);
                data.SetFloat(GameKeys.PlayTime, seconds);

                var score = new ScoreGame(settings, data).CalculateScore();

                Assert.InRange(score, 10, 600);
                Assert.Equal(0, score % 10);
            }
        }
    }

    /// <summary>
    /// The rows sit on the borders: solo 349 and 350 fall on either side of a step, as do online 50
    /// and 51. A score of 0 earns medal 0 solo but -1 online.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(false, 349, 1)]
    [InlineData(false, 350, 2)]
    [InlineData(true, 0, -1)]
    [InlineData(true, 50, 0)]
    [InlineData(true, 51, 3)]
    public void Online_games_have_medals_of_their_own(bool isOnline, int score, int medal) =>
        Assert.Equal(medal, new ScoreGame(new GameSettings { IsOnlineMultiplayerGame = isOnline }, new()).CalculateMedalForScore(score));
}
