namespace Qor.Morvex;

// What the rest of the game asks of the scene loader.
public sealed partial class MainController
{
    private const float QuitDelay = 0.5f;

    private Destination? m_Current;
    private Destination m_Next = new(SceneNames.FrontEnd);
    private int m_NumGameObjectsToWaitFinishedLoading;

    /// <summary>The scene that the loader finished last; empty before the first.</summary>
    public static string CurrentSceneName => Existing?.m_Current?.Scene ?? "";

    public static bool IsIngame => CurrentSceneName.Contains(SceneNames.Game, StringComparison.Ordinal);

    /// <summary>False while a switch is asked for or under way, its fades included.</summary>
    public static bool IsSceneSettled => Existing is { m_SceneState: SceneState.Run } loader && loader.m_Next.Scene == CurrentSceneName;

    /// <summary>True from the request for a game, before its load has begun.</summary>
    public static bool IsGameRequested => Existing?.m_Next.Scene == SceneNames.Game;

    /// <summary>The switch begins once the one under way, if any, has ended; a later request replaces an earlier one.</summary>
    public static void SwitchScene(string sceneName) => Existing?.m_Next = new Destination(sceneName);

    /// <summary>Starts a game on a board, unless it is to be continued from a save that turns out damaged.</summary>
    public static void SwitchScene(MorvexBoardThemeMetaData board)
    {
        if (SaveManager is not { IsLoadingFromSave: true } save || save.CheckSave())
        {
            Existing?.m_Next = new Destination(SceneNames.Game, board);
        }
    }

    /// <summary>Keeps the loading picture up until <see cref="MarkGameObjectLoaded"/> is called for it.</summary>
    public static void WaitForGameObjectLoaded(object loading) => Existing?.m_NumGameObjectsToWaitFinishedLoading += 1;

    public static void MarkGameObjectLoaded(object loaded) => Existing?.m_NumGameObjectsToWaitFinishedLoading -= 1;

    public static void UnloadThroughDoorScenes() => UnloadScenes(BoardsMetaData?.ActiveBoard?.m_RemoveOnceThroughDoors);

    public static void UnloadGamePhaseScenes() => UnloadScenes(BoardsMetaData?.ActiveBoard?.m_RemoveWhenGameStarts);

    public static void QuitInGame() => Existing?.After(QuitDelay, () =>
    {
        Stage.Find<global::Morvex.Networking.InGameConnectionController>()?.Disconnect();
        RelayManager?.LeaveAndDisconnect();
        SwitchScene(SceneNames.FrontEnd);
    });

    public static string GetSceneNameForLandscape(string sceneName) => sceneName;

    private static void UnloadScenes(IEnumerable<string>? names)
    {
        foreach (var name in (names ?? []).Where(Stage.IsLoaded))
        {
            Stage.Unload(name);
        }
    }

    private sealed record Destination(string Scene, MorvexBoardThemeMetaData? Board = null);
}
