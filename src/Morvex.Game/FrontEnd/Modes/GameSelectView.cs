/*
 * Builds the main menu as one hidden widget tree and joins its buttons to the menu and the mode
 * panel's controller. The popup controllers are made first, since the panel, the dialogs and the
 * click handlers share them. Solo and online hand a board type straight to the panel, while
 * friends and couch first open a popup that asks whether to host or join; that answer then reaches
 * the panel by the same method. The panel controller and the friends popup go back to the caller
 * through out parameters.
 */
using static Qor.Morvex.UI.BoardSelectController;
using static Qor.Morvex.UI.LandscapeGameModeButtonController;
using static Qor.Morvex.UI.MenuPieces;

namespace Qor.Morvex.UI;

/// <summary>The main menu: the title, the game modes, the smaller entries, and the popups that a mode can raise.</summary>
public static class GameSelectView
{
    public static Widget Build(MainMenuController menu, out GameSelectPanelController controller, out Widget privateGameTypes)
    {
        var (solo, multi, firstTime) = (new ContinuePanelController(), new ContinuePanelController(), new ContinuePanelController());
        // The panel is kept in a local as well, because C# lets no lambda or local function
        // capture an out parameter, and the handlers below need it.
        var panel = controller = new GameSelectPanelController(menu)
        {
            SinglePlayerContinuePopup = solo,
            MultiPlayerContinuePopup = multi,
            NewUserPlayingMPFirstPopup = firstTime,
        };

        var couchTypes = new ContinuePanelController();
        // The menu opens and closes this popup, so it carries no ContinuePanelController, unlike
        // the couch popup, which is shown and hidden through one.
        privateGameTypes = Popup("PrivateGameTypes", Dialog(
            Terms.Friends,
            Host(Terms.FriendsHostBlurb).Choosing(ButtonState.eFriendsModeHost, ChooseWithFriends),
            Join().Choosing(ButtonState.eFriendsAndCouchJoin, ChooseWithFriends)).Closable(menu.OnBackButtonPressed));
        var couchPopup = Popup("CouchGameTypes", Dialog(
            Terms.Couch,
            Host(Terms.CouchHostBlurb).Choosing(ButtonState.eCouchModeHost, ChooseCouch),
            Join().Choosing(ButtonState.eCouchMode, ChooseCouch)).Closable(couchTypes.Hide)).With(couchTypes);

        var modes = Column(
            ModeButton(
                Terms.SinglePlayer, Terms.SinglePlayerBlurb, Icons.Person, () => panel.OnBoardTypeChosen(BoardType.Single), isMain: true),
            ModeButton(Terms.Online, Terms.OnlineBlurb, Icons.Globe).Choosing(ButtonState.eOnline, panel.OnBoardTypeChosen),
            ModeButton(Terms.Friends, Terms.FriendsBlurb, Icons.Friends, menu.GoToPrivateMultiplayerMenuTypes)
                .With(new LandscapeGameModeButtonController(ButtonState.eFriends)),
            ModeButton(Terms.Couch, Terms.CouchBlurb, Icons.Couch, () => couchTypes.ShowContinuePanel(true))
                .With(new LandscapeGameModeButtonController(ButtonState.eCouchMode)));
        var entries = Row(
            Entry(Terms.HowToPlay, Icons.Book, menu.OnHowToPlayButtonPressed),
            Entry(Terms.LeaderboardsEntry, Icons.Podium, menu.OnLeaderboardButtonPressed, 1.1f),
            Entry(Terms.Settings, Icons.Settings, menu.OnSettingsButtonPressed, 0.82f));

        // The orientation is read while building, so the arrangement stays as chosen until Build
        // runs again. Portrait pins the title to the top and the modes to the bottom; landscape
        // stacks them in one column at the left.
        Widget[] layout = IsPortrait
            ? [TitleView.Build().At(Anchor.Top, 0f, 96f), Column(modes, entries).Gap(12f).Wide(460f).At(Anchor.Bottom, 0f, -20f)]
            : [Column(TitleView.Build(), modes, entries.Margin((0f, 8f, 0f, 0f))).Gap(24f).Wide(400f).At(Anchor.Left, 64f, -4f)];
        return Group(
        [
            IsPortrait ? null : Picture(Sprite.Named("Menu/Shade"), PictureFit.Stretch),
            .. layout,
            PlayerPlateView.Build(),
            ExitButton(menu.OnLandscapeSettingsButtonPressed),
            privateGameTypes,
            couchPopup,
            SavedGamePopup(solo, Terms.ContinueSoloQuestion, Terms.NewGame),
            SavedGamePopup(multi, Terms.ContinueOnlineQuestion, Terms.GoOnline, label => panel.MultiPlayerContinueGo = label),
            FirstTimePopup(firstTime, panel),
        ]).Named("GameSelectPanel").With(panel, Entrance(modes.Children, panel.OnCouchModeAnimDone)).Hidden();

        void ChooseWithFriends(BoardType mode)
        {
            menu.BackToGameSelectPanel();
            panel.OnBoardTypeChosen(mode);
        }

        // Closes through ShowContinuePanel and not Hide, which would play the back sound although
        // the player is moving on.
        void ChooseCouch(BoardType mode)
        {
            couchTypes.ShowContinuePanel(false);
            panel.OnBoardTypeChosen(mode);
        }
    }

