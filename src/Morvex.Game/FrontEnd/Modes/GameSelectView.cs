using static Qor.Morvex.UI.BoardSelectController;
using static Qor.Morvex.UI.MenuPieces;

namespace Qor.Morvex.UI;

/// <summary>The main menu: the title, the game modes, the smaller entries, and the popups that a mode can raise.</summary>
public static class GameSelectView
{
    public static Widget Build(MainMenuController menu, out GameSelectPanelController controller, out Widget privateGameTypes)
    {
        var (solo, multi, firstTime) = (new ContinuePanelController(), new ContinuePanelController(), new ContinuePanelController());
        var panel = controller = new GameSelectPanelController(menu)
        {
            SinglePlayerContinuePopup = solo,
            MultiPlayerContinuePopup = multi,
            NewUserPlayingMPFirstPopup = firstTime,
        };

        var couchTypes = new ContinuePanelController();
        privateGameTypes = Popup("PrivateGameTypes", HostOrJoin(
            Terms.Friends, Terms.FriendsHostBlurb, () => ChooseWithFriends(BoardType.Private_Mode_Host),
            () => ChooseWithFriends(BoardType.Couch_Private_Join), menu.OnBackButtonPressed));
        var couchPopup = Popup("CouchGameTypes", HostOrJoin(
            Terms.Couch, Terms.CouchHostBlurb, () => ChooseCouch(BoardType.Couch_Mode_Host),
            () => ChooseCouch(BoardType.Couch_Mode), couchTypes.Hide)).With(couchTypes);

        var online = ModeButton(Terms.Online, Terms.OnlineBlurb, Icons.Globe, () => panel.OnBoardTypeChosen(BoardType.Public));
        var friends = ModeButton(Terms.Friends, Terms.FriendsBlurb, Icons.Friends, menu.GoToPrivateMultiplayerMenuTypes);
        var couch = ModeButton(Terms.Couch, Terms.CouchBlurb, Icons.Couch, () => couchTypes.ShowContinuePanel(true));
        panel.AgeGatedButtons.AddRange(online.Require<Button>(), friends.Require<Button>(), couch.Require<Button>());
        var modes = Column(
            ModeButton(Terms.SinglePlayer, Terms.SinglePlayerBlurb, Icons.Person, () => panel.OnBoardTypeChosen(BoardType.Single), isMain: true),
            online,
            friends,
            couch);
        var entries = Row(
            Entry(Terms.HowToPlay, Icons.Book, menu.OnHowToPlayButtonPressed),
            Entry(Terms.LeaderboardsEntry, Icons.Podium, menu.OnLeaderboardButtonPressed, 1.1f),
            Entry(Terms.Settings, Icons.Settings, menu.OnSettingsButtonPressed, 0.82f));
        var quit = IconButton("Exit", Icons.Door, menu.OnLandscapeSettingsButtonPressed).PressedByBackKey();

        Widget[] layout = IsPortrait
            ? [TitleView.Build().At(Anchor.Top, 0f, 96f), Column(modes, entries).Gap(12f).Wide(460f).At(Anchor.Bottom, 0f, -20f)]
            : [Column(TitleView.Build(), modes, entries.Margin((0f, 8f, 0f, 0f))).Gap(24f).Wide(400f).At(Anchor.Left, 64f, -4f)];
        return Group(
        [
            IsPortrait ? null : Picture(Sprite.Named("Menu/Shade"), PictureFit.Stretch),
            .. layout,
            PlayerPlateView.Build(),
            IsPortrait ? quit.At(Anchor.TopLeft, 16f, 28f) : quit.At(Anchor.BottomRight, -24f, -24f),
            privateGameTypes,
            couchPopup,
            SavedGamePopup(solo, Terms.ContinueSoloQuestion, Terms.NewGame),
            SavedGamePopup(multi, Terms.ContinueOnlineQuestion, Terms.GoOnline),
            FirstTimePopup(firstTime, panel),
        ]).Named("GameSelectPanel").With(panel).Hidden();

        void ChooseWithFriends(BoardType mode)
        {
            menu.BackToGameSelectPanel();
            panel.OnBoardTypeChosen(mode);
        }

        void ChooseCouch(BoardType mode)
        {
            couchTypes.ShowContinuePanel(false);
            panel.OnBoardTypeChosen(mode);
        }
    }

    private static Widget Entry(string term, Sprite icon, Callback onClick, float share = 1f) =>
        Row(Icon(icon, Palette.Brass, 22f), Text(term, TextStyle.Body.At(15f)).OneLine()).Named(term).Gap(5f).Justified(Align.Centre)
            .Padded((8f, 0f)).High(48f).Growing(share).On(new Shape(Palette.Dusk, 8f, CutCorners: true, Palette.PanelLine, 1f)).AsButton(onClick);

    private static Widget HostOrJoin(string titleTerm, string hostBlurbTerm, Callback host, Callback join, Callback close) => Dialog(
        titleTerm,
        ModeButton(Terms.HostATable, hostBlurbTerm, Icons.Plus, host, isMain: true),
        ModeButton(Terms.JoinATable, Terms.JoinBlurb, Icons.Door, join)).Closable(close);

    private static Widget SavedGamePopup(ContinuePanelController popup, string questionTerm, string otherwiseTerm) => Popup("SavedGame", Dialog(
        Terms.ContinueTitle,
        Body(questionTerm),
        Choices(
            QuietButton(otherwiseTerm).With(new UIButtonEvent(GameEvents.OnNewMultiplayerGameButtonPressed)),
            MainButton(Terms.ContinueSavedGame).With(new UIButtonEvent(GameEvents.OnContinueGameButtonPressed)))).Closable(popup.Hide)).With(popup);

    private static Widget FirstTimePopup(ContinuePanelController popup, GameSelectPanelController panel) => Popup("FirstTimeOnline", Dialog(
        Terms.FirstOnlineTitle,
        Body(Terms.FirstOnlineText),
        Choices(
            QuietButton(Terms.PractiseFirst, () =>
            {
                popup.HideEvent();
                panel.OnBoardTypeChosen(BoardType.Single);
            }),
            MainButton(Terms.GoOnline, () =>
            {
                panel.SetIgnoreFirstTimePlayingMP();
                panel.ClosePrivacyPopup();
            }))).Closable(popup.Hide)).With(popup);
}
