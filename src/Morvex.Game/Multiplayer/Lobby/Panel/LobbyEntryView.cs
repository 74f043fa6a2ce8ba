namespace Qor.Morvex.Multiplayer;

/// <summary>A seat of the lobby: an upright card in landscape, a strip in portrait.</summary>
public static class LobbyEntryView
{
    public static RelayLobbyEntryBaseUI Build()
    {
        var name = Text(TextStyle.Strong).OneLine().Giving(out Label playerName);
        var suspect = Text(TextStyle.Small).OneLine().Giving(out Label characterName);
        var side = IsPortrait ? 76f : 166f;
        var face = Group(
            Block(Palette.Night, 6f),
            Icon(Icons.Question, Palette.PanelLine, side / 2f).As(out var unassigned),
            Picture().Giving(out Image portrait),
            Group(Icon(Icons.Tick, Palette.Ink, 20f)).Sized(30f).On(new Shape(Palette.Yes, 15f)).At(Anchor.BottomRight, -4f, -4f).As(out var tick))
            .Sized(side);
        var choose = (IsPortrait ? IconButton(Terms.LobbyChoose, Icons.Edit, size: 44f) : QuietButton(Terms.LobbyChoose).High(40f))
            .Giving(out Button chooseButton);
        var remove = IconButton("RemoveAI", Icons.Close, size: IsPortrait ? 44f : 32f).Giving(out Button removeButton);
        var add = QuietButton(Terms.LobbyAddAI, icon: Icons.Plus).High(44f).Giving(out Button addButton);
        var vacant = Text(Terms.LobbyEmptySeat, TextStyle.Body.In(Palette.Quiet));
        var level = IsPortrait ? QuietButton(Terms.DifficultyEasy).Sized(112f, 44f) : Picker(out _);

        var occupied = IsPortrait
            ? Row(face, Column(name.Left(), suspect.Left()).Gap(2f).Wide(1f).Growing(), level, choose, remove).Filling(8f)
            : Column(face.Holding(remove.At(Anchor.TopRight, -4f, 4f)), name, suspect, Spacer(), level, choose).Gap(6f).Filling(12f);
        var searching = IsPortrait
            ? Row(LoadingView.Spinner(32f), vacant.Left().Growing(), add).Gap(28f).Filling((30f, 8f, 16f, 8f))
            : Group(LoadingView.Spinner(44f).At(Anchor.Top, 0f, 76f), vacant.High(28f).At(Anchor.Top, 0f, 184f), add.Wide(side).At(Anchor.Bottom, 0f, -12f));

        var parts = new LobbyEntryParts(
            occupied, searching, playerName, characterName, portrait, unassigned, tick, chooseButton, addButton, removeButton, level.Require<Control>());
        RelayLobbyEntryBaseUI entry = IsPortrait
            ? new RelayLobbyEntryLocalMobileUI(parts, level.Require<Button>(), level.AllBelow<Label>(includeInactive: true).First())
            : new RelayLobbyEntrySteamUI(parts, level.Require<Dropdown>());
        Group(occupied, searching).Named("Seat").Sized(IsPortrait ? 508f : 190f, IsPortrait ? 92f : 344f).OnPlate().With(entry);
        return entry;
    }
}
