namespace Qor.Morvex.Services;

/// <summary>Posts scores to the weekly boards and fetches them. Nothing is retried; a failed fetch is told only to who asks.</summary>
public sealed class BackendLeaderboardManager(BackendManager backend) : Component
{
    public const string k_SoloGlobalLeaderboardName = "SOLO_GLOBAL";
    public const string k_OnlineGlobalLeaderboardName = "ONLINE_GLOBAL";
    public const string k_SoloContinentLeaderboardPrefix = "SOLO_CONTINENT_";
    public const string k_OnlineContinentLeaderboardPrefix = "ONLINE_CONTINENT_";
    public const int k_TopPlayerCountToShow = 10;
    public const int k_AroundYouPlayerCountToShow = 16;

    public delegate void BoardCallback(string leaderboardName, IReadOnlyList<LeaderboardRow> aroundYou, IReadOnlyList<LeaderboardRow> top);

    /// <summary>The next reset, as the last answer about any board gave it.</summary>
    public DateTime? LeaderboardResetTime { get; private set; } = DateTime.MinValue;

    public static void SendLeaderboardScoreUpdate(int value, string leaderboardName) => MainController.BackendManager?.Request(
        BackendApi.UpdateStatistic,
        new(leaderboardName, value),
        _ => Log.Info($"PostLeaderboardValue Success Leaderboard Name: {leaderboardName} Value: {value}"));

    /// <summary>The score is dropped while the player's country is unknown.</summary>
    public void PostLeaderboardValue(bool isMultiplayerGame, int value)
    {
        if (!backend.HasRetrievedProfile || backend.UserRegionCode.Length == 0)
        {
            return;
        }
        SendLeaderboardScoreUpdate(value, isMultiplayerGame ? k_OnlineGlobalLeaderboardName : k_SoloGlobalLeaderboardName);
        var prefix = isMultiplayerGame ? k_OnlineContinentLeaderboardPrefix : k_SoloContinentLeaderboardPrefix;
        SendLeaderboardScoreUpdate(value, prefix + PlayerContinent.GetPlayerContinentByCountry(backend.UserRegionCode));
    }

    /// <param name="onRefused">Is told the board's name if the server turns down either of the two requests that fetch it.</param>
    public void RetrieveLeaderboardWithPlayers(string leaderboardName, BoardCallback callback, Action<string>? onRefused = null)
    {
        Action<BackendError>? refused = onRefused is null ? null : _ => onRefused(leaderboardName);
        if (!backend.IsClientLoggedIn)
        {
            return;
        }
        backend.Request(BackendApi.GetLeaderboard, new(leaderboardName, 0, k_TopPlayerCountToShow, backend.ProfileViewConstraints), top =>
        {
            LeaderboardResetTime = top.NextReset;
            RetrieveAroundPlayer(leaderboardName, k_AroundYouPlayerCountToShow, version: null, around =>
            {
                LeaderboardResetTime = around.NextReset;
                callback(leaderboardName, around.Rows, top.Rows);
            }, refused);
        }, refused);
    }

    public void RetrieveLeaderboardVersion(string leaderboardName, Action<int> callback) =>
        RetrieveAroundPlayer(leaderboardName, 1, version: null, board => callback(board.Version));

    /// <summary>Calls back with the position counted from 0, or with -1 if the player had no row that week.</summary>
    public void RetrievePlayerPositionByVersion(int leaderboardVersion, string leaderboardName, Action<int> callback)
    {
        Log.Info($"RetrievePlayerPositionByVersion {leaderboardVersion} {leaderboardName}");
        RetrieveAroundPlayer(leaderboardName, 1, leaderboardVersion, board =>
            callback(board.Rows is [var row, ..] && row.AccountId == backend.UserBackendId ? row.Position : -1));
    }

    private void RetrieveAroundPlayer(
        string leaderboardName, int rows, int? version, Action<Leaderboard> callback, Action<BackendError>? onFailure = null)
    {
        if (backend.IsClientLoggedIn)
        {
            var request = new BackendApi.AroundRequest(leaderboardName, rows, backend.ProfileViewConstraints, version);
            backend.Request(BackendApi.GetLeaderboardAroundPlayer, request, callback, onFailure);
        }
    }
}
