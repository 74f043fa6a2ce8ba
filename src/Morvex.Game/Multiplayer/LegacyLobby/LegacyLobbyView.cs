using static Qor.Morvex.UI.MenuPieces;

namespace Qor.Morvex.Multiplayer;

/// <summary>The older lobby's screens, made of the live lobby's pieces.</summary>
public static class LegacyLobbyView
{
    /// <summary>Null unless the older backend is running.</summary>
    public static Widget? Build(MainMenuController menu, PrivateGameSetupController privateGame)
    {
        if (LegacyBackendManager.Instance is not { Client: var client })
        {
            return null;
        }

        Widget[] counts = [Count(Terms.AnyPlayers, 0), Count(Terms.PlayerCount, 3).Hidden(), Count(Terms.PlayerCount, 6).Hidden()];
        var countButton = Group(counts).Holding(Icon(Icons.Forward, Palette.Brass).At(Anchor.Right, -12f, 0f)).Named("PlayerCount").High(48f);
        var dialog = Dialog(Terms.OnlineTitle, countButton, MainButton(Terms.LobbySearch).Giving(out Button search));
        var setup = Popup("Setup", dialog);
        var searching = LobbyView.Search(out var cancel);

        var ready = MainButton(Terms.LobbyReady).Sized(260f, 56f);
        var parts = LobbyView.PanelParts(ready);
        var panel = new MultiplayerLobbyController(parts, ready.Require<Button>());

        // The character screen has room for the countdown's bar, but not for its caption.
        var characterBar = Group().Sized(500f, 52f).Overflowing().At(Anchor.Bottom);
        var slit = Group(characterBar).Sized(500f, 16f).At(Anchor.Top, 0f, 2f);
        slit.Clips = true;
        var fillers = new MultiplayerLobbyAIController();
        var lobby = new MultiplayerMenuController(client, menu, panel, fillers)
        {
            GameSetupScreen = setup,
            NumOfPlayersToggleGameobjects = counts,
            GameSearchingScreen = searching,
            CharBottomBar = characterBar,
        };

        countButton.AsQuietButton(lobby.CycleSelectedNumberOfPlayers);
        dialog.Closable(lobby.CancelGameSearch);
        parts.Panel.AddChild(Header(parts.RoomTitle.Widget, lobby.CancelGameSearch));
        search.Clicked += () => lobby.StartMatchMaking(BoardSelectController.BoardType.Public);
        cancel.Clicked += lobby.CancelGameSearch;
        ready.Require<Button>().Clicked += lobby.OnReadyUpPressed;
        parts.HintsToggle.SendToLobby += lobby.SendHintCardToggle;
        privateGame.SetupLobbyForPrivateGame += game => lobby.SetupLobbyForPrivateGame(game.IsHost, game.HostId, game.MatchCode);
        privateGame.OpenLobbyForPrivateGame += lobby.OpenLobbyForPrivateGame;
        return Group(parts.Panel, slit, setup, searching).Named("OlderLobby")
            .With(lobby, panel, fillers, parts.FillTimer, new MultiplayerLobbyGSListeners(client));
    }

    private static Widget Count(string term, int count) => Text(TextStyle.Strong).Tuned<Label>(label => label.ShowTerm(term, ("Count", count)));
}
