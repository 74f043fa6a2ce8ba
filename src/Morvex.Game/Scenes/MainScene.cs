/*
 * Lists the root objects of the main scene: events, UI, audio, online services and the object that
 * carries MainController with its companions. The list is evaluated from top to bottom, so the
 * EventManager is created before the rest. The older backend is spread into the list because it
 * may yield no object at all.
 */
using Qor.QorInput;
using Qor.QorInput.UI;

namespace Qor.Morvex.Scenes;

/// <summary>The services and the overlays that last for the whole run.</summary>
public static class MainScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("EventManager").With(new EventManager()),
        MainUI(),
        AudioPlayers.Effects(),
        AudioPlayers.Music(),
        OnlineServices.Relay(),
        OnlineServices.Backend(),
        .. OnlineServices.LegacyBackend(),

        // A component added here lasts for the run, and MainController finds it.
        new SceneObject("MainController").With(
            new MainController(),
            new SaveManager(),
            new CustomQualitySettingSetter(),
            new LanguageController(),
            new GamePropertiesToLocBridge(),
            new EngineAnalyticsConsent(),
            new CharacterController(),
            new BoardModelContainer(),
            new ControllerInput(new ControllerInputNamesScriptableObject()),
            new ControllerInputGraphics()),
    ];

    /// <summary>
    /// The debug console is built only for a developer launch; otherwise its place in the list is
    /// null. The other overlays are built in each run.
    /// </summary>
    private static SceneObject MainUI() => new SceneObject("MainUI") { Tag = UIController.RootTag }
        .With(new MainSceneUI(), new UIController(), new LocalisationExtension())
        .Holding(
            LoadingView.Transition(),
            LoadingView.LoadingPicture(),
            LoadingView.BusyOverlays(),
            MessageBoxView.Build(),
            FocusRing.Build(),
            BusyCue.Build(),
            LaunchSettings.Current.Developer ? DebugConsoleView.Build() : null);
}
