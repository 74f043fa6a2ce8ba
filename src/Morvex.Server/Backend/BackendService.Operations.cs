using static Morvex.Net.BackendApi;

namespace Morvex.Server.Backend;

// What each request may ask for, and what it does.
internal sealed partial class BackendService
{
    private const string FallbackCountry = "US";
    private const int MaxNameLength = 32;
    private const int MaxDataKeys = 16;
    private const int MaxKeyLength = 64;
    private const int MaxValueLength = 2048;
    private const int MaxScore = 1_000_000;
    private const int MaxRows = 100;
    private const int MaxPageStart = 1000;

    private static readonly Dictionary<string, Dictionary<string, int>> s_Properties = new()
    {
        ["MULTIPLAYER_SCORES"] = new()
        {
            ["PlayerMatchWin3"] = 150,
            ["PlayerMatchSurvive3"] = 50,
            ["PlayerMatchWin6"] = 250,
            ["PlayerMatchSurvive6"] = 50,
        },
    };

    private int CurrentVersion => Statistic.VersionAt(m_Time.GetUtcNow().UtcDateTime);

    private static Dictionary<string, int> GetProperty(PropertyRequest request) =>
        s_Properties.GetValueOrDefault(request.Name) ?? throw NotFound("property");

    private static Statistic FindStatistic(string name) => Statistic.All.GetValueOrDefault(name) ?? throw NotFound("statistic");

    private LoginResult LogIn(Caller caller, LoginRequest request)
    {
        Require(Guid.TryParse(request.DeviceId, out _), "The device id must be a GUID.");
        var country = request.Country.Length == 2 && request.Country.All(char.IsAsciiLetter)
            ? request.Country.ToUpperInvariant()
            : FallbackCountry;
        if (m_Accounts.FindByDevice(request.DeviceId) is not { } account)
        {
            Require(request.CreateAccount, "This device has no account.", BackendErrorCode.NotFound);
            Require(m_NewAccounts.TryTake(caller.Address), "Too many new accounts. Wait a moment.", BackendErrorCode.TooManyRequests);
            account = m_Accounts.Create(request.DeviceId, country);
        }
        return m_Accounts.LogIn(account, country);
    }

    private DisplayName Rename(long account, DisplayName request)
    {
        var name = NameRules.Normalise(request.Name);
        var fault = NameRules.Check(name, MaxNameLength);
        Require(
            fault != NameRules.Fault.Unprintable,
            $"A name has 1 to {MaxNameLength} characters, some of them visible, and no invisible or control characters.",
            BackendErrorCode.InvalidDisplayName);
        Require(fault != NameRules.Fault.Profane, "That name is not allowed.", BackendErrorCode.ProfaneDisplayName);
        m_Accounts.Rename(account, name);
        return new DisplayName(name);
    }

    private PlayerProfile GetProfile(ProfileRequest request) =>
        m_Accounts.FindProfile(request.AccountId, request.View) ?? throw NotFound("account");

    private Dictionary<string, string> GetUserData(long account, UserDataRequest request) =>
        m_Accounts.ReadData(account).Where(pair => request.Keys.Length == 0 || request.Keys.Contains(pair.Key)).ToDictionary();

    private Nothing UpdateUserData(long account, UserDataUpdate request)
    {
        foreach (var key in m_Accounts.ReadData(account).Keys.Intersect(request.KeysToRemove))
        {
            m_Accounts.RemoveData(account, key);
        }
        foreach (var (key, value) in request.Data)
        {
            Require(key.Length <= MaxKeyLength && value is { Length: <= MaxValueLength }, "A key or value is missing or too long.");
            m_Accounts.WriteData(account, key, value);
        }
        Require(m_Accounts.ReadData(account).Count <= MaxDataKeys, $"An account holds at most {MaxDataKeys} keys.");
        return new Nothing();
    }

    private Nothing UpdateStatistic(long account, StatisticUpdate request)
    {
        Require(request.Value is >= -MaxScore and <= MaxScore, "The score is out of range.");
        var version = CurrentVersion;
        m_Leaderboards.ForgetBefore(version - 1);
        m_Leaderboards.Post(FindStatistic(request.Statistic), version, account, request.Value);
        return new Nothing();
    }

    private Leaderboard GetPage(PageRequest request)
    {
        Require(request.Start is >= 0 and <= MaxPageStart, $"A page starts at 0 to {MaxPageStart}.");
        return Board(request.Version, request.MaxResults, version =>
            m_Leaderboards.Page(FindStatistic(request.Statistic), version, request.Start, request.MaxResults, request.View));
    }

    private Leaderboard GetAround(long account, AroundRequest request) => Board(request.Version, request.MaxResults, version =>
        m_Leaderboards.Around(FindStatistic(request.Statistic), version, account, request.MaxResults, request.View));

    private Leaderboard Board(int? version, int maxResults, Func<int, List<LeaderboardRow>> read)
    {
        Require(maxResults is > 0 and <= MaxRows, $"Ask for 1 to {MaxRows} rows.");
        var current = CurrentVersion;
        return new Leaderboard(read(version ?? current), version ?? current, Statistic.EndOf(current));
    }
}
