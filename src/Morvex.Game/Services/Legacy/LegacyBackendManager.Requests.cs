using System.Globalization;
using EntriesCallback = Qor.Morvex.Services.GSRequestLeaderboardEntriesCommand.RetrieveLeaderboardCallback;
using EventCallback = Qor.Morvex.Services.GSSendEventCommand.GSEventCallback;
using RowsCallback = Qor.Morvex.Services.GSRequestLeaderboardCommand.RetrieveLeaderboardCallback;

namespace Qor.Morvex.Services;

public sealed partial class LegacyBackendManager
{
    private string m_LBWeek = "";
    private string m_LBPreviousWeek = "";

    public static string LBWeek => s_Instance?.m_LBWeek ?? "";

    public static void SetLeaderboardWeek(string week, string previousWeek)
    {
        s_Instance?.m_LBWeek = week;
        s_Instance?.m_LBPreviousWeek = previousWeek;
    }

    public static string BuildLeaderboardName(bool isGlobal, bool isCurrentWeek, bool isMultiplayer)
    {
        var week = isCurrentWeek ? LBWeek : s_Instance?.m_LBPreviousWeek ?? "";
        var name = isGlobal ? LegacyBoards.Global(week) : LegacyBoards.OfCountry(s_Instance?.m_PlayerCountry ?? "", week);
        return isMultiplayer ? LegacyBoards.MultiplayerPrefix + name : name;
    }

    public static void SendAchievementEvent(string key, Dictionary<string, string>? attributes = null, EventCallback? callback = null) =>
        s_Instance?.AddCommand(new GSSendEventCommand(s_Instance.Client, key, attributes, callback));

    public static void SendFTUEHintEvent(string key) => SendAchievementEvent(key);

    public static void SendGameCompletedEvent(int value) =>
        SendAchievementEvent(LegacyEvents.GameCompleted, new() { [LegacyKeys.GamesCompleted] = value.ToDecimal() });

    public static void SendSuspectUnlockedEvent(string suspect) => SendAchievementEvent($"UNLOCK_{suspect.ToUpperInvariant()}");

    public static void SendSetSegmentEvent() => SendAchievementEvent(LegacyEvents.SetSegment);

    public static void SendSetMigrateToRotWEvent() => SendAchievementEvent(LegacyEvents.MigrateToRotW);

    public static void SaveSwitchNSAIdToProfile(string accountId) =>
        SendAchievementEvent(LegacyEvents.AddConsoleId, new() { [LegacyKeys.ConsoleId] = accountId });

    public static void RequestSecondsToLeaderboardReset(EventCallback callback) =>
        SendAchievementEvent(LegacyEvents.LeaderboardResetTime, callback: callback);

    public static void SetScore(int score, bool isSolo) =>
        s_Instance?.AddCommand(new GSSetScoreCommand(s_Instance.Client, score, s_Instance.m_PlayerCountry, isSolo));

    public static void RequestGlobalLeaderboards(RowsCallback callback, bool isMultiplayer) =>
        RequestRows(BuildLeaderboardName(isGlobal: true, isCurrentWeek: true, isMultiplayer), callback);

    public static void RequestCountryLeaderboards(RowsCallback callback, bool isMultiplayer) =>
        RequestRows(BuildLeaderboardName(isGlobal: false, isCurrentWeek: true, isMultiplayer), callback);

    public static void RequestFriendLeaderboards(RowsCallback callback, bool isMultiplayer) =>
        RequestRows(BuildLeaderboardName(isGlobal: true, isCurrentWeek: true, isMultiplayer), callback, friendsOnly: true);

    public static void RequestMyBestScore(RowsCallback callback) => RequestRows(LegacyBoards.BestScore, callback, playerOnly: true);

    public static void RequestMyTotalScore(RowsCallback callback) => RequestRows(LegacyBoards.AllTime, callback, playerOnly: true);

    public static void RequestMyPreviousScore(EntriesCallback callback) =>
        RequestEntry(BuildLeaderboardName(isGlobal: true, isCurrentWeek: false, isMultiplayer: false), callback);

    public static void RequestMyPreviousCountryScore(EntriesCallback callback) =>
        RequestEntry(BuildLeaderboardName(isGlobal: false, isCurrentWeek: false, isMultiplayer: false), callback);

    /// <param name="playerId">Empty for the local player.</param>
    public static void RequestGlobalScore(string playerId, string levelKey, EntriesCallback callback) =>
        RequestEntry(LegacyBoards.MultiplayerGlobal, callback, playerId, levelKey);

    /// <summary>Stores the player's level under the preference <paramref name="levelKey"/>, once it is known.</summary>
    public static void GetPlayerRanking(string playerId, string levelKey) =>
        RequestGlobalScore(playerId, levelKey, OnGlobalScoreReceivedCB);

    private static void RequestRows(string board, RowsCallback callback, bool friendsOnly = false, bool playerOnly = false) =>
        s_Instance?.AddCommand(new GSRequestLeaderboardCommand(s_Instance.Client, board, callback, friendsOnly, playerOnly));

    private static void RequestEntry(string board, EntriesCallback callback, string playerId = "", string levelKey = "") =>
        s_Instance?.AddCommand(new GSRequestLeaderboardEntriesCommand(s_Instance.Client, board, playerId, levelKey, callback));

    private static void OnGlobalScoreReceivedCB(
        bool hasErrors, string playerId, string levelKey, List<GSRequestLeaderboardEntriesCommand.LeaderboardData> rows)
    {
        Log.Info($"OnGlobalScoreReceivedCB called: {hasErrors}");
        if (hasErrors || rows is not [var row] || !int.TryParse(row.m_Score, CultureInfo.InvariantCulture, out var score))
        {
            return;
        }

        if (playerId.Length == 0)
        {
            PlayerPrefsWrapper.SetInt(PrefKeys.GlobalScore, score);
        }

        var level = MainController.GetPlayerRanking(score);
        Log.Info($"PlayerId is {playerId}");
        Log.Info($"Player global score is {score}");
        Log.Info($"Player global player level is {level}");
        PlayerPrefsWrapper.SetInt(levelKey, level);
        EventManager.Instance.SendEvent(GameEvents.PlayerLevelUpdated);
    }
}
