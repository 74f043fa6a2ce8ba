/*
 * Lays out the sheet's widgets and hands the controller the parts that it drives. Build makes the
 * view, whose constructor creates the controller, the drag handle, the scrolling list and the
 * opening button, and hangs them under one root. The sheet starts without columns or rows; the
 * controller adds them through AddColumnHeading, AddHeading and AddRow, in the order in which they
 * are to appear.
 */
namespace Qor.Morvex.UI;

/// <summary>
/// The sheet of paper at the right of the screen. Its rows and columns are added once the game's cards and seats are known.
/// </summary>
public sealed class DadoSheetView
{
    /// <summary>
    /// Used only outside portrait; in portrait the panel takes the full reference width.
    /// </summary>
    private const float DockedWidth = 410f;
    private const float ZoomedScale = 1.4f;

    /// <summary>
    /// Filled by AddHeading, which must have run for a category before ShowOpenCount is called for
    /// it, or the lookup throws.
    /// </summary>
    private readonly Dictionary<MorvexCardCategory, Label> m_OpenCounts = [];
    /// <summary>
    /// Kept so that the zoom can resize the rows; headings are not in it and keep their height.
    /// </summary>
    private readonly List<Widget> m_Rows = [];
    private readonly Widget m_Paper = Group().Named("BackgroundImage").Filling(8f).OnPaper();
    private readonly Widget m_ColumnHeadings = Row().Gap(0f).Wide(DadoRowView.CellsWidth);
    private readonly DadoSheetController m_Sheet;
    private readonly Widget m_Root;

    private DadoSheetView()
    {
        // The controller receives a view whose Drag, Scroll and OpenButton are still unset, so it
        // may read them only after this constructor has ended.
        m_Sheet = new DadoSheetController(this);
        Content = Column().Gap(0f).Named("Content");
        var panel = Group().Named("Panel").Spanning(Anchor.TopRight, Anchor.BottomRight)
            .Wide(IsPortrait ? Screen.Reference.X : DockedWidth);
        // Made before the handle and the button, since both pass their drags to this one object.
        Drag = new DadoSheetDrag(m_Sheet, panel);
        // N puts the notes away by their own arrow, since on a phone they cover the button that opened them.
        var close = IconButton("CloseNotes", Icons.Forward, m_Sheet.OnDadoSheetClosePressed, 36f)
            .PressedByBackKey().PressedBy(Shortcuts.Notes);
        var title = Text(Terms.Notes, TextStyle.Title.In(Palette.Ink).At(26f)).Left().OneLine().Growing();
        var rows = Scrolling(Axis.Vertical, Content).Growing().With(new DadoSheetDragNotifier()).Giving(out ScrollView scroll);
        var choices = ChoicePanelView.Build(m_Sheet, out var choicePanel);
        var zoom = ZoomAnimator();
        (Scroll, ChoicePanel) = (scroll, choicePanel);
        var handle = Row(close, title, m_ColumnHeadings).Gap(6f).High(64f).Named("Handle").With(Drag);
        // The paper is a child of its own beside the column of contents, so SlidePaper can move it
        // while the text stays still.
        panel.Holding(m_Paper, Column(handle, rows).Gap(0f).Filling((20f, 16f, 20f, 18f)), choices, ActionHudTimerView.ForSheet());

        // The forwarder lets the player pull the sheet out by dragging the button, as well as by
        // pressing it.
        var button = DadoSheetButtonView.Build(m_Sheet.OnDadoSheetOpenPressed, out var openButton, out var newInfo)
            .With(new DragEventForwarder(Drag));
        (OpenButton, NewInfo) = (openButton, newInfo);
        m_Root = Layer("DadoSheet", Layers.Sheet, TableArea.Build(button), panel)
            .With(m_Sheet, zoom, new DadoSheetZooming(scroll, choicePanel, zoom));
    }

    public Widget Content { get; }

    public ScrollView Scroll { get; }

    public DadoSheetDrag Drag { get; }

    public ChoicePanel ChoicePanel { get; }

    public Animator OpenButton { get; }

    public NewInfoIndicator NewInfo { get; }

    public static Widget Build() => new DadoSheetView().m_Root;

    public DadoSheetKnownCardsIndicator AddColumnHeading(Sprite? portrait, Colour colour)
    {
        var counter = new DadoSheetKnownCardsIndicator();
        var medallion = Medallion(34f, out var face, out var ring);
        (face.Sprite, ring.Colour) = (portrait, colour);
        // The counter sits on the grid itself, because it adds its dots as children of its own
        // object.
        var dots = Grid(new Vector2(7f), columns: 0).Gap(2f).Justified(Align.Centre).High(16f).Named("KnownCardCounter").With(counter);
        m_ColumnHeadings.AddChild(Column(medallion, dots).Gap(3f).Justified(Align.End).Growing());
        return counter;
    }

    public void AddHeading(MorvexCardCategory category)
    {
        // The last arm takes rooms and also any category not named above.
        var term = category switch
        {
            MorvexCardCategory.Character => Terms.Suspects,
            MorvexCardCategory.Weapon => Terms.Weapons,
            _ => Terms.Rooms,
        };
        var count = Text(TextStyle.Small.In(Palette.Brass)).Giving(out Label label);
        m_OpenCounts[category] = label;
        Content.AddChild(Row(Text(term, TextStyle.Strong.At(15f)).Left().Growing(), count).Padded((8f, 0f)).High(DadoRowView.Height)
            .On(new Shape(Palette.Panel, 3f)));
    }

    public DadoInfoPanel AddRow(MorvexCardMetaData card, int columns, bool isOddRow)
    {
        // The row's widget goes into the list for zooming, while the caller gets the panel that
        // controls its marks.
        m_Rows.Add(Content.AddChild(DadoRowView.Build(m_Sheet, card, columns, isOddRow, out var row)));
        return row;
    }

    public void ShowOpenCount(MorvexCardCategory category, int count) =>
        m_OpenCounts[category].ShowTerm(Terms.SheetOpenCount, ("Count", count));

    /// <param name="shown">From 0, off to the right, to 1, in place.</param>
    public void SlidePaper(float shown) => m_Paper.LocalPosition = new Vector3((1f - shown) * m_Paper.Size.X, 0f, 0f);

    /// <summary>
    /// Normal is only the starting state. After the first zoom the animator moves between the other
    /// two, and the end of ZoomingOut is the normal size again.
    /// </summary>
    private Animator ZoomAnimator()
    {
        return new Animator()
            .State("Normal").State("ZoomingIn", Resize(1f, ZoomedScale)).State("ZoomingOut", Resize(ZoomedScale, 1f))
            .GoFromAnywhere("ZoomingIn", When.True(DadoSheetZooming.ZoomIn))
            .Go("ZoomingIn", "ZoomingOut", When.False(DadoSheetZooming.ZoomIn));

        // The track reads m_Rows each time it plays, so rows added after the animator was built
        // are resized too. Zooming in takes them from 1 to 1.4 times their height in 0.2 seconds.
        Clip Resize(float from, float to) =>
            new Clip(0.2f).Track(scale => m_Rows.ForEach(row => row.High(DadoRowView.Height * scale)), (0f, from), (0.2f, to));
    }
}
