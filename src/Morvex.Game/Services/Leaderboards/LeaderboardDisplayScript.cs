/*
 * Fills and switches the four boards of the leaderboard screen. Enabling it selects the solo
 * worldwide board and requests all four; each answer arrives on its own, in OnLeaderboardReturned
 * or OnLeaderboardRefused, and finds its panel from the board's name alone. Tab presses only
 * change which board is visible and request nothing. The player's scroll position is kept by board
 * name, so it can be applied both when rows arrive and when a tab is opened. OnFrame runs the
 * countdown to the next reset.
 */
using static Qor.Morvex.Services.BackendLeaderboardManager;

namespace Qor.Morvex.Services;

/// <summary>The four weekly boards: solo and online, each worldwide and for the player's continent.</summary>
public sealed class LeaderboardDisplayScript(LeaderboardView view) : Component
{
    public const string Solo = "SOLO";
    public const string GlobalTab = "GLOBAL";
    public const string ContinentTab = "CONTINENT";
    /// <summary>
    /// Ten leaders and the gap take eleven of these rows, which leaves fifteen for the player's
    /// neighbours.
    /// </summary>
    private const int MaximumNumberInLeaderboard = 26;

    /// <summary>
    /// Runs from 0 to 1 for each board name. A board without the player has no entry and is read as
    /// 0.
    /// </summary>
    private readonly Dictionary<string, float> m_PlayerLeaderboardScrollPosition = [];
    private bool m_IsSolo;
    private string m_SelectedLeaderboardTab = Solo;
    private string m_PlayerContinent = "US";
    private DateTime? m_ResetCountdownEnd;
    /// <summary>
    /// No countdown is negative, so -1 forces the text to be written on the next frame.
    /// </summary>
    private int m_SecondsShown = -1;

    public event Action<string>? OnLeaderboardLoaded;

    private static BackendLeaderboardManager? Boards => MainController.BackendLeaderboardManager;

    /// <param name="selection">Anything but <see cref="Solo"/> chooses the online boards.</param>
    public void OnLBSelectButtonPressed(string selection)
    {
        Log.Info($"OnLBSelectButtonPressed {selection}");
        m_IsSolo = selection == Solo;
        MainController.SFX?.PlaySFX(Sounds.DadoSheetExpand);
        OnLeaderboardTabPressed(GlobalTab);
    }

    public void OnLeaderboardTabPressed(string tabName)
    {
        Log.Info($"OnLeaderboardTabPressed : {tabName} IsSolo {m_IsSolo}");
        // Pressing the tab that is already open makes no sound here, but is still reported and
        // scrolls the board back to the player.
        if (tabName != m_SelectedLeaderboardTab)
        {
            MainController.SFX?.PlaySFX(Sounds.DadoSheetExpand);
        }

        m_SelectedLeaderboardTab = tabName;
        MorvexAnalytics.SendUIInteractionEvent(tabName == ContinentTab
            ? PlatformAnalytics.Value.LeaderboardCountryTabPressed
            : PlatformAnalytics.Value.LeaderboardGlobalTabPressed);
        UpdateUIState();
        CenterLeaderboardOnPlayer(GetLeaderboardName(m_IsSolo, tabName));
    }

    public void OnLeaderboardCloseButtonPressed() => MainController.EventManager.SendEvent(GameEvents.LeaderboardClosed);

    public void OnLeaderboardReturned(
        string leaderboardName, IReadOnlyList<LeaderboardRow> aroundYouPlayers, IReadOnlyList<LeaderboardRow> topPlayers)
    {
        Log.Info($"OnLeaderboardReturned {leaderboardName} AroundYouCount {aroundYouPlayers.Count} TopPlayersCount {topPlayers.Count}");
        // The answer comes some time after the request, and by then this component may no longer
        // be awake.
        if (IsAwake)
        {
            m_ResetCountdownEnd = Boards?.LeaderboardResetTime;
            // The null becomes the blank row after the leaders. With fewer than ten leaders only
            // the neighbours are listed, so a board of seven players does not show them in two
            // blocks.
            LeaderboardRow?[] leaders = topPlayers.Count >= k_TopPlayerCountToShow ? [.. topPlayers, null] : [];
            PopulateLeaderboard(leaderboardName, [.. leaders, .. aroundYouPlayers]);
            OnLeaderboardLoaded?.Invoke(leaderboardName);
        }
    }

    /// <summary>A board that the server would not send says so, where it would otherwise say for ever that it is on its way.</summary>
    public void OnLeaderboardRefused(string leaderboardName)
    {
        if (IsAwake)
        {
            view.LoadingText.Active = false;
            var panel = BoardNamed(leaderboardName).Content;
            panel.DestroyChildren();
            panel.AddChild(LeaderboardView.Unavailable());
        }
    }

