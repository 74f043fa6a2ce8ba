/*
 * Lays out the landscape roster in two stages. Screen sets a caller's panel beside a scrolling
 * column and hands that column back empty; Fill later adds a shelf for each pack, fills its grid
 * with icons, moves two packs to set places and returns the icons' components. Each icon's button
 * passes its character's id to the caller's pick action. Fill adds to the column without clearing
 * it, so it is meant to run once for each column.
 */
using static Qor.Morvex.UI.CharacterIconLandscapeView;
using static Qor.Morvex.UI.FrontEndCharacterContainer;

namespace Qor.Morvex.UI;

/// <summary>The landscape screens' list of every character: a shelf for each pack, a column for each suspect.</summary>
public static class RosterView
{
    /// <summary>
    /// The width of an icon and the height of its picture. With the caption below, a grid cell is
    /// 120 by 146.
    /// </summary>
    private const float Side = 120f;
    private const float CaptionHeight = 26f;

    // The shelves follow the characters' ids, but for these two packs.
    private static readonly (string KeyPrefix, int Place)[] s_ShelfPlaces = [("7_", 4), ("10_", 9)];

    /// <summary>A screen with a panel of its own on the left of the roster.</summary>
    /// <param name="shelves">Empty until it is given to <see cref="Fill"/>.</param>
    public static Widget Screen(Widget header, Widget side, out Widget shelves) => Group(
        header,
        Row(side.Wide(380f), Scrolling(Axis.Vertical, shelves = Column().Gap(14f).Padded((8f, 0f, 16f, 12f))).Wide(804f))
            .Gap(20f).Aligned(Align.Stretch).Justified(Align.Centre).Filling((0f, 88f, 0f, 24f)));

    public static List<CharacterIconLandscapeView> Fill(Widget shelves, FrontEndCharacterContainer roster, Action<int> pick)
    {
        // One tooltip serves the whole roster; each icon only gets a controller of its own that
        // refers to it.
        var toolTip = new ToolTipDelayed(ToolTipView.Build) { DisplayPosition = ToolTipBase.TOOLTIP_POSITION.TOP };
        foreach (var pack in roster.SortedByTheme)
        {
            // The shelf is named by its pack's key because the reordering below finds shelves by
            // that name.
            shelves.AddChild(Shelf(out var shelf).Named(pack.Key));
            shelf.SetTitle(PackTitle(pack.Key));
            shelf.GridViewRoot.Holding(OrderByDisplayIndex(pack).Select(entry => CharacterIcon(entry, toolTip, pick)));
        }

        // This waits until the shelves are all there, since a place is an index among siblings,
        // counted from zero. The underscore in a prefix keeps "7_" from matching a key that starts
        // with "70_". A pack without a shelf is passed over, because the assignment does nothing
        // on null.
        foreach (var (prefix, place) in s_ShelfPlaces)
        {
            shelves.Children.FirstOrDefault(shelf => shelf.Name.StartsWith(prefix, StringComparison.Ordinal))?.SiblingIndex = place;
        }

        // Inactive icons are asked for too, so the list does not depend on what is showing.
        return [.. shelves.AllBelow<CharacterIconLandscapeView>(includeInactive: true)];
    }

    /// <summary>
    /// OrderBy is stable, so entries with the same m_DisplayOrder keep the order they have in the
    /// pack.
    /// </summary>
    private static IEnumerable<CharacterCategoryData> OrderByDisplayIndex(IEnumerable<CharacterCategoryData> pack) =>
        pack.OrderBy(entry => entry.Look.m_DisplayOrder);

    private static Widget Shelf(out SteamCharacterSelectCategoryContainer shelf)
    {
        // The emblem starts hidden and takes up its picture only when the container's AddElement
        // is called.
        var header = Row(
            Picture().Sized(24f).Giving(out Image emblem).Hidden(),
            Text(TextStyle.Name.In(Palette.Brass)).OneLine().Giving(out Label title),
            Rule(Palette.DarkBrass).Growing());
        // The number of columns is taken from MaxSeats, so changing the seat limit also changes
        // the layout of the shelves.
        var grid = Grid(new Vector2(Side, Side + CaptionHeight), ChooseAIControllerBase.MaxSeats).Gap(12f);
        return Column(header.Gap(12f), grid).Gap(6f).With(shelf = new SteamCharacterSelectCategoryContainer(title, emblem, grid));
    }

    private static Widget CharacterIcon(CharacterCategoryData entry, ToolTipDelayed toolTip, Action<int> pick)
    {
        var button = new Button(() => pick(entry.id)) { FocusPriority = 1 };
        var tip = new ToolTipDelayedController(toolTip);
        // The bottom margin equals the caption's height, so the picture ends where the caption
        // starts.
        var picture = Picture(entry.spr_Card, PictureFit.Cover).Giving(out Image image).Filling((2f, 2f, 2f, CaptionHeight));
        var caption = Text(entry.Character.Calling, TextStyle.Small.In(Palette.Light)).OneLine().Tuned<Label>(label => label.MinSize = 11f)
            .Spanning(Anchor.BottomLeft, Anchor.BottomRight).High(CaptionHeight).Margin((4f, 0f));
        var highlight = Group()
            .With(new Image { Shape = new Shape(Colour.Clear, 5f, Stroke: Palette.Brass, StrokeWidth: 3f), Inset = -2f });
        var unavailable = Icon(Icons.Close, Palette.Quiet, 20f).At(Anchor.TopRight, -8f, 8f).Hidden();
        // The three unavailable states share one cross, so hiding it for one state hides it for
        // the others. The six entries therefore hold four widgets, and Distinct below keeps the
        // cross from being added to the icon twice.
        var banners = new Dictionary<BANNER_TYPE, Widget>
        {
            [BANNER_TYPE.UNAVAILABLE_AI_SELECTED] = unavailable,
            [BANNER_TYPE.UNAVAILABLE_SAME_CAT_SELECTED] = unavailable,
            [BANNER_TYPE.UNAVAILABLE_OPPONENT_SAME_CAT_SELECTED] = unavailable,
            [BANNER_TYPE.SELECTED] = Banner(Terms.SeatYou, Palette.Brass),
            [BANNER_TYPE.AI] = Banner(Terms.SeatOpponent, Palette.Paper),
            [BANNER_TYPE.OPPONENT_SELECTED] = Banner(Terms.SeatTaken, Palette.Quiet),
        };
        return Group([picture, caption, .. banners.Values.Distinct(), highlight.Hidden()]).Named(SeatScreens.CharacterName(entry.id))
            .On(new Shape(Palette.Panel, 4f, Stroke: Palette.PanelLine, StrokeWidth: 1f))
            .With(button, tip, new CharacterIconLandscapeView(entry)
            {
                ElementButton = button,
                Picture = image,
                Highlight = highlight,
                Banners = banners,
                ToolTip = tip,
            });
    }

    /// <summary>
    /// A coloured frame around the icon with a filled strip at its foot. The strip's top inset is
    /// Side, so of a cell 146 high it covers the last 26, just behind the text.
    /// </summary>
    private static Widget Banner(string term, Colour colour) => Group(
            Text(term, TextStyle.Strong.In(Palette.Ink).At(15f)).OneLine().Spanning(Anchor.BottomLeft, Anchor.BottomRight)
                .High(CaptionHeight))
        .With(
            new Image { Shape = new Shape(Colour.Clear, 4f, Stroke: colour, StrokeWidth: 3f) },
            new Image { Shape = new Shape(colour, 3f), Inset = (0f, Side, 0f, 0f) })
        .Named("Banner").Hidden();
}
