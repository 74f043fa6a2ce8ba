/*
 * Records the effects of a finished accusation outside the game itself, in stored preferences, on
 * the leaderboard and as achievements. The reveal screen calls CountWin when it opens on the local
 * player's correct accusation, ReportAchievements when the staircase appears, and SettleOnlineGame
 * when a public online game reaches its scoreboard. Nothing here remembers that a game has been
 * handled, so the caller's states must keep each call to one per outcome.
 */
namespace Qor.Morvex.UI;

/// <summary>What an opened envelope leaves behind for the local player: wins, achievements and the online score.</summary>
public static class GameResult
{
    // Values of GameSettings.MainMenuStartPage.
    public const string SoloLeaderboardPage = "Leaderboard_Solo";
    public const string OnlineLeaderboardPage = "Leaderboard_Online";

    private const int SmallTable = 3;
    private const int SmallTableWin = 150;
    private const int LargeTableWin = 250;
    private const int Survival = 50;

    private static GameSettings Settings => MainController.GameSettings;

    public static void CountWin()
    {
        // This runs before the envelope opens, so the win is already saved if the player leaves
        // during the reveal.
        var preferences = MainController.Preferences;
        preferences.SetCachedInt(PrefKeys.WinCount, preferences.GetCachedInt(PrefKeys.WinCount) + 1);
        preferences.SetCachedInt(PrefKeys.WinCountThisSession, preferences.GetCachedInt(PrefKeys.WinCountThisSession) + 1);
        preferences.Save();
    }

    /// <summary>
    /// Posts the local player's points for a public game that somebody has won, adds them to their total, and returns them.
    /// </summary>
    public static int SettleOnlineGame(bool isWinner)
    {
        // The order of the arms matters: a winner is paid first, then a player who is out gets 0,
        // and whoever is left counts as a survivor. With the fallback values, a win at a table of
        // three gives 150 and at any other size 250, while surviving gives 50 at both.
        var points = (isWinner, Settings.GetNumberOfPlayers() == SmallTable) switch
        {
            (true, true) => PlayerPrefsWrapper.GetInt(PrefKeys.PlayerMatchWin3, SmallTableWin),
            (true, false) => PlayerPrefsWrapper.GetInt(PrefKeys.PlayerMatchWin6, LargeTableWin),
            _ when GameController.Current.IsPlayerOut(Settings.GetLocalPlayerId()) => 0,
            (_, true) => PlayerPrefsWrapper.GetInt(PrefKeys.PlayerMatchSurvive3, Survival),
            _ => PlayerPrefsWrapper.GetInt(PrefKeys.PlayerMatchSurvive6, Survival),
        };
        MainController.BackendLeaderboardManager?.PostLeaderboardValue(Settings.IsOnlineMultiplayerGame, points);

        // The total from before this game is kept beside the new one: with 400 stored and 150 won,
        // OldGlobalScore becomes 400 and GlobalScore 550. A second call would add the points
        // again.
        var total = PlayerPrefsWrapper.GetInt(PrefKeys.GlobalScore);
        PlayerPrefsWrapper.SetInt(PrefKeys.OldGlobalScore, total);
        PlayerPrefsWrapper.SetInt(PrefKeys.GlobalScore, total + points);
        PlayerPrefsWrapper.Save();
        return points;
    }

    public static void ReportAchievements(bool isLocalAccuser, bool isCorrect, int guiltySuspectId)
    {
        var seat = Settings.GetPlayerInfoById(Settings.GetLocalPlayerId());
        if (isLocalAccuser && isCorrect)
        {
            ReportWin(MainController.Characters?.GetCharacterById(seat.PawnId), guiltySuspectId);
        }

        UnlockIf(isLocalAccuser && !isCorrect, Achievements.IncorrectAccusation);
        // This depends on the accusation being right, not on who made it, so the losers of a
        // private online game earn it too, as host or as guest.
        UnlockIf(
            isCorrect && Settings is { IsOnlineMultiplayerGame: true, IsPrivateGame: true },
            seat.IsHost ? Achievements.PrivateHostCompleteGame : Achievements.PrivateGuestCompleteGame);
    }

    private static void ReportWin(CharacterMetaData? character, int guiltySuspectId)
    {
        MorvexAchievements.SendIncrementAchievement(Achievements.GamesWonStat, 1);
        MorvexAchievements.SendRegularUnlockAchievement(
            Settings.IsOnlineMultiplayerGame ? Achievements.WinOnlineGame : Achievements.WinSinglePlayerGame);
        UnlockIf(!RevealSuggestionCardUI.HadNoResponse, Achievements.WinWithAllResponse);
        // The winner's own card is compared through CardTwins, so a regional twin counts as the
        // same suspect. Without character data this achievement and the per-category count are
        // skipped, while the general win is still reported.
        UnlockIf(character is not null && CardTwins.AreSame(character.m_CardId, guiltySuspectId), Achievements.WinAndAccuseSelf);
        if (character is not null && MorvexAchievements.IsCharacterAchievementStat(character.m_CharacterCategory))
        {
            MorvexAchievements.SendIncrementAchievement(Achievements.GamesWonAsStat(character.m_CharacterCategory), 1);
        }
    }

    private static void UnlockIf(bool isEarned, string achievement)
    {
        if (isEarned)
        {
            MorvexAchievements.SendRegularUnlockAchievement(achievement);
        }
    }
}
