/*
 * Builds the grid of notes from the cards and seats, fills it from a save or starts it blank, and
 * keeps its highlights in step with the UI database. OnFirstFrame runs the setup in a fixed order:
 * columns, then rows, then the data that is sized from both. The end of dealing fills the card
 * counters, enters the local player's own hand and shows the button. From then on a change to a
 * watched property repaints the rows. Columns are addressed by their index in m_Columns, rows by
 * card id.
 */
namespace Qor.Morvex.UI;

/// <summary>The local player's notes: a row for each card and a column for each other player. It holds no rules.</summary>
public sealed partial class DadoSheetController(DadoSheetView view) : Component
{
    /// <summary>
    /// This order is both the order of the blocks down the sheet and the measure for scrolling to
    /// one: index / (length - 1) gives 0, 0.5 and 1.
    /// </summary>
    private static readonly MorvexCardCategory[] s_Blocks =
        [MorvexCardCategory.Character, MorvexCardCategory.Weapon, MorvexCardCategory.Room];

    /// <summary>
    /// Keeps the order of insertion, so Rows runs down the sheet as it is drawn.
    /// </summary>
    private readonly OrderedDictionary<int, DadoInfoPanel> m_PanelsByCardId = [];
    /// <summary>
    /// Runs parallel to m_Columns: the indicator at an index belongs to the seat at that index.
    /// </summary>
    private readonly List<DadoSheetKnownCardsIndicator> m_KnownCardIndicators = [];
    private Dictionary<int, AccusationMarkType> m_PanelsToSave = [];
    private DadoSheetData m_DadoSheetData = new();
    private PlayerInfo[] m_Columns = [];
    private int m_LocalPlayerId;

    /// <summary>
    /// Statics outlive a run, so both flags go back to their defaults when the runtime stops.
    /// </summary>
    static DadoSheetController() => Runtime.Stopped += () => (IsUsingDadoSheetHighlight, IsUsingPlayerColorForHighlight) = (true, false);

    public static bool IsUsingDadoSheetHighlight { get; set; } = true;

    public static bool IsUsingPlayerColorForHighlight { get; set; }

    public IEnumerable<DadoInfoPanel> Rows => m_PanelsByCardId.Values;

    private static GameSettings Settings => MainController.GameSettings;

    private static GameDatabase GameData => GameController.Current.GameData;

    public DadoSheetData GetDadoSheetData() => m_DadoSheetData;

    public void SetDadoSheetData(DadoSheetData data) => m_DadoSheetData = data;

    /// <summary>The rows that the player has circled.</summary>
    public Dictionary<int, AccusationMarkType> GetDadoInfoPanel() => m_PanelsToSave;

    public void SetDadoInfoPanel(Dictionary<int, AccusationMarkType> circled) => m_PanelsToSave = circled;

    protected override void OnFirstFrame()
    {
        // Without a save manager the pattern fails, and the sheet starts blank.
        SetupDadoSheet(loadingFromSave: MainController.SaveManager is { IsLoadingFromSave: true });
        this.Listen(GameEvents.OnDealingFinished, OnDealingFinished);
        this.Listen(GameEvents.FTUEHintMove, OnDadoSheetClosePressed);
        this.Listen(GameEvents.FTUEHintBlock, OnDadoSheetClosePressed);
        this.Listen(GameEvents.FTUEHintPeek, OnDadoSheetClosePressed);
        Watch(MainController.UI.Database.Get(UIKeys.HighlightedRoomCardIds));
        Watch(MainController.UI.Database.Get(UIKeys.ActiveMorvexCards));
        Watch(MainController.UI.Database.Get(UIKeys.ActivePlayerId));

        void Watch(Property cell)
        {
            cell.OnValueChanged.AddListener(OnDadoSheetHighlightPropertiesChanged);
            // The property would otherwise go on calling a sheet that has been destroyed.
            Destroyed += () => cell.OnValueChanged.RemoveListener(OnDadoSheetHighlightPropertiesChanged);
        }
    }

    protected override void OnFrame() => view.Content.Active = !view.Drag.IsOffScreen;

    private static Colour ColourOf(PlayerInfo seat) =>
        MainController.Characters?.GetCharacterById(seat.PawnId)?.m_LabelColour ?? Palette.Quiet;

    /// <summary>
    /// The columns and rows must stand before either branch below: BlankSheet takes its size from
    /// their counts, and Restore writes into the rows' boxes.
    /// </summary>
    private void SetupDadoSheet(bool loadingFromSave)
    {
        m_LocalPlayerId = Settings.GetLocalPlayerId();
        SetupPlayerColumns();
        foreach (var category in s_Blocks)
        {
            SetupPanel(category);
        }

        GameData.SetInt(GameKeys.AutofillEnabled, 1);
        if (loadingFromSave)
        {
            Restore();
        }
        else
        {
            m_DadoSheetData = BlankSheet();
        }

        UpdateSummaries();
    }

