/*
 * Builds the widgets of a lobby seat and joins them to the controller for the current layout.
 * Build picks the layout; CardParts or StripParts then gets the common widgets from Parts,
 * arranges them inside the Occupied and Searching groups, and has Seated put both groups on one
 * plate. The two groups share the same space, and RelayLobbyEntryBaseUI.SetPlayerState later shows
 * one and hides the other. A widget needed in both layouts belongs in Parts, its position in the
 * two layout methods.
 */
namespace Qor.Morvex.Multiplayer;

/// <summary>A seat of the lobby: an upright card in landscape, a strip in portrait.</summary>
public static class LobbyEntryView
{
    /// <summary>
    /// LobbyView gives its landscape row of seats this same height, so the row follows when the
    /// card changes.
    /// </summary>
    public const float CardHeight = 372f;

    /// <summary>
    /// The card's width less its padding: 190 - 2 * 12 = 166. Change the three together.
    /// </summary>
    private const float CardFace = 166f;

    public static RelayLobbyEntryBaseUI Build()
    {
        if (IsPortrait)
        {
            var strip = StripParts();
            // The button's own label doubles as the display of the level, so the controller gets
            // both. The cast below holds because StripParts makes the difficulty control from a
            // button.
            var levelText = strip.Difficulty.Object.AllBelow<Label>(includeInactive: true).First();
            return strip.Seat.Add(new RelayLobbyEntryLocalMobileUI(strip, (Button)strip.Difficulty, levelText));
        }

        var card = CardParts(out var band, out var level);
        return card.Seat.Add(new RelayLobbyEntrySteamUI(card, band, level));
    }

    public static LobbyEntryParts CardParts(out Image band, out Dropdown level)
    {
        // Picker fills the out parameter while the arguments are evaluated, so level is ready for
        // the column below.
        var parts = Parts(CardFace, 44f, QuietButton(Terms.LobbyChoose).High(40f), Picker(out level));
        // A card has no spare row for the remove button, so it sits on the portrait's corner; the
        // strip puts it at the end of its row.
        parts.Face.Holding(parts.RemoveAIButton.Widget.Sized(32f).At(Anchor.TopRight, -4f, 4f));
        var occupied = Column(
            parts.Face,
            Block(Colour.White, 2f).High(4f).Giving(out band),
            parts.PlayerName.Widget,
            parts.CharacterName.Widget.High(36f).Tuned<Label>(label => label.Alignment = Anchor.Top),
            Spacer(),
            level.Widget,
            parts.CharacterSelectButton.Widget);
        parts.Occupied.AddChild(occupied.Gap(6f).Filling(12f));
        parts.Searching.AddChild(Group(
            parts.Spinner.At(Anchor.Top, 0f, 76f),
            parts.Vacancy.Widget.High(28f).At(Anchor.Top, 0f, 190f),
            parts.AddAIButton.Widget.Sized(CardFace, 40f).At(Anchor.Bottom, 0f, -12f)));
        return Seated(parts, 190f, CardHeight);
    }

    public static LobbyEntryParts StripParts()
    {
        // The text is a starting value; RelayLobbyEntryLocalMobileUI.SetAIDifficulty replaces it
        // with the term of the seat's level.
        var level = QuietButton(Terms.DifficultyEasy).Sized(112f, 44f);
        // The portrait fills the strip's height less its padding: 92 - 2 * 8 = 76.
        var parts = Parts(76f, 32f, IconButton(Terms.LobbyChoose, Icons.Edit, size: 44f), level);
        var names = Column(parts.PlayerName.Widget.Left(), parts.CharacterName.Widget.Left()).Gap(2f).Justified(Align.Centre);
        parts.Occupied.AddChild(Row(
            parts.Face,
            names.Margin((6f, 0f, 0f, 0f)).Wide(1f).Growing(),
            level,
            parts.CharacterSelectButton.Widget,
            parts.RemoveAIButton.Widget)
            .Filling(8f));
        // The left padding centres the spinner where the portrait's centre would be: 30 + 32 / 2 =
        // 46, and 8 + 76 / 2 = 46.
        parts.Searching.AddChild(Row(parts.Spinner, parts.Vacancy.Widget.Left().Growing(), parts.AddAIButton.Widget.High(44f))
            .Gap(36f).Filling((30f, 8f, 16f, 8f)));
        return Seated(parts, 508f, 92f);
    }

    /// <summary>Placed in the corner of a seat's portrait.</summary>
    public static Widget ReadyTick() => Group(Icon(Icons.Tick, Palette.Ink, 22f)).Sized(32f)
        .On(new Shape(Palette.Yes, 16f, Stroke: Palette.Dusk, StrokeWidth: 2f)).At(Anchor.BottomRight, -2f, -2f);

    /// <summary>
    /// The choose widget must carry a Button and the level widget a Control, as both are fetched
    /// from them by type. Seat, Occupied and Searching come back empty for the layout methods to
    /// fill.
    /// </summary>
    private static LobbyEntryParts Parts(float side, float spinnerSize, Widget choose, Widget level)
    {
        var tick = ReadyTick();
        var face = Group(
            Block(Palette.Night, 6f),
            Icon(Icons.Question, Palette.PanelLine, side / 2f).As(out var unassigned),
            Picture().Giving(out Image portrait),
            tick).Sized(side);
        return new LobbyEntryParts(
            Seat: Group(),
            face,
            Occupied: Group(),
            Searching: Group(),
            LoadingView.Spinner(spinnerSize),
            Vacancy: Text(Terms.LobbyEmptySeat, TextStyle.Body.In(Palette.Quiet)).Require<Label>(),
            PlayerName: Text(TextStyle.Strong).OneLine().Require<Label>(),
            CharacterName: Text(TextStyle.Small).Require<Label>(),
            portrait,
            unassigned,
            tick,
            choose.Require<Button>(),
            QuietButton(Terms.LobbyAddAI, icon: Icons.Plus).Require<Button>(),
            IconButton("RemoveAI", Icons.Close, size: 44f).Require<Button>(),
            level.Require<Control>());
    }

    private static LobbyEntryParts Seated(LobbyEntryParts parts, float width, float height)
    {
        parts.Seat.Holding(parts.Occupied, parts.Searching).Named("Seat").Sized(width, height).OnPlate();
        return parts;
    }
}
