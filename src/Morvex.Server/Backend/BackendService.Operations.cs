using Morvex.Server.Sockets;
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
    // A solo win weighs its opponents, an easy one 1, a medium one 2 and a hard one 3, multiplies the sum by a factor for the rounds
    // and one for the time, each from 1 for the slowest game to 2 for the quickest, drops the fraction and counts ten points for
    // each unit left. A game has six seats at most, one of them the player's, so five hard opponents in the quickest game give the
    // most: 10 x 15 x 2 x 2.
    private const int PointsPerStrength = 10;
    private const int MaxSoloScore = PointsPerStrength * 2 * 2 * 3 * 5;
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

    /// <summary>What one public game can award: a loss, or a win or a survival at a table of three or of more.</summary>
    private static readonly HashSet<int> s_OnlineResults = [0, .. s_Properties["MULTIPLAYER_SCORES"].Values];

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
            Require(m_NewAccounts.TryTake(caller.Household), "Too many new accounts. Wait a moment.", BackendErrorCode.TooManyRequests);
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

    /// <summary>The client reports each game's score. What no game could have produced is refused.</summary>
    private Nothing UpdateStatistic(long account, StatisticUpdate request)
    {
        var statistic = FindStatistic(request.Statistic);
        var isPossible = statistic.IsOnline
            ? s_OnlineResults.Contains(request.Value)
            : request.Value is >= 0 and <= MaxSoloScore && request.Value % PointsPerStrength == 0;
        Require(isPossible, statistic.IsOnline
            ? $"An online game awards one of {string.Join(", ", s_OnlineResults.Order())} points."
            : $"A solo game awards 0 to {MaxSoloScore} points, in tens.");
        var continent = Continents.Of(m_Accounts.Country(account)) ?? "";
        Require(
            statistic.Continent is null || statistic.Continent == continent,
            $"Scores go to the board of the account's own continent, CONTINENT_{continent}.");
        Require(
            !statistic.IsOnline || m_OnlineGames.TrySpend(account, isContinent: statistic.Continent is not null),
            "An online result needs a public game that has started since the account's last one.");

        // Last, so that a refused score costs nothing; a refusal here undoes the spending above with the rest of the request.
        Require(
            m_Results.TryTake((account, statistic.Name)),
            "Scores come faster than games can be played. Wait a moment.",
            BackendErrorCode.TooManyRequests);

        var version = CurrentVersion;
        m_Leaderboards.ForgetBefore(version - 1);
        m_Leaderboards.Post(statistic, version, account, request.Value);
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
