/*
 * Builds the phone's grid and rearranges it for its manager. The tiles sit in the upper part until
 * PartAfterRowOf moves the later rows to the lower one; the row of versions grows between the two,
 * and Rejoin brings the tiles back. RunBy attaches the manager and an animator whose clips call
 * the manager's Slide, which in turn calls ShowSkinRow. Fill makes the suspects' tiles and a pool
 * of version tiles, and has to run before ShowSkins, which only reuses that pool.
 */
using static Qor.Morvex.UI.FrontEndCharacterContainer;
using Tile = Qor.Morvex.UI.MenuIconReferencesBoardsCharacters;

namespace Qor.Morvex.UI;

/// <summary>The widgets of a phone's grid: the suspects' tiles in two parts, and between them the row of one suspect's versions.</summary>
public sealed class CharacterGrid
{
    private const int Columns = 2;
    private const float TileWidth = 244f;
    private const float Spacing = 12f;
    /// <summary>
    /// Includes the gap under the strip of versions: the strip itself is 220 - 12 = 208 high.
    /// </summary>
    private const float SkinRowHeight = 220f;
    private const float SlideSeconds = 0.3f;

    private readonly Widget m_Above;
    private readonly Widget m_Below;
    private readonly Widget m_ExpandView;
    private readonly Widget m_SkinSelectRoot;
    private readonly Widget m_Root;
    private readonly ScrollView m_SkinScroll;
    /// <summary>
    /// The distance from the top of one row to the top of the next, such as 274 + 12 = 286.
    /// </summary>
    private readonly float m_RowPitch;
    private readonly List<Tile> m_Tiles = [];
    private readonly List<Tile> m_Skins = [];
    /// <summary>
    /// Replaced by each ShowSkins and read only when a version is tapped, so the pooled tiles keep
    /// a single click handler whichever suspect they show.
    /// </summary>
    private Action<int>? m_PickSkin;

    public CharacterGrid(float tileHeight)
    {
        // The upper part carries the spacing as padding at its foot. The column that joins the
        // parts has no gap, so without this padding the rows on either side of the split would
        // touch.
        m_RowPitch = tileHeight + Spacing;
        (m_Above, m_Below) = (Part().Padded((0f, 0f, 0f, Spacing)), Part());
        var skins = Scrolling(Axis.Horizontal, m_SkinSelectRoot = Row().Gap(Spacing).Padded((20f, 14f))).Giving(out m_SkinScroll)
            .Spanning(Anchor.TopLeft, Anchor.TopRight).High(SkinRowHeight - Spacing).Overflowing()
            .On(new Shape(Palette.Dusk, Stroke: Palette.DarkBrass, StrokeWidth: 1f));
        m_ExpandView = Group(skins).Named("ExpandView").Hidden();
        // The strip keeps its full height while the view around it grows from nothing, so what
        // sticks out has to be clipped.
        m_ExpandView.Clips = true;

        m_Root = Scrolling(Axis.Vertical, Column(m_Above, m_ExpandView, m_Below).Gap(0f).Padded((0f, 6f, 0f, 0f)));
        ScrollRect = m_Root.Require<ScrollView>();
        m_Root.AddChild(new Widget("TouchBlocker").With(TouchBlocker).Hidden());
        // First among its siblings, it lies behind the scrolled content, so the tiles get a tap
        // before it does.
        TouchBlocker.Object.SiblingIndex = 0;

        Widget Part() => Grid(new Vector2(TileWidth, tileHeight), Columns).Gap(Spacing).Justified(Align.Centre);
    }

    public ScrollView ScrollRect { get; }

    /// <summary>Lies behind the tiles while the view is open, and takes the taps that miss them.</summary>
    public Button TouchBlocker { get; } = new() { Focusable = false };

    public IReadOnlyList<Tile> Tiles => m_Tiles;

    /// <summary>The versions on offer, from the left.</summary>
    public IEnumerable<Tile> Skins => m_Skins.Where(skin => skin.Object.Active);

