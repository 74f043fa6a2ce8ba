/*
 * Keeps the ids as constants, and builds the id of a win count for one category from that
 * category's tag.
 */
namespace Qor.Morvex.Services;

/// <summary>The names under which a store knows the achievements and their statistics.</summary>
public static class Achievements
{
    public const string WinSinglePlayerGame = "ACH_WIN_SINGLE_PLAYER_GAME";
    public const string WinOnlineGame = "ACH_WIN_ONLINE_GAME";
    public const string WinWithAllResponse = "ACH_WIN_WITH_ALL_RESPONSE";
    public const string WinAndAccuseSelf = "ACH_WIN_AND_ACCUSE_SELF";
    public const string IncorrectAccusation = "ACH_INCORRECT_ACCUSATION";
    public const string PrivateHostCompleteGame = "ACH_PRIVATE_HOST_COMPLETE_GAME";
    public const string PrivateGuestCompleteGame = "ACH_PRIVATE_GUEST_COMPLETE_GAME";
    public const string SuggestNoResponse = "ACH_SUGGEST_NO_RESPONSE";
    public const string MakeDadoSheetEntry = "ACH_MAKE_DADOSHEET_ENTRY";

    /// <summary>
    /// Has a capital W, unlike the suffix in GamesWonAsStat, so neither id can be derived from the
    /// other.
    /// </summary>
    public const string GamesWonStat = "stat_games_Won";
    public const string DiceRollStat = "stat_dice_roll";

    /// <summary>
    /// The tag goes in front unchanged: "abc" gives "abc_stat_games_won".
    /// </summary>
    public static string GamesWonAsStat(string categoryTag) => categoryTag + "_stat_games_won";
}
