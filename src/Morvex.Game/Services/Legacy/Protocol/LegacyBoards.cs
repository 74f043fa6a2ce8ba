namespace Qor.Morvex.Services;

/// <summary>The names of the older backend's boards.</summary>
public static class LegacyBoards
{
    public const string MultiplayerPrefix = "MP_";
    public const string BestScore = "SCORE_LEADERBOARD";
    public const string AllTime = "GLOBAL_SCORE_ALLTIME";
    public const string MultiplayerGlobal = MultiplayerPrefix + k_Global;

    private const string k_Global = "GLOBAL_SCORE";

    /// <param name="week">Empty or "UNKNOWN" for the board that is never reset.</param>
    public static string Global(string week) => IsKnown(week) ? $"{k_Global}_WEEKLY.WEEK.{week}" : k_Global;

    /// <summary>A player without a country has the global board that is never reset.</summary>
    public static string OfCountry(string country, string week) => country.Length == 0 ? k_Global
        : IsKnown(week) ? $"COUNTRY_SCORE_WEEKLY.COUNTRY.{country}.WEEK.{week}"
        : $"COUNTRY_SCORE.COUNTRY.{country}";

    private static bool IsKnown(string week) => week is not ("" or "UNKNOWN");
}
