/*
 * Builds the older lobby's widgets and wires them to their controllers. Build makes the setup
 * dialog, the search popup and the panel, hands them to a MultiplayerMenuController, and then
 * connects the buttons, the hint switch and the private game's events to it. Panel prepares two
 * places for the ready button and, in landscape, a second countdown bar; TableSizes makes the
 * carousel that offers the table sizes. The controllers and timers are attached to the root widget
 * as components.
 */
using static Qor.Morvex.UI.MenuPieces;

namespace Qor.Morvex.Multiplayer;

/// <summary>The older lobby's screens. The search and the panel are the live lobby's.</summary>
public static class LegacyLobbyView
{
    /// <summary>
    /// Both places for the ready button have this size, so the button fits either when the panel
    /// moves it.
    /// </summary>
    private static readonly Vector2 s_ReadySize = new(260f, 56f);

    /// <summary>Null unless the older backend is running.</summary>
    public static Widget? Build(MainMenuController menu, PrivateGameSetupController privateGame, out MultiplayerLobbyController? panel)
    {
        panel = null;
        if (LegacyBackendManager.Instance is not { Client: var client })
        {
            return null;
        }

        var sizes = TableSizes(out var list, out var marks);
        var dialog = Dialog(Terms.OnlineTitle, sizes, MainButton(Terms.LobbySearch).Giving(out Button search));
        var (setup, searching) = (Popup("Setup", dialog), LobbyView.Search(out var cancel));
        var parts = (panel = Panel(out var ready)).Parts;

        // The character screen has room for the countdown's bar, but not for its caption.
        var characterBar = Group().Sized(500f, 52f).Overflowing().At(Anchor.Bottom);
        // The holder is 16 high and the bar in it 52, so with clipping on, 36 of the bar's height,
        // where the caption is, stays out of sight.
        var slit = Group(characterBar).Sized(500f, 16f).At(Anchor.Top, 0f, 2f);
        slit.Clips = true;
        var fillers = new MultiplayerLobbyAIController();
        var lobby = new MultiplayerMenuController(client, menu, panel, fillers)
        {
            GameSetupScreen = setup,
            PlayersScrollSnapComponent = list,
            NumOfPlayersToggleGameobjects = marks,
            GameSearchingScreen = searching,
            CharBottomBar = characterBar,
        };

        dialog.Closable(lobby.CancelGameSearch);
        parts.Panel.AddChild(Header(parts.RoomTitle.Widget, lobby.CancelGameSearch));
        search.Clicked += () => lobby.StartMatchMaking(BoardSelectController.BoardType.Public);
        cancel.Clicked += lobby.CancelGameSearch;
        ready.Clicked += lobby.OnReadyUpPressed;
        parts.HintsToggle.SendToLobby += lobby.SendHintCardToggle;
        privateGame.SetupLobbyForPrivateGame += game => lobby.SetupLobbyForPrivateGame(game.IsHost, game.HostId, game.MatchCode);
        privateGame.OpenLobbyForPrivateGame += lobby.OpenLobbyForPrivateGame;
        var root = Group(parts.Panel, slit, setup, searching).Named("OlderLobby")
            .With(lobby, panel, fillers, parts.FillTimer, new MultiplayerLobbyGSListeners(client));
        // The second timer exists only in landscape and has to be attached as a component like the
        // first; in portrait the root is returned as it stands.
        return panel.AdditionalTimer is { } second ? root.With(second.Timer) : root;
    }

    private static MultiplayerLobbyController Panel(out Button ready)
    {
        // The button is built into the private place; MultiplayerLobbyController moves it to the
        // public one, or back, whenever the panel is shown or hidden.
        var privatePlace = Group(MainButton(Terms.LobbyReady).Filling().Giving(out ready)).Sized(s_ReadySize.X, s_ReadySize.Y);
        var publicPlace = Group().Sized(s_ReadySize.X, s_ReadySize.Y).At(Anchor.Bottom, 0f, IsPortrait ? -104f : -40f);
        var parts = LobbyView.PanelParts(privatePlace);
        parts.Panel.AddChild(publicPlace);

        // In landscape a second, thin bar runs along the top of the window, where the character screen shows the first.
        LobbyCountdown? second = null;
        if (!IsPortrait)
        {
            parts.Panel.AddChild(ProgressBar(out var bar).High(4f).Spanning(Anchor.TopLeft, Anchor.TopRight).Hidden());
            second = new(new ImageFillTimer(), bar);
        }

        return new(parts, ready)
        {
            ReadyUpButtonPublicTransDummy = publicPlace,
            ReadyUpButtonPrivateTransDummy = privatePlace,
            AdditionalTimer = second,
        };
    }

    private static Widget TableSizes(out PlayerCountList list, out Widget[] marks)
    {
        var strip = Row().Gap(IsPortrait ? 0f : 12f);
        var window = Scrolling(Axis.Horizontal, strip, snaps: true).Giving(out ScrollView carousel).High(132f);
        // The order matters: each tile's position must equal the index that Tile works out from
        // its player count.
        strip.Holding(Tile("Any Player", 0), Tile(PlayerCountList.ThreePlayers, 3), Tile(PlayerCountList.SixPlayers, 6));
        // One mark for each tile, in the same order. Only the first is visible, to match the tile
        // for any number of players at the start of the strip.
        marks = [Mark(), Mark().Hidden(), Mark().Hidden()];
        // Each pip is a faint block that stays in view, with its mark laid over it.
        var pips = Row(marks.Select(mark => Block(Palette.DarkBrass.WithAlpha(0.3f), 5f).Sized(10f).Holding(mark))).Justified(Align.Centre);
        return Column(window, pips).Gap(12f).With(list = new PlayerCountList(carousel));

        static Widget Mark() => Block(Palette.DarkBrass, 5f);

        Widget Tile(string name, int count)
        {
            // Turns the player count into the tile's position: 0, 3 and 6 give 0, 1 and 2. It is
            // also the number of rows of three people on the tile, so six players make two rows.
            // Another table size would have to fit both uses.
            var index = count / 3;
            var caption = Text(TextStyle.Strong).OneLine()
                .Tuned<Label>(label => label.ShowTerm(count == 0 ? Terms.AnyPlayers : Terms.PlayerCount, ("Count", count)));
            // The tile for any number of players has no people to count, so it gets a single
            // question mark instead of rows.
            var people = count == 0 ? [People(Icons.Question, 1)] : Enumerable.Range(0, index).Select(_ => People(Icons.Person, 3));
            return Column(Column(people).Gap(0f).Justified(Align.Centre).Growing(), caption).Named(name).Padded(12f).Sized(152f, 132f)
                .AsQuietButton(() => carousel.SnapTo(index)).With(new CarouselLook(carousel, index));
        }

        // A lone icon is drawn at 56 and those in a row at 36. Three of them with two gaps of 2
        // take 112, which fits the 128 left inside a tile 152 wide with 12 of padding on either
        // side.
        static Widget People(Sprite icon, int count) =>
            Row(Enumerable.Range(0, count).Select(_ => Icon(icon, Palette.Brass, count == 1 ? 56f : 36f))).Gap(2f).Justified(Align.Centre);
    }
}
