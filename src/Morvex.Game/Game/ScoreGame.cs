namespace Qor.Morvex;

/// <summary>Scores a single-player win: the strength of the opponents, doubled at best for few rounds and again for little time.</summary>
public sealed class ScoreGame(GameSettings settings, GameDatabase gameData)
{
    private const int FewestSeats = 3;
    private const int OnlineBronzeLimit = 50;

    // One row for each number of seats, from three to six.
    private static readonly (Par Rounds, Par Seconds)[] s_Pars =
    [
        (new(5, 10), new(450, 1080)),
        (new(4, 8), new(450, 960)),
        (new(4, 9), new(720, 1440)),
        (new(3, 6), new(600, 1200)),
    ];

    private static readonly ThresholdStruct[] s_RankThresholds =
        [new("Bronze", 10), new("Silver", 200), new("Gold", 350), new("Diamond", 550)];

    /// <summary>One point for each easy opponent, two for a medium and three for a hard one.</summary>
    private int Opposition => settings.GetPlayerInfoList()
        .Where(seat => seat is { Type: PlayerInfo.PlayerType.AI, Subtype: >= 0 and <= 2 })
        .Sum(seat => seat.Subtype + 1);

    public int CalculateScore()
    {
        var seats = settings.GetNumberOfPlayers();
        var (rounds, seconds) = s_Pars[seats - FewestSeats];
        var roundsPlayed = (gameData.GetAsInt(GameKeys.Turn) / seats) + 1;
        return (int)(Opposition * rounds.Bonus(roundsPlayed) * seconds.Bonus(gameData.GetAsFloat(GameKeys.PlayTime))) * 10;
    }

    public int CalculateRank(int score) => Math.Max(Array.FindLastIndex(s_RankThresholds, rank => rank.Value <= score), 0);

    public string RankName(int rank) => s_RankThresholds[rank].Name;

    /// <summary>The term that names the opponents' strength.</summary>
    public string CalculateDifficulty() => Opposition switch
    {
        < 4 => Terms.DifficultyVeryEasy,
        < 6 => Terms.DifficultyEasy,
        < 11 => Terms.DifficultyMedium,
        < 15 => Terms.DifficultyHard,
        15 => Terms.DifficultyVeryHard,
        _ => "",
    };

    /// <summary>The rank whose medal the score earns, or -1 for none.</summary>
    public int CalculateMedalForScore(int score) => score switch
    {
        _ when !settings.IsOnlineMultiplayerGame => CalculateRank(score),
        0 => -1,
        <= OnlineBronzeLimit => 0,
        _ => s_RankThresholds.Length - 1,
    };

    private readonly record struct ThresholdStruct(string Name, int Value);

    private readonly record struct Par(int Best, int Worst)
    {
        /// <summary>From 2 at the best or better down to 1 at the worst or worse.</summary>
        public float Bonus(float taken) => 1 + ((Worst - Math.Clamp(taken, Best, Worst)) / (Worst - Best));
    }
}
