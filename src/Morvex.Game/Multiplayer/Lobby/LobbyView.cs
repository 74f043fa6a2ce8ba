using static Qor.Morvex.UI.MenuPieces;

namespace Qor.Morvex.Multiplayer;

/// <summary>The online screens of the front end: the search, the lobby, and the popup for codes.</summary>
public static class LobbyView
{
    // Clear of the words that say what the lobby waits for, which are centred above the ready control.
    private const float BoardWidth = 340f;

    // From the title's left edge to just short of the code's plate on a phone.
    private const float BoardLineWidth = 260f;

    public static Widget Build(
        MainMenuController menu,
        BoardSelectController boards,
        Image poster,
        out RelayMultiplayerFrontEndUIController view,
        out PrivateGameSetupController privateGame)
    {
        var search = Search(out var cancel);
        var panel = Panel(poster, out var lobby);
        view = new RelayMultiplayerFrontEndUIController(search, cancel, lobby);
        var privateGamePanel = Group().Named("PrivateGameSetup");
        var root = Group(panel, search, privateGamePanel, PrivateGamePopupView.Build(out var popup), Rejoin()).Named("Online");
        root.With(view, privateGame = new PrivateGameSetupController(privateGamePanel, popup));
        return MainController.RelayManager is { } relay
            ? root.With(new RelayMultiplayerController(relay, menu, boards, view, popup))
            : root;
    }

    public static Widget Search(out Button cancel) => Popup("Search", Dialog(
        Terms.LobbySearchTitle,
        Row(LoadingView.Spinner(48f)).Justified(Align.Centre),
        Body(Terms.LobbySearchText),
        QuietButton(Terms.LobbyCancel).Giving(out cancel).PressedByBackKey()));

    /// <summary>
    /// A lobby's panel around its ready control. The caller adds the header, and gives the timer an object that stays active.
    /// </summary>
    public static LobbyPanelParts PanelParts(Widget ready)
    {
        var code = Row(
                Text(Terms.LobbyCode, TextStyle.Small).OneLine(),
                Text(TextStyle.Strong.At(IsPortrait ? 26f : 32f).In(Palette.Brass)).OneLine().Giving(out Label passcode))
            .Gap(12f).Justified(Align.Centre).Sized(IsPortrait ? 176f : 220f, 56f).OnPlate()
            .At(Anchor.TopRight, IsPortrait ? -16f : -32f, 16f);
        var seats = IsPortrait
            ? Column().Wide(508f).At(Anchor.Top, 0f, 100f)
            : Row().Gap(12f).High(LobbyEntryView.CardHeight).At(Anchor.Centre, 0f, -44f);
        var waiting = Text(Terms.LobbyWaiting, TextStyle.Motto).OneLine();
        var timer = Column(Text(Terms.LobbyStarting, TextStyle.Motto).OneLine(), ProgressBar(out var bar)).Filling().Hidden();
        var status = Group(waiting, timer).Sized(500f, 52f).At(IsPortrait ? Anchor.Top : Anchor.Centre, 0f, IsPortrait ? 716f : 196f);

        var hintsHost = HintSwitchView.Build(HintCardEnableToggle.GameMode.PrivateGame, out var hintsToggle);
        var hintsGuest = Setting(Terms.HintCardsSwitch, Text(TextStyle.Strong.In(Palette.Brass)).Giving(out Label hintsText));
        var hints = Group(hintsHost, hintsGuest).Sized(260f, 56f);

        // The host chose the board before opening the table, and a guest has no other way to learn it. A phone's lobby has no room
        // for its plate between the seats, the waiting line and the switches, so there it is a line under the title.
        var board = IsPortrait ? BoardLine(out var boardName) : BoardPlate(out boardName);

        var panel = Group(Block(Palette.Veil), code, seats, status).Named("Lobby").Hidden().Holding(
            board,
            IsPortrait ? hints.At(Anchor.Bottom, 0f, -104f) : hints.At(Anchor.BottomLeft, 40f, -40f),
            IsPortrait ? ready.At(Anchor.Bottom, 0f, -36f) : ready.At(Anchor.BottomRight, -40f, -40f));
        var roomTitle = Text(TextStyle.Title.At(IsPortrait ? 26f : 34f)).Left().Require<Label>();
        return new LobbyPanelParts(
            panel, roomTitle, code, passcode, seats, LobbyEntryView.Build, waiting, timer, bar, new ImageFillTimer(),
            hintsToggle, hintsGuest, hintsText, board, boardName, ready.AllBelow<Label>(includeInactive: true).First());
    }

    private static Widget Panel(Image poster, out RelayMultiplayerLobbyUI lobby)
    {
        var ready = IsPortrait
            ? Setting(Terms.LobbyTapReady, Switch(out _).Named(Terms.LobbyTapReady))
            : MainButton(Terms.LobbyTapReady).Sized(260f, 56f);
        var parts = PanelParts(ready);
        var advice = Text(TextStyle.Body.In(Palette.Light)).OneLine().Giving(out Label adviceText);
        parts.Panel.AddChild(IsPortrait
            ? advice.Sized(508f, 28f).At(Anchor.Bottom, 0f, -4f)
            : advice.Sized(600f, 56f).At(Anchor.BottomRight, -324f, -40f).Tuned<Label>(label => label.Alignment = Anchor.Right));
        lobby = IsPortrait
            ? new RelayMultiplayerMobileLobbyUI(parts, adviceText, ready, ready.AllBelow<Toggle>(includeInactive: true).First())
            {
                Poster = poster,
            }
            : new RelayMultiplayerLandscapeLobbyUI(parts, adviceText, ready.Require<Button>()) { Poster = poster };
        return Group(parts.Panel.Holding(Header(parts.RoomTitle.Widget, lobby.ExitButtonPressed))).With(lobby, parts.FillTimer);
    }

    private static Widget Rejoin()
    {
        var spinner = Row(LoadingView.Spinner(48f)).Justified(Align.Centre);
        var buttons = Choices(
            QuietButton(Terms.LobbyCancel).Giving(out Button leave), MainButton(Terms.LobbyRejoin).Giving(out Button rejoin));
        var popup = Popup("Rejoin", Dialog(Terms.OnlineTitle, Body().Giving(out Label description), spinner, buttons));
        var controller = new ReconnectFrontEndPopupController(popup, description, spinner, buttons);
        leave.Clicked += controller.Hide;
        rejoin.Clicked += controller.RejoinMulitplayerGame;
        return Group(popup).With(controller);
    }

    private static Widget BoardPlate(out Label name) =>
        Setting(Terms.LobbyBoard, Text(TextStyle.Strong.In(Palette.Brass)).OneLine().Giving(out name), BoardWidth)
            .At(Anchor.BottomLeft, 40f, -104f).Hidden();

    // Under the title beside the back button, and clear of the code's plate.
    private static Widget BoardLine(out Label name) =>
        Row(
                Text(Terms.LobbyBoard, TextStyle.Small).OneLine(),
                Text(TextStyle.Strong.At(14f).In(Palette.Brass)).Left().OneLine().Growing().Giving(out name))
            .Gap(8f).Sized(BoardLineWidth, 20f).At(Anchor.TopLeft, 76f, 62f).Hidden();

    private static Widget Setting(string term, Widget value, float width = 260f) =>
        Row(Text(term, TextStyle.Strong).Left().OneLine().Growing(), value).Padded((20f, 0f)).Sized(width, 56f).OnPanel();
}
