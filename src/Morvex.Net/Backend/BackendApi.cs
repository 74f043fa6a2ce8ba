namespace Morvex.Net;

/// <summary>The backend's operations. Each is a POST of JSON, and all but login and properties need the login's bearer token.</summary>
public static class BackendApi
{
    public const string Root = "/api/";

    public static readonly BackendCall<LoginRequest, LoginResult> Login = new("login");
    public static readonly BackendCall<PropertyRequest, Dictionary<string, int>> GetProperty = new("property");
    public static readonly BackendCall<DisplayName, DisplayName> UpdateDisplayName = new("display-name");
    public static readonly BackendCall<ProfileRequest, PlayerProfile> GetProfile = new("profile");
    public static readonly BackendCall<Nothing, Dictionary<string, string>> GetTitleData = new("title-data");
    public static readonly BackendCall<Nothing, ServerTime> GetTime = new("time");
    public static readonly BackendCall<UserDataRequest, Dictionary<string, string>> GetUserData = new("user-data");
    public static readonly BackendCall<UserDataUpdate, Nothing> UpdateUserData = new("user-data/update");
    public static readonly BackendCall<StatisticUpdate, Nothing> UpdateStatistic = new("statistic/update");
    public static readonly BackendCall<PageRequest, Leaderboard> GetLeaderboard = new("leaderboard");
    public static readonly BackendCall<AroundRequest, Leaderboard> GetLeaderboardAroundPlayer = new("leaderboard/around");

    public sealed record Nothing;

    /// <summary>Whoever knows the device id owns the account, so it must never be logged.</summary>
    public sealed record LoginRequest(string DeviceId, bool CreateAccount, string Country)
    {
        public override string ToString() => nameof(LoginRequest);
    }

    public sealed record LoginResult(string AccountId, string Token)
    {
        public override string ToString() => AccountId;
    }

    public sealed record PropertyRequest(string Name);

    public sealed record DisplayName(string Name);

    public sealed record ProfileRequest(string AccountId, ProfileView View);

    public sealed record ServerTime(DateTime Time);

    /// <summary>No keys means all of them.</summary>
    public sealed record UserDataRequest(string[] Keys);

    public sealed record UserDataUpdate(Dictionary<string, string> Data, string[] KeysToRemove);

    public sealed record StatisticUpdate(string Statistic, int Value);

    /// <summary>No version means this week's.</summary>
    public sealed record PageRequest(string Statistic, int Start, int MaxResults, ProfileView View, int? Version = null);

    /// <summary>A caller without a score is given the foot of the board, and no row of its own.</summary>
    public sealed record AroundRequest(string Statistic, int MaxResults, ProfileView View, int? Version = null);
}
