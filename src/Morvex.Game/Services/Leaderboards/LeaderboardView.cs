namespace Qor.Morvex.Services;

/// <summary>The leaderboard screen. It starts hidden, and fetches its boards each time that it is activated.</summary>
public sealed class LeaderboardView
{
    private readonly ScrollView[] m_Boards;
    private readonly Widget[] m_Tabs;
    private readonly Widget m_Root;

    private LeaderboardView()
    {
        var screen = new LeaderboardDisplayScript(this);
        var boards = Enumerable.Range(0, 4).Select(_ => Scrolling(Axis.Vertical, Column().Gap(2f).Padded((0f, 0f, 10f, 0f))).Growing()).ToList();
        m_Boards = [.. boards.Select(board => board.Require<ScrollView>())];
        m_Tabs =
        [
            Tab(Terms.LeaderboardSolo, () => screen.OnLBSelectButtonPressed(LeaderboardDisplayScript.Solo)),
            Tab(Terms.LeaderboardOnline, () => screen.OnLBSelectButtonPressed(BackendLeaderboardManager.k_OnlineGlobalLeaderboardName)),
            Tab(Terms.LeaderboardWorld, () => screen.OnLeaderboardTabPressed(LeaderboardDisplayScript.GlobalTab)),
            Tab(Terms.LeaderboardContinent, () => screen.OnLeaderboardTabPressed(LeaderboardDisplayScript.ContinentTab)),
        ];
        LoadingText = Text(Terms.LeaderboardLoading, TextStyle.Body.In(Palette.Quiet)).Floating();
        var close = IconButton("CloseLeaderboard", Icons.Back, screen.OnLeaderboardCloseButtonPressed).PressedByBackKey();
        var (families, regions) = (Row(m_Tabs[..2]), Row(m_Tabs[2..]));
        var panel = Column(
            Row(close, Text(Terms.LeaderboardTitle, TextStyle.Title).Growing(), Group().Wide(48f)),
            IsPortrait ? Column(families, regions) : Row(families.Growing(), regions.Growing()).Gap(32f),
            Row([.. boards, LoadingText]).Growing(),
            Text(TextStyle.Small).Giving(out Label countdown));
        ResetCountdownText = countdown;
        panel.Gap(12f).Padded(20f).Spanning(Anchor.Top, Anchor.Bottom).Margin((0f, 24f)).Wide(IsPortrait ? 508f : 760f).OnPlate().PoppingIn();
        m_Root = Layer("Leaderboard", Layers.Screens + 50, Shield(), panel).With(screen).Hidden();
    }

    public Widget LoadingText { get; }

    public Label ResetCountdownText { get; }

    public static Widget Build() => new LeaderboardView().m_Root;

    public ScrollView Board(bool isSolo, bool isGlobal) => m_Boards[(isSolo ? 0 : 2) + (isGlobal ? 0 : 1)];

    public static Widget NoScores() => Text(Terms.LeaderboardEmpty, TextStyle.Body.In(Palette.Quiet)).High(160f);

    public void ShowBoard(bool isSolo, bool isGlobal)
    {
        Array.ForEach(m_Boards, board => board.Object.Active = board == Board(isSolo, isGlobal));
        foreach (var (tab, isChosen) in m_Tabs.Zip([isSolo, !isSolo, isGlobal, !isGlobal]))
        {
            tab.Require<Image>().Shape = new Shape(isChosen ? Palette.Brass : Palette.Panel, 8f, CutCorners: true, Palette.DarkBrass, 1f);
            tab.GetBelow<Label>()?.Colour = isChosen ? Palette.Ink : Palette.Light;
        }
    }

    public void ShowAllBoards() => Array.ForEach(m_Boards, board => board.Object.Active = true);

    public void ClearBoards() => Array.ForEach(m_Boards, board => board.Content.DestroyChildren());

    private static Widget Tab(string term, Callback onClick) => QuietButton(term, onClick).Growing();
}
