/*
 * Builds the widgets of the leaderboard screen and switches them between one board picked by tabs
 * and all four at once. Build runs the constructor and hands out the root widget; the
 * LeaderboardDisplayScript attached to that root receives the clicks and a reference to this view.
 * ShowBoard and ShowAllBoards both go through Arrange, which decides what is visible, how wide the
 * panel is and whether the SwitchLeaderboardHandler is enabled. The order of m_Boards and m_Tabs
 * matters, because both are read by position.
 */
using static Qor.Morvex.Services.LeaderboardDisplayScript;
using static Qor.Morvex.Services.SwitchLeaderboardHandler;

namespace Qor.Morvex.Services;

/// <summary>The leaderboard screen. It starts hidden, and fetches its boards each time that it is activated.</summary>
public sealed class LeaderboardView
{
    private const float AllBoardsWidth = 1248f;

    /// <summary>
    /// Solo comes before online, and world before continent within each pair. Board computes its
    /// index from this order.
    /// </summary>
    private readonly (Widget Frame, SwitchLeaderboardGroup Parts)[] m_Boards =
    [
        Frame(Terms.LeaderboardSolo, Terms.LeaderboardWorld),
        Frame(Terms.LeaderboardSolo, Terms.LeaderboardContinent),
        Frame(Terms.LeaderboardOnline, Terms.LeaderboardWorld),
        Frame(Terms.LeaderboardOnline, Terms.LeaderboardContinent),
    ];

    private readonly SwitchLeaderboardHandler m_SideBySide;
    private readonly Widget[] m_Tabs;
    private readonly Widget m_TabBar;
    private readonly Widget m_Panel;
    private readonly Widget m_Root;

    private LeaderboardView()
    {
        // The script gets the view while the boards and the two text properties exist but the
        // tabs, panel and root are still null, so its constructor must not call ShowBoard or
        // ShowAllBoards.
        var screen = new LeaderboardDisplayScript(this);
        // Disabled until Arrange turns it on; enabling it singles out the first board, solo world,
        // and dims the other three.
        m_SideBySide = new SwitchLeaderboardHandler([.. m_Boards.Select(board => board.Parts)]) { Enabled = false };
        // The first two tabs choose the family and the last two the region. The slices below and
        // the flags in ShowBoard rely on this order.
        m_Tabs =
        [
            Tab(Terms.LeaderboardSolo, () => screen.OnLBSelectButtonPressed(Solo)),
            Tab(Terms.LeaderboardOnline, () => screen.OnLBSelectButtonPressed(BackendLeaderboardManager.k_OnlineGlobalLeaderboardName)),
            Tab(Terms.LeaderboardWorld, () => screen.OnLeaderboardTabPressed(GlobalTab)),
            Tab(Terms.LeaderboardContinent, () => screen.OnLeaderboardTabPressed(ContinentTab)),
        ];
        var close = IconButton("CloseLeaderboard", Icons.Back, screen.OnLeaderboardCloseButtonPressed).PressedByBackKey();
        var (families, regions) = (Row(m_Tabs[..2]), Row(m_Tabs[2..]));
        // The tab bar's shape is settled once, here, whereas Arrange reads IsPortrait again at
        // each call.
        m_TabBar = IsPortrait ? Column(families, regions) : Row(families.Growing(), regions.Growing()).Gap(32f);
        m_Panel = Column(
            Row(close, Text(Terms.LeaderboardTitle, TextStyle.Title).Growing(), Group().Wide(48f)),
            m_TabBar,
            Row([.. m_Boards.Select(board => board.Frame), LoadingText]).Gap(16f).Growing().With(m_SideBySide),
            ResetCountdownText.Widget);
        m_Panel.Gap(12f).Padded(20f).Spanning(Anchor.Top, Anchor.Bottom).Margin((0f, 24f)).OnPlate().PoppingIn();
        m_Root = Layer("Leaderboard", Layers.Screens + 50, Shield(), m_Panel).With(screen).Hidden();
    }

    public Widget LoadingText { get; } = Fetching().Floating();

    public Label ResetCountdownText { get; } = Text(TextStyle.Small).Require<Label>();

    public static Widget Build() => new LeaderboardView().m_Root;

    public static Widget NoScores() => Text(Terms.LeaderboardEmpty, TextStyle.Body.In(Palette.Quiet)).High(160f);

    public static Widget Unavailable() => Text(Terms.LeaderboardUnavailable, TextStyle.Body.In(Palette.Quiet)).High(160f);

    /// <summary>
    /// Online and continent, for example, give 2 + 1 = 3, the last board.
    /// </summary>
    public ScrollView Board(bool isSolo, bool isGlobal) => m_Boards[(isSolo ? 0 : 2) + (isGlobal ? 0 : 1)].Parts.Scroll;

    public void ShowBoard(bool isSolo, bool isGlobal)
    {
        Arrange(only: Board(isSolo, isGlobal));
        // The flags pair up with the tabs by position, so one tab is lit in each row: solo with
        // continent gives true, false, false, true.
        foreach (var (tab, isChosen) in m_Tabs.Zip([isSolo, !isSolo, isGlobal, !isGlobal]))
        {
            tab.Require<Image>().Shape = new Shape(isChosen ? Palette.Brass : Palette.Panel, 8f, CutCorners: true, Palette.DarkBrass, 1f);
            tab.GetBelow<Label>()?.Colour = isChosen ? Palette.Ink : Palette.Light;
        }
    }

    /// <summary>Side by side, each under a heading in place of the tabs.</summary>
    public void ShowAllBoards() => Arrange(only: null);

    /// <summary>
    /// Destroys the rows but keeps each content column, which the next rows need as their parent.
    /// </summary>
    public void ClearBoards() => Array.ForEach(m_Boards, board => board.Parts.Scroll.Content.DestroyChildren());

    private static Widget Tab(string term, Callback onClick) => QuietButton(term, onClick).Growing();

    private static Widget Fetching() => Text(Terms.LeaderboardLoading, TextStyle.Body.In(Palette.Quiet));

    /// <summary>
    /// Returns the frame, which Arrange shows or hides, together with the parts inside it that
    /// change later. The loading text starts hidden and is shown through SetLoading.
    /// </summary>
    private static (Widget, SwitchLeaderboardGroup) Frame(string family, string region)
    {
        var header = Column(Text(family, TextStyle.Strong), Text(region, TextStyle.Small)).Gap(0f).Padded(6f)
            .On(new Shape(Palette.Panel, 4f)).Giving(out Image heading);
        var scroll = Scrolling(Axis.Vertical, Column().Gap(2f).Padded((0f, 0f, 10f, 0f))).Giving(out ScrollView view);
        var fetching = Fetching().Hidden();
        var area = Group(scroll, fetching).Growing().On(new Shape(Palette.Dusk, 4f)).Giving(out Image background);
        return (Column(header, area).Gap(16f).Growing(), new(heading, background, view, fetching));
    }

    /// <summary>
    /// Null stands for all four boards. Headings show just in that case, since otherwise the lit
    /// tabs tell which board it is.
    /// </summary>
    private void Arrange(ScrollView? only)
    {
        foreach (var (frame, parts) in m_Boards)
        {
            (frame.Active, parts.Header.Object.Active) = (only is null || only == parts.Scroll, only is null);
        }

        (m_TabBar.Active, m_SideBySide.Enabled) = (only is not null, only is null);
        // Portrait keeps 508 in both modes; otherwise the panel takes 1248 for four boards and 760
        // for one.
        m_Panel.Wide(IsPortrait ? 508f : only is null ? AllBoardsWidth : 760f);
    }
}