    private static Widget Entry(string term, Sprite icon, Callback onClick, float share = 1f) =>
        Row(Icon(icon, Palette.Brass, 22f), Text(term, TextStyle.Body.At(15f)).OneLine()).Named(term).Gap(5f).Justified(Align.Centre)
            .Padded((8f, 0f)).High(48f).Growing(share).On(new Shape(Palette.Dusk, 8f, CutCorners: true, Palette.PanelLine, 1f))
            .AsButton(onClick);

    private static Widget Host(string blurbTerm) => ModeButton(Terms.HostATable, blurbTerm, Icons.Plus, isMain: true);

    private static Widget Join() => ModeButton(Terms.JoinATable, Terms.JoinBlurb, Icons.Door);

    /// <summary>
    /// Gives the button a state and reports that state's board type on a click. The controller has
    /// to be added first, because its Button property looks for the button on the object it belongs
    /// to. With eCouchModeHost, the fourth state, the choice is BoardType.Public + 3.
    /// </summary>
    private static Widget Choosing(this Widget button, ButtonState state, Action<BoardType> choose)
    {
        var mode = button.Add(new LandscapeGameModeButtonController(state));
        mode.Button.Clicked += () => choose(mode.Mode);
        return button;
    }

    // The first state holds the final pose, so that an entrance cut short leaves no button astray.
    private static Animator Entrance(IReadOnlyList<SceneObject> buttons, Callback onDone)
    {
        const float Stagger = 0.07f;
        const float Glide = 0.25f;
        // The clip outlasts the last glide by one stagger: with four buttons it runs 0.25 + 4 ×
        // 0.07 = 0.53 s, while the fourth button arrives at 0.25 + 3 × 0.07 = 0.46 s. So onDone,
        // placed at the clip's end, comes after the buttons are at rest.
        var (inPlace, entering) = (new Clip(0f), new Clip(Glide + (buttons.Count * Stagger)));
        foreach (var (place, button) in buttons.Index())
        {
            inPlace.Set(button, Channel.X, 0f);
            // Later buttons start further out and arrive later: the first goes from -16 to 0 in
            // 0.25 s, the second from -32 in 0.32 s.
            entering.Track(button, Channel.X, (0f, -16f * (place + 1)), (Glide + (place * Stagger), 0f, Ease.Out));
        }

        return new Animator().State("InPlace", inPlace).State("Entering", entering.At(entering.Length, onDone))
            .Go("InPlace", "Entering", When.Trigger(GameSelectPanelController.EntranceTrigger));
    }

    /// <param name="caption">Given the caption of the button that goes on without the saved game, where it changes with the mode.</param>
    private static Widget SavedGamePopup(ContinuePanelController popup, string questionTerm, string otherwiseTerm,
        Action<Label>? caption = null)
    {
        // The solo and the online popup use the same two events for their buttons, whatever the
        // name of this one suggests.
        var otherwise = QuietButton(otherwiseTerm).With(new UIButtonEvent(GameEvents.OnNewMultiplayerGameButtonPressed));
        if (caption is not null && otherwise.GetBelow<Label>(includeInactive: true) is { } label)
        {
            caption(label);
        }

        return Popup("SavedGame", Dialog(
            Terms.ContinueTitle,
            Body(questionTerm),
            Choices(otherwise, MainButton(Terms.ContinueSavedGame).With(new UIButtonEvent(GameEvents.OnContinueGameButtonPressed))))
                .Closable(popup.Hide)).With(popup);
    }

    private static Widget FirstTimePopup(ContinuePanelController popup, GameSelectPanelController panel)
    {
        var go = MainButton(Terms.GoOnline, () =>
        {
            panel.SetIgnoreFirstTimePlayingMP();
            panel.ClosePrivacyPopup();
        });
        // The panel is handed this caption and also the label of the body, which is built without
        // a term, so that the wording can be set from there.
        panel.NewUserPlayingMPFirstGo = go.GetBelow<Label>(includeInactive: true);
        return Popup("FirstTimeOnline", Dialog(
            Terms.FirstOnlineTitle,
            Body().Tuned<Label>(label => panel.NewUserPlayingMPFirstText = label),
            Choices(
                QuietButton(Terms.PractiseFirst, () =>
                {
                    popup.HideEvent();
                    panel.OnBoardTypeChosen(BoardType.Single);
                }),
                go)).Closable(popup.Hide)).With(popup);
    }
}
