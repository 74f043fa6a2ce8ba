/*
 * Converts between scores and player levels by a table of thresholds, indexed by level.
 * ParsePlayerLevels must have filled the table before any lookup; OnCreate calls it, and ForgetRun
 * drops the table.
 */
using System.Globalization;

namespace Qor.Morvex;

public sealed partial class MainController
{
    public const int MaxPlayerLevel = 100;

    private const string LevelCurveResource = "MorvexXPRankCurve";
    private const int LevelCurveHeaderLines = 2;
    private const int LevelCurveScoreField = 8;

    private static int[]? s_LevelThresholds;

    /// <summary>
    /// If the resource was missing or empty, only an error is logged at reading time; the first
    /// lookup then throws here.
    /// </summary>
    private static int[] LevelThresholds => s_LevelThresholds ?? throw new InvalidOperationException("The level curve has not been read.");

    /// <summary>Reads the level curve: the line with a level's index holds the score that reaches it.</summary>
    public static void ParsePlayerLevels()
    {
        if (Resources.LoadText(LevelCurveResource) is not { Length: > 0 } text)
        {
            Log.Error("Cannot find the XP data file");
            return;
        }

        s_LevelThresholds = [.. text.Split('\n')[..(MaxPlayerLevel + 1)].Select((line, level) => level < LevelCurveHeaderLines
            ? 0
            : int.Parse(line.Trim().Split(',')[LevelCurveScoreField], CultureInfo.InvariantCulture))];
    }

    /// <summary>From 1 to <see cref="MaxPlayerLevel"/>; 0 for a negative score.</summary>
    public static int GetPlayerRanking(int score)
    {
        var level = FindLevel(score);
        Log.Info($"Player level is {level}");
        return level;
    }

    public static int GetNextPlayerRankingScore(int score)
    {
        // At level 100 the clamp in GetScoreForLevel returns that level's own threshold again.
        var next = GetScoreForLevel(FindLevel(score) + 1);
        Log.Info($"Player next level score is {next}");
        return next;
    }

    public static int GetScoreForLevel(int level) => LevelThresholds[Math.Clamp(level, 0, MaxPlayerLevel)];

    private static int FindLevel(int score)
    {
        // Taking the last match relies on thresholds that never fall from one level to the next.
        var level = Array.FindLastIndex(LevelThresholds, threshold => threshold <= score);
        if (level < 0)
        {
            Log.Error($"Player level not found - {score}");
        }

        return Math.Max(level, 0);
    }
}
