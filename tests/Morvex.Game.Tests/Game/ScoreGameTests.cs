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
    [InlineData(false, 0, 0)]
    [InlineData(false, 349, 1)]
    [InlineData(false, 350, 2)]
    [InlineData(true, 0, -1)]
    [InlineData(true, 50, 0)]
    [InlineData(true, 51, 3)]
    public void Online_games_have_medals_of_their_own(bool isOnline, int score, int medal) =>
        Assert.Equal(medal, new ScoreGame(new GameSettings { IsOnlineMultiplayerGame = isOnline }, new()).CalculateMedalForScore(score));
}