    /// <summary>The columns run in seat order, from the player after the local one.</summary>
    private void SetupPlayerColumns()
    {
        var (seats, local) = (Settings.GetNumberOfPlayers(), Settings.GetLocalPlayerIndex());
        // With 4 seats and the local player at index 2, the range 3, 4, 5 wraps to seats 3, 0, 1.
        // With no local player (a negative index, -1) it starts at 0 and takes all 4 seats.
        m_Columns = [.. Enumerable.Range(local + 1, local < 0 ? seats : seats - 1).Select(index => Settings.GetPlayerInfo(index % seats))];
        foreach (var seat in m_Columns)
        {
            var portrait = MainController.Characters?.GetCharacterInGameById(seat.PawnId)?.m_MainHUDImage;
            m_KnownCardIndicators.Add(view.AddColumnHeading(portrait, ColourOf(seat)));
        }
    }

    private void SetupPanel(MorvexCardCategory category)
    {
        view.AddHeading(category);
        foreach (var (index, card) in CardController.Current.GetCards(category).Index())
        {
            // The index restarts with each category, so the first row under a heading is never an
            // odd one.
            m_PanelsByCardId[card.m_Id] = view.AddRow(card, m_Columns.Length, isOddRow: index % 2 == 1);
        }
    }

    private DadoSheetData BlankSheet()
    {
        var data = new DadoSheetData();
        data.Initialise(m_Columns.Length, m_PanelsByCardId.Count, DadoSheetData.AutoFill);
        Array.ForEach(m_Columns, seat => data.AddPlayer(seat.PlayerId));
        foreach (var row in Rows)
        {
            data.AddCard(row.CardId, row.Category);
        }

        return data;
    }

    private void Restore()
    {
        MainController.SaveManager?.SetPlayerDadoSheetData();
        m_PanelsToSave = MainController.SaveManager?.GetPlayerDadoSheetInfoPanel() ?? [];
        // Sorting copies the keys before the first call, so the loop goes by ascending card id and
        // does not enumerate the live dictionary.
        foreach (var cardId in m_PanelsToSave.Keys.Order())
        {
            OnCircledSelectFromSave(cardId);
        }

        foreach (var box in Rows.SelectMany(row => row.Boxes))
        {
            var cell = CellOf(box);
            // Marks that the game suggested are shown as added automatically, which keeps them
            // apart from the player's own.
            box.SetBoxContent(cell.CellType, autoAdded: cell.SuggestedBy == SuggestionSource.Game);
            foreach (var (index, isSet) in cell.IsSubscriptSet.Index())
            {
                box.SetSubscriptState(index, isSet);
            }
        }

        // A continued game deals the person's hand again, and that deal's end finishes the sheet, as in a new game.
    }

    private void OnDealingFinished()
    {
        // Comes first because Initialise throws away the old dots and builds new ones, which would
        // lose a count already shown.
        SetupKnownCardIndicators();
        AddStartingCardsToGrid();
        ShowDadoSheetButton(true);
    }

    private void AddStartingCardsToGrid()
    {
        foreach (var cardId in GameData.GetPlayerHand(m_LocalPlayerId))
        {
            OnGameInformationAdded(m_LocalPlayerId, m_LocalPlayerId, cardId, holdsCard: true);
        }
    }

    private void SetupKnownCardIndicators()
    {
        foreach (var (seat, indicator) in m_Columns.Zip(m_KnownCardIndicators))
        {
            indicator.Initialise(GameData.GetPlayerHand(seat.PlayerId).Length, ColourOf(seat));
        }
    }

    /// <summary>
    /// Whichever property changed, all of them are read afresh, so the argument is not needed.
    /// </summary>
    private void OnDadoSheetHighlightPropertiesChanged(Property changed) => UpdateDadoSheetHighlight();

    private void UpdateDadoSheetHighlight()
    {
        var store = MainController.UI.Database;
        var (rooms, cards) = (store.GetAsIntArray(UIKeys.HighlightedRoomCardIds), store.GetAsIntArray(UIKeys.ActiveMorvexCards));
        // Gives -1 when the active player has no column, as for the local player; then no column
        // is lit, but the rows are still styled.
        var column = Array.FindIndex(m_Columns, seat => seat.PlayerId == store.GetAsInt(UIKeys.ActivePlayerId));
        // A null tint leaves the rows to their default colours.
        Colour? tint = IsUsingPlayerColorForHighlight && column >= 0 ? ColourOf(m_Columns[column]).Shaded(1.5f) : null;
        // Without this the column of the previous active player would stay lit beside the new one.
        ClearActivePlayerHighlights();
        foreach (var row in Rows)
        {
            if (column >= 0)
            {
                row.SetPlayerHighlightColour(column, tint?.WithAlpha(0.1f) ?? DadoInfoPanel.PlayerHighlightColour);
                row.HighlightPlayer(column);
            }

            // The circle is tested first, so a room that is both highlighted and among the active
            // cards is circled.
            var style = rooms.Contains(row.CardId) ? DadoInfoPanel.RowHighlightStyle.CircleName
                : CardTwins.FindIn(cards, row.CardId) is not null ? DadoInfoPanel.RowHighlightStyle.HighlightRow
                : DadoInfoPanel.RowHighlightStyle.None;
            row.HighlightPanel(style, tint);
            row.HighlightName(DadoInfoPanel.CardNameStyle.BaseColor);
        }
    }

    private void ClearActivePlayerHighlights()
    {
        foreach (var row in Rows)
        {
            row.ClearPlayerHighlights();
        }
    }
}
