namespace Qor.Morvex.Scenes;

/// <summary>The scene that plays a game. It loads beside the board's scenes, whichever board that is.</summary>
public static class GameScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        // The game controller comes first: it seeds the generators and makes the blackboard that the others read as they are created.
        new SceneObject("GameController").With(new GameController(), new PlayerController(), new PhaseTimer(), new ActionTimer()),
        new SceneObject("CardController").With(new CardController(), new RoomController(), new WeaponController()),
        BoosterController.Build(),
        new SceneObject("RoomImagesController").With(new RoomImagesController()),

        // One line for each screen. The turn actions find a screen by its type, below this root.
        new SceneObject("CameraCanvas") { Tag = UIController.RootTag }.With(new FocusControlGameScene(), new SwitchButtonPrompts()).Holding(
        [
            LaunchSettings.Current.Developer && !MainController.GameSettings.IsOnlineMultiplayerGame ? PlayerDebugOverlay.Build() : null,
            Widgets.Layer("RoomLabels", Layers.BoardLabels).With(new RoomLabelController()),
            HandView.Build(),
            OpponentBar.Build(),
            BoosterBarView.Build(out var hintCards, out var hintGlow),
            MainPlayerHUDView.Build(hintCards, hintGlow),
            TurnBannerView.Build(),
            NoticeViews.Build(),
            SuggestionScreens.Build(out var backdrop),
            AccusationScreens.Build(backdrop),
            ActionHudTimerView.ForLocalPlayer(),
            DadoSheetView.Build(),
            TutorialView.Build(),
            OnlineTableView.Build(),
            PauseView.Build(),
        ]),
    ];
}
