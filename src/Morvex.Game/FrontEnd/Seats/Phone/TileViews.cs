/*
 * Builds the tiles of the phone's character, costume and opponent screens, and the small seat
 * pips. Each method lays out its widgets and gathers the parts that vary, such as picture, title
 * and button, into one Tile component on the same widget. Captioned is the shared base of Suspect
 * and Skin, while Opponent and Pip are built round a medallion. A Tile holds only the parts its
 * own method fills in, so code that handles one must know which kind it has.
 */
using Tile = Qor.Morvex.UI.MenuIconReferencesBoardsCharacters;

namespace Qor.Morvex.UI;

/// <summary>The tiles of the phone's selection screens.</summary>
public static class TileViews
{
    private static readonly Shape s_Card = new(Palette.Panel, 4f, Stroke: Palette.DarkBrass, StrokeWidth: 1f);

    public static Widget Suspect()
    {
        const float Foot = 46f;
        var marker = Icon(Icons.Down, Palette.Brass).At(Anchor.BottomRight, -12f, -11f);
        var banner = Row(Text(Terms.SeatTaken, TextStyle.Strong.In(Palette.Ink))).Justified(Align.Centre)
            .Spanning(Anchor.Left, Anchor.Right).High(40f).With(new Image { Shape = new Shape(Palette.Paper) }).Hidden();
        // Captioned runs first and fills the out variables, so the Tile made in the later With
        // call can use them.
        return Captioned(TextStyle.Name.At(25f), Foot, out var picture, out var title, out var button).Holding(marker, banner)
            .With(new Tile { m_BG = picture, m_Title = title, m_playButton = button, Marker = marker, Banner = banner });
    }

    /// <summary>
    /// With a foot of 44, a tile of 136 by 180 leaves 132 by 134 for the picture inside its 2-unit
    /// edge.
    /// </summary>
    public static Widget Skin() => Captioned(TextStyle.Body.At(15f), 44f, out var picture, out var title, out var button).Sized(136f, 180f)
        .With(new Tile { m_BG = picture, m_Title = title, m_playButton = button });

    public static Widget Opponent()
    {
        var add = Row(Icon(Icons.Plus, Palette.Brass, 22f), Text(Terms.SeatTapToAdd, TextStyle.Body.In(Palette.Quiet)).OneLine());
        // Made ahead, so that the text widget and the Tile share this one instance.
        var levelText = new UITextParser();
        var level = Row(Text(TextStyle.Strong).OneLine().With(levelText), Icon(Icons.Forward, Palette.Brass, 18f))
            .Named("Difficulty").AsQuietButton().Giving(out Button difficulty);
        var remove = IconButton("Remove", Icons.Close, size: 44f).At(Anchor.TopRight, -8f, 8f).Giving(out Button removeButton);

        // The tile itself does the same, so the focus need not stop here.
        difficulty.Focusable = false;
        return Group(
                Medallion(120f, out var portrait, out _).At(Anchor.Top, 0f, 10f),
                Text(TextStyle.Name.At(23f)).OneLine().Giving(out Label title).Sized(220f, 32f).At(Anchor.Top, 0f, 132f),
                Foot(add),
                Foot(level),
                remove)
            .On(s_Card with { Fill = Palette.Dusk }).AsButton().Giving(out Button button)
            .With(new Tile
            {
                m_BG = portrait,
                m_Title = title,
                m_playButton = button,
                Marker = add,
                RemoveButton = removeButton,
                DifficultyButton = difficulty,
                DifficultyLabel = levelText,
            });

        // Puts both rows in the same place, so only one of add and level should be visible at a
        // time.
        static Widget Foot(Widget row) => row.Justified(Align.Centre).Padded((12f, 0f)).Sized(200f, 44f).At(Anchor.Bottom, 0f, -10f);
    }

    /// <summary>One seat in the bar over the opponents.</summary>
    public static Widget Pip(int position)
    {
        // Made ahead, because the widget and its Tile must hold the same button.
        var button = new Button();
        var cross = Group(Icon(Icons.Close, Palette.Light, 14f)).Sized(24f).At(Anchor.TopRight, 4f, -4f)
            .With(new Image { Shape = new Shape(Palette.Panel, 12f, Stroke: Palette.PanelLine, StrokeWidth: 1f) });
        var pip = Medallion(68f, out var portrait, out var ring).Named($"Seat {position}").Holding(cross);
        // Position 0 is the person's own seat, so its ring stands out.
        ring.Colour = position == 0 ? Palette.Brass : Palette.PanelLine;
        return pip.With(button, new Tile { m_BG = portrait, m_playButton = button, Marker = cross });
    }

    /// <summary>
    /// The foot is both the picture's bottom inset and the caption's height, which keeps the two
    /// from overlapping.
    /// </summary>
    private static Widget Captioned(TextStyle style, float foot, out Image picture, out Label title, out Button button) => Group(
            Picture(null, PictureFit.Cover).Giving(out picture).Filling((2f, 2f, 2f, foot)),
            Text(style).Giving(out title).Spanning(Anchor.BottomLeft, Anchor.BottomRight).High(foot).Margin((6f, 0f)))
        .On(s_Card).AsControl(button = new Button { FocusPriority = 1 });
}
