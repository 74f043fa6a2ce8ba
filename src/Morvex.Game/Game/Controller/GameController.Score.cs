namespace Qor.Morvex;

public partial class GameController
{
    /// <summary>The result of <see cref="CalculateScore"/>, once it has run.</summary>
    public (int Score, int Rank)? Result { get; private set; }

    /// <summary>Scores the local player's accusation and reports it. A wrong one scores 0 and has the rank -1.</summary>
    public int CalculateScore(bool hasWon)
    {
        var score = hasWon ? ScoreGameController.CalculateScore() : 0;
        var rank = hasWon ? ScoreGameController.CalculateRank(score) : -1;
        Result = (score, rank);

        MorvexAnalytics.SendPlayerRatingEvent(score, rank, Settings, GameData);
        MainController.UI.FindUI<DetectiveRankController>()?.LoadPreviousHighScore();
        if (hasWon)
        {
            MainController.BackendLeaderboardManager?.PostLeaderboardValue(Settings.IsOnlineMultiplayerGame, score);
        }

        return score;
    }
}
