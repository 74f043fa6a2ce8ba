/*
 * Follows the scenes that are loaded as the program starts, enters a game and quits it. The tests
 * drive a device through the menu or QuickGame, wait on MainController's state and compare the
 * names of the loaded scenes, whose order matters.
 */
using Qor.Engine.Hosting;
using Qor.Engine.Input;
using Qor.Engine.Scenes;
using Qor.Morvex.Scenes;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;

namespace Morvex.Game.Tests.App;

public sealed class SceneLoaderTests
{
    /// <summary>
    /// A lazy query, so each use reads the stage as it is at that moment.
    /// </summary>
    private static IEnumerable<string> Loaded => Stage.Loaded.Select(scene => scene.Name);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_two_logos_lead_to_a_menu_that_nothing_covers(bool isPhone)
    {
        using var device = new Device(settings: new LaunchSettings { PhoneLayout = isPhone });

        device.UntilShown("Tolvane").UntilShown("Vantelo").UntilShown("Loading").Until(() => MainController.IsSceneSettled);

        Assert.Equal([SceneNames.FrontEnd], Loaded);
        device.Until(() => !Display.Shows("Loading") && Display.Controls.Any());
    }

    /// <summary>
    /// The board scene differs between the two modes, but in both it comes just before the game
    /// scene, at the end of the list.
    /// </summary>
    [Theory]
    [InlineData(false, "SaltmarshHouse_Core")]
    [InlineData(true, SceneNames.CompanionLogic)]
    public void A_game_loads_beside_its_board_and_quitting_leaves_only_the_menu(bool isCompanion, string boardScene)
    {
        using var device = new Device(settings: new LaunchSettings { Companion = isCompanion }).StartSoloGame(seed: 1, [Human, Easy, Easy]);
        Assert.Equal([boardScene, SceneNames.Game], Loaded.TakeLast(2));

        MainController.QuitInGame();
        device.Until(() => !MainController.IsIngame);

        Assert.Equal([SceneNames.FrontEnd], Loaded);
        Assert.Null(MainController.GameController);
    }

    [Fact]
    public void A_quit_during_a_load_waits_for_the_load_and_is_then_carried_out()
    {
        using var device = new Device().Until(() => MainController.IsSceneSettled);
        QuickGame.Start(seed: 1, [Human, Easy, Easy]);
        device.Until(() => !Stage.IsLoaded(SceneNames.FrontEnd));
        // The test registers itself as an object that the load has to wait for, which holds the
        // load open until MarkGameObjectLoaded. It does so once the menu is unloaded, when loading
        // is under way.
        MainController.WaitForGameObjectLoaded(this);

        MainController.QuitInGame();
        // After 90 frames the quit is still pending: the scene is there, but the game has not
        // begun. Once released, the game is entered first and then left for the menu.
        device.Step(frames: 90);
        Assert.True(Stage.IsLoaded(SceneNames.Game) && !MainController.IsIngame);

        MainController.MarkGameObjectLoaded(this);
        device.Until(() => MainController.IsIngame).Until(() => MainController.IsSceneSettled);
        Assert.Equal([SceneNames.FrontEnd], Loaded);
    }

    [Fact]
    public void The_debug_console_is_there_for_developers_only()
    {
        // The same keys are typed in both passes; without developer rights the seed has to stay 0.
        // Each pass disposes of its device before the next begins.
        foreach (var isDeveloper in new[] { false, true })
        {
            using var device = new Device(new HeadlessHost(), new LaunchSettings { Developer = isDeveloper });
            device.Until(() => MainController.IsSceneSettled).Press(Key.F1).Type("SetGameSeed 7").Press(Key.Enter);

            Assert.Equal(isDeveloper ? 7 : 0, MainController.GameSettings.DebugSeed);
        }
    }
}
