/*
 * Builds the whole menu tree in one pass and ties it to a single MainMenuController. The
 * controllers are made first because the views take them as arguments. The views hand back their
 * working parts through out parameters, which later views and MenuScreens then use, so the order
 * of the screens matters: the lobby, for one, needs the boards from the board screen.
 */
using Pellary;

namespace Qor.Morvex.Scenes;

/// <summary>The menus.</summary>
public static class FrontEndScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var menu = new MainMenuController();
        var roster = new FrontEndCharacterContainer();
        var frontEnd = new FrontEndController(menu) { BottomBar = new BottomBarController(), CharContainer = roster };
        frontEnd.IntroScreen = IntroView.Build(frontEnd);
        // The same animator goes to the seat screens, to MenuScreens and onto the root. Separate
        // ones would not share their state.
        var frame = new Animator();
        var backdrop = MenuPieces.Backdrop(out var poster);

        var characterScreen = SeatScreens.Build(menu, frontEnd, roster, frame);
        // The wrapper starts hidden. The menu is given both the wrapper and the screen inside it.
        var characterRoot = Group(characterScreen).Named("CharSelectRoot").Hidden();
        var leaderboard = LeaderboardView.Build();
        // Built ahead of the group because it is used twice: the settings screen takes it, and it
        // is also a screen of its own.
        var consent = ConsentView.Build();
        var updatePrompt = PopupViews.UpdatePrompt();

        // One line for each screen.
        var screens = Group(
            GameSelectView.Build(menu, out var gameModes, out var privateGameTypes),
            BoardSelectView.Build(menu, poster, out var boards),
            characterRoot,
            LobbyView.Build(menu, boards, poster, out var lobby, out var privateGame),
            LegacyLobbyView.Build(menu, privateGame, out var olderLobby),
            leaderboard,
            RulesView.Build(menu.BackToGameSelectPanel, out var rules),
            SettingsView.FrontEnd(consent, out var settings),
            PopupViews.CouchInstructions(menu, out _),
            PopupViews.QuitConfirmation(),
            consent);

        // Must be set before the root is put together, which reads menu.Screens.Prompts, and after
        // the group above, whose out parameters it collects.
        menu.Screens = new MenuScreens
        {
            Frame = frame,
            GameModes = gameModes,
            PrivateGameTypes = privateGameTypes,
            Boards = boards,
            CharSelectRoot = characterRoot,
            CharSelectScreen = characterScreen,
            HowToPlay = rules,
            Settings = settings,
            UpdatePrompt = updatePrompt,
            Leaderboard = leaderboard,
            Lobby = lobby,
            OlderLobby = olderLobby,
            PrivateGameSetup = privateGame,
        };

        var root = Layer(
            "FrontEnd",
            Layers.Screens,
            backdrop,
            new SceneObject(FrontEndController.ObjectName)
                .With(frontEnd, roster, new MorvexBuildVersionCheck(menu.ShowNativeOutOfDatePopup)),
            new SceneObject("BottomBar").With(frontEnd.BottomBar),
            screens.Named(MainMenuController.ObjectName).With(menu),
            frontEnd.IntroScreen,
            menu.Screens.Prompts.Build(),
            updatePrompt).With(frame, new FocusControlManagerFrontEndScene(), new OnHoverEnlargeAnimCurveReferences());
        // The main scene and the game scene mark their own UI roots with this same tag.
        root.Tag = UIController.RootTag;
        return [root];
    }
}
