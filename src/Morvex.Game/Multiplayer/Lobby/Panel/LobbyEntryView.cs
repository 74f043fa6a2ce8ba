namespace Qor.Morvex.Multiplayer;

/// <summary>A seat of the lobby: an upright card in landscape, a strip in portrait.</summary>
public static class LobbyEntryView
{
    public const float CardHeight = 372f;

    private const float CardFace = 166f;

    public static RelayLobbyEntryBaseUI Build() => IsPortrait ? Strip() : Card();

    private static RelayLobbyEntrySteamUI Card()
    {
        var parts = Parts(CardFace, QuietButton(Terms.LobbyChoose).High(40f), Picker(out var level), out var face);
        face.Holding(parts.RemoveAIButton.Widget.Sized(32f).At(Anchor.TopRight, -4f, 4f));
        var occupied = Column(
            face,
            Block(Colour.White, 2f).High(4f).Giving(out Image band),
            parts.PlayerName.Widget,
            parts.CharacterName.Widget.High(36f).Tuned<Label>(label => label.Alignment = Anchor.Top),
            Spacer(),
            level.Widget,
            parts.CharacterSelectButton.Widget);
        parts.Occupied.AddChild(occupied.Gap(6f).Filling(12f));
        parts.Searching.AddChild(Group(
            LoadingView.Spinner(44f).At(Anchor.Top, 0f, 76f),
            Vacancy().High(28f).At(Anchor.Top, 0f, 190f),
            parts.AddAIButton.Widget.Sized(CardFace, 40f).At(Anchor.Bottom, 0f, -12f)));
        return Seat(new RelayLobbyEntrySteamUI(parts, band, level), parts, 190f, CardHeight);
    }

    private static RelayLobbyEntryLocalMobileUI Strip()
    {
        var level = QuietButton(Terms.DifficultyEasy).Sized(112f, 44f);
        var parts = Parts(76f, IconButton(Terms.LobbyChoose, Icons.Edit, size: 44f), level, out var face);
        var names = Column(parts.PlayerName.Widget.Left(), parts.CharacterName.Widget.Left()).Gap(2f).Justified(Align.Centre);
        parts.Occupied.AddChild(Row(
            face, names.Margin((6f, 0f, 0f, 0f)).Wide(1f).Growing(), level, parts.CharacterSelectButton.Widget, parts.RemoveAIButton.Widget)
            .Filling(8f));
        parts.Searching.AddChild(Row(LoadingView.Spinner(32f), Vacancy().Left().Growing(), parts.AddAIButton.Widget.High(44f))
            .Gap(36f).Filling((30f, 8f, 16f, 8f)));
        var levelText = level.AllBelow<Label>(includeInactive: true).First();
        return Seat(new RelayLobbyEntryLocalMobileUI(parts, level.Require<Button>(), levelText), parts, 508f, 92f);
    }

    private static LobbyEntryParts Parts(float side, Widget choose, Widget level, out Widget face)
    {
        var tick = Group(Icon(Icons.Tick, Palette.Ink, 22f)).Sized(32f).On(new Shape(Palette.Yes, 16f, Stroke: Palette.Dusk, StrokeWidth: 2f));
        face = Group(
            Block(Palette.Night, 6f),
            Icon(Icons.Question, Palette.PanelLine, side / 2f).As(out var unassigned),
            Picture().Giving(out Image portrait),
            tick.At(Anchor.BottomRight, -2f, -2f)).Sized(side);
        return new LobbyEntryParts(
            Occupied: Group(),
            Searching: Group(),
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

    private static Widget Vacancy() => Text(Terms.LobbyEmptySeat, TextStyle.Body.In(Palette.Quiet));

    private static T Seat<T>(T entry, LobbyEntryParts parts, float width, float height)
        where T : RelayLobbyEntryBaseUI
    {
        Group(parts.Occupied, parts.Searching).Named("Seat").Sized(width, height).OnPlate().With(entry);
        return entry;
    }
}