    /// <summary>The whole grid, worked by its manager.</summary>
    public Widget RunBy(CharacterExpandScrollViewManager manager)
    {
        const string Collapse = "CollapseSkinSelect";
        const string Closed = CharacterExpandScrollViewManager.ClosedState;
        const string Open = CharacterExpandScrollViewManager.ExpandState;
        // The way from open to collapse also waits for the opening clip to finish, so a close
        // requested early plays once the row is fully open. Leaving the collapse state sends the
        // manager's ClosedEvent, on which the manager rejoins the tiles and takes up a waiting
        // tap.
        return m_Root.With(manager, new Animator()
            .State(Closed)
            .State(Open, Sliding(0f, 1f).At(SlideSeconds, manager.OnOpened))
            .State(Collapse, Sliding(1f, 0f), onExit: () => MainController.EventManager.SendEvent(manager.ClosedEvent))
            .Go(Closed, Open, When.True(CharacterExpandScrollViewManager.Expand))
            .Go(Open, Collapse, When.False(CharacterExpandScrollViewManager.Expand), When.Finished)
            .Go(Collapse, Closed, When.Finished));

        Clip Sliding(float from, float to) => new Clip(SlideSeconds).Track(manager.Slide, (0f, from), (SlideSeconds, to, Ease.Out));
    }

    /// <summary>Makes a tile for each suspect, and enough for the versions of any one of them.</summary>
    public void Fill(FrontEndCharacterContainer roster, Func<Widget> template, Action<Tile> tap)
    {
        // Each group is one suspect's versions, and the first of them supplies the name on the
        // tile. Tiles are added without clearing earlier ones, so a second call would repeat the
        // suspects.
        foreach (var versions in roster.SortedChars)
        {
            var tile = Add(template().Named(versions.Key), m_Above, m_Tiles, tap);
            tile.Category = versions.Key;
            tile.m_Title?.ShowTerm(versions.First().localisedName);
        }

        InitialiseSkinSelection(roster.MaxSingleCategoryCount);
    }

    /// <summary>Offers these versions, the last of them first.</summary>
    public void ShowSkins(IEnumerable<CharacterCategoryData> versions, Action<int> pick)
    {
        m_PickSkin = pick;
        m_SkinScroll.Progress = 0f;
        // All are hidden first because Zip stops at the shorter sequence: with five pooled tiles
        // and three versions, the last two must not keep showing another suspect.
        m_Skins.ForEach(skin => skin.Object.Active = false);
        foreach (var (skin, version) in m_Skins.Zip(versions.Reverse()))
        {
            (skin.m_Id, skin.m_BG.Sprite) = (version.id, version.spr_Card);
            (skin.Object.Name, skin.Object.Active) = (SeatScreens.CharacterName(version.id), true);
            skin.m_Title?.ShowTerm(version.Character.Calling);
        }
    }

    /// <summary>Moves the rows after a tile's own below the row of versions, and answers how far down the tile's row starts.</summary>
    public float PartAfterRowOf(Tile tile)
    {
        // Only active tiles count towards the rows, so a hidden suspect does not shift the split.
        var shown = m_Tiles.FindAll(each => each.Object.Active);
        // With two columns, the tile at index 3 is in row 1: the tiles from index 4 on move down,
        // and the answer is one row pitch. In the last row nothing is left to move.
        var row = shown.IndexOf(tile) / Columns;
        foreach (var later in shown.Skip((row + 1) * Columns))
        {
            later.Object.SetParent(m_Below);
        }

        return row * m_RowPitch;
    }

    public void Rejoin()
    {
        // Going through the list in ascending order settles each place before the next is filled.
        // Hidden tiles are included, so the order always matches the list.
        foreach (var (place, tile) in m_Tiles.Index())
        {
            tile.Object.SetParent(m_Above);
            tile.Object.SiblingIndex = place;
        }
    }

    /// <summary>
    /// A share of 0.5 makes the view 110 high. At zero it is switched off altogether.
    /// </summary>
    public void ShowSkinRow(float share) => m_ExpandView.High(SkinRowHeight * share).Active = share > 0f;

    private static Tile Add(Widget widget, Widget parent, List<Tile> list, Action<Tile> tap)
    {
        var tile = widget.Require<Tile>();
        // The handler passes on the tile itself, so whoever handles the tap reads its current id
        // or category, not the one it had when it was made.
        tile.m_playButton.Clicked += () => tap(tile);
        parent.AddChild(widget);
        list.Add(tile);
        return tile;
    }

    private void InitialiseSkinSelection(int count)
    {
        // The pool only ever grows, up to the largest number of versions that any suspect has.
        while (m_Skins.Count < count)
        {
            Add(TileViews.Skin().Hidden(), m_SkinSelectRoot, m_Skins, skin => m_PickSkin?.Invoke(skin.m_Id));
        }
    }
}