    /// <summary>
    /// BoardNamed takes these names apart again, so solo names must start with SOLO and only
    /// worldwide ones may end with GLOBAL. The solo continent tab gives "SOLO_CONTINENT_US" while
    /// m_PlayerContinent is "US".
    /// </summary>
    public string GetLeaderboardName(bool isSolo, string tabName) => tabName switch
    {
        ContinentTab => (isSolo ? k_SoloContinentLeaderboardPrefix : k_OnlineContinentLeaderboardPrefix) + m_PlayerContinent,
        GlobalTab when !isSolo => k_OnlineGlobalLeaderboardName,
        _ => k_SoloGlobalLeaderboardName,
    };

    public void DisplaySwitchLeaderboards() => view.ShowAllBoards();

    protected override void OnEnable()
    {
        m_SelectedLeaderboardTab = Solo;
        view.LoadingText.Active = true;
        OnLBSelectButtonPressed(Solo);
        // Until the profile is there the continent is unknown, so nothing is requested; the next
        // attempt is the next time this is enabled.
        if (MainController.BackendManager is not { HasRetrievedProfile: true } backend || Boards is not { } boards)
        {
            return;
        }

        // Must be set before the loop, which builds the continent boards' names from it. The
        // selection above can do without, as it opens a worldwide board.
        m_PlayerContinent = PlayerContinent.GetPlayerContinentByCountry(backend.UserRegionCode);
        m_PlayerLeaderboardScrollPosition.Clear();
        foreach (var (isSolo, tab) in new[] { (false, GlobalTab), (false, ContinentTab), (true, GlobalTab), (true, ContinentTab) })
        {
            boards.RetrieveLeaderboardWithPlayers(GetLeaderboardName(isSolo, tab), OnLeaderboardReturned, OnLeaderboardRefused);
        }

        (m_ResetCountdownEnd, m_SecondsShown) = (boards.LeaderboardResetTime, -1);
    }

    protected override void OnFrame()
    {
        // A reset time that is null or already past gives zero, which hides the countdown.
        var left = m_ResetCountdownEnd > Clock.UtcNow ? m_ResetCountdownEnd.Value - Clock.UtcNow : TimeSpan.Zero;
        view.ResetCountdownText.Object.Active = left > TimeSpan.Zero;
        // The text is rebuilt only when the whole second changes, not on each frame. With 90061
        // seconds left it ends in 1:01:01:01.
        if (m_SecondsShown != (int)left.TotalSeconds)
        {
            m_SecondsShown = (int)left.TotalSeconds;
            view.ResetCountdownText.Text =
                $"{Localiser.Translate(Terms.LeaderboardResetTimer)} {left.Days}:{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
        }
    }

    protected override void OnDisable() => view.ClearBoards();

    private void UpdateUIState()
    {
        Log.Info($"tabName {m_SelectedLeaderboardTab}");
        view.ShowBoard(m_IsSolo, isGlobal: m_SelectedLeaderboardTab != ContinentTab);
    }

    /// <summary>
    /// "SOLO_GLOBAL" leads to the solo worldwide board, and "ONLINE_CONTINENT_US", which passes
    /// neither test, to the online continent one.
    /// </summary>
    private ScrollView BoardNamed(string name) =>
        view.Board(name.StartsWith(Solo, StringComparison.Ordinal), name.EndsWith(GlobalTab, StringComparison.Ordinal));

    /// <param name="rows">A null is the gap between the leaders and the player's neighbours.</param>
    private void PopulateLeaderboard(string name, List<LeaderboardRow?> rows)
    {
        view.LoadingText.Active = false;
        var panel = BoardNamed(name).Content;
        panel.DestroyChildren();
        if (rows is [])
        {
            panel.AddChild(LeaderboardView.NoScores());
        }

        foreach (var (index, row) in rows.Take(MaximumNumberInLeaderboard).Index())
        {
            var isLocalPlayer = row is not null && row.AccountId == MainController.BackendManager?.UserBackendId;
            panel.AddChild(LeaderboardEntry.Build(out var entry));
            var playerName = ProfanityFilter.ReplaceAll(row?.DisplayName ?? "");
            // Positions count from 0, hence the 1 added. For the gap row the name is empty, which
            // makes the entry blank itself.
            entry.PopulateLeaderboardEntry($"{row?.Position + 1}", playerName, $"{row?.StatValue}", isLocalPlayer, index % 2 == 1);
            if (isLocalPlayer)
            {
                // With 27 rows and the player at index 19 this is 18 / 23, about 0.78. The clamp
                // catches index 0, and Max keeps the divisor at 1 or more on short boards. A
                // player listed among both leaders and neighbours is scrolled to in the later
                // place.
                m_PlayerLeaderboardScrollPosition[name] = Maths.Clamp01((index - 1f) / Math.Max(rows.Count - 4, 1));
            }
        }

        CenterLeaderboardOnPlayer(name);
    }

    private void CenterLeaderboardOnPlayer(string name)
    {
        Log.Info($"CenterLeaderboardOnPlayer {name}");
        BoardNamed(name).Progress = m_PlayerLeaderboardScrollPosition.GetValueOrDefault(name);
    }
}
