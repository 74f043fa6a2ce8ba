/*
 * Switches scenes with a state machine that OnFrame drives through StepLoader; each state's method
 * returns the state for the next frame. Run notices a request, and the switch then passes through
 * Reset, Preload, Load, Unload, Postload and Ready. Preload starts a routine that does the
 * loading, while Load and Unload wait for it and for objects that asked to be waited for. If a
 * game fails in either of those two, the machine returns to Preload with the front end as its
 * target.
 */
namespace Qor.Morvex;

// The scene loader: one step a frame, between a fade to black and a fade back.
public sealed partial class MainController
{
    private const float TransitionSeconds = 0.5f;
    private const float UnloadYieldTimeLow = 0.15f;
    private const float UnloadYieldTimeHigh = 0.033f;

    private SceneState m_SceneState;
    private bool m_InitialGameStart;
    private Routine? m_Loading;
    private int m_ExceptionsBeforeLoad;

    // Fixed as a switch begins, so that a request made meanwhile is neither lost nor mistaken for the scene being loaded.
    private Destination m_Target = new(SceneNames.FrontEnd);

    private enum SceneState
    {
        Reset,
        Preload,
        Load,
        Unload,
        Postload,
        Ready,
        Run,
    }

    /// <summary>
    /// The pause after each unloaded scene: at 30 frames a second, 0.15 is four to five frames and
    /// 0.033 about one.
    /// </summary>
    private float UnloadYieldTime => IsLowMemoryDevice ? UnloadYieldTimeLow : UnloadYieldTimeHigh;

    private static SimpleSceneTransition? Transition => UI.FindUI<SimpleSceneTransition>();

    private static MainGameLoadingIndicator? LoadingPicture => UI.FindUI<MainGameLoadingIndicator>();

    public static void ShowLoadingScreen(bool immediate) => LoadingPicture?.Show(immediate);

    /// <summary>
    /// Starts at Reset and so skips Run, where the target is normally set; the first load relies on
    /// the initial value of m_Target.
    /// </summary>
    private void BeginFirstLoad()
    {
        m_InitialGameStart = true;
        m_SceneState = SceneState.Reset;
    }

    private void StepLoader() => m_SceneState = m_SceneState switch
    {
        SceneState.Reset => UpdateSceneReset(),
        SceneState.Preload => UpdateScenePreload(),
        SceneState.Load => UpdateSceneLoad(),
        SceneState.Unload => UpdateSceneUnload(),
        SceneState.Postload => UpdateScenePostload(),
        SceneState.Ready => UpdateSceneReady(),
        _ => UpdateSceneRun(),
    };

    private SceneState UpdateSceneRun()
    {
        // Only the scene names are compared, not the boards, so a request for the current scene
        // starts no switch.
        if (m_Next.Scene == m_Current?.Scene)
        {
            return SceneState.Run;
        }

        m_Target = m_Next;
        Transition?.FadeIn(TransitionSeconds, Colour.Black);
        return SceneState.Reset;
    }

    private SceneState UpdateSceneReset()
    {
        // Holds until the fade to black is over, so the change of scenes stays hidden. With no
        // transition it goes straight on.
        if (Transition is { IsRunning: true })
        {
            return SceneState.Reset;
        }

        // On the first start OnFrame has already shown the loading picture.
        if (!m_InitialGameStart)
        {
            ShowLoadingScreen(immediate: false);
        }

        return SceneState.Preload;
    }

    private SceneState UpdateScenePreload()
    {
        // Both counters are set before the routine starts, so that they cover this load only. With
        // 3 exceptions logged earlier, a fourth marks a game as failed.
        m_NumGameObjectsToWaitFinishedLoading = 0;
        m_ExceptionsBeforeLoad = Log.ExceptionCount;
        m_Loading = StartRoutine(m_Target.Scene == SceneNames.FrontEnd ? LoadFrontEnd() : LoadGame());
        return SceneState.Load;
    }

    /// <summary>
    /// Failure is tested first, so a logged exception abandons the game even when the routine has
    /// already ended.
    /// </summary>
    private SceneState UpdateSceneLoad() =>
        HasGameLoadFailed ? AbandonGameLoad() : m_Loading is { IsRunning: true } ? SceneState.Load : SceneState.Unload;

    private SceneState UpdateSceneUnload()
    {
        if (HasGameLoadFailed)
        {
            return AbandonGameLoad();
        }

        // Scenes may be loaded while their objects are still busy: two waits and one mark leave 1,
        // and the loader stays here.
        if (m_NumGameObjectsToWaitFinishedLoading > 0)
        {
            return SceneState.Unload;
        }

        CustomTools.UnloadUnusedAssets();
        EventManager.LogActiveEventListeners();
        return SceneState.Postload;
    }

    private SceneState UpdateScenePostload()
    {
        // Set before the event, so its listeners already find the new name in CurrentSceneName.
        m_Current = m_Target;
        if (m_Current.Scene == SceneNames.FrontEnd)
        {
            EventManager.SendEvent(GameEvents.FrontEndSceneLoaded);
        }

        if (Transition is { } transition)
        {
            LoadingPicture?.Hide();
            transition.FadeOut(TransitionSeconds);
        }

        return SceneState.Ready;
    }

    private SceneState UpdateSceneReady()
    {
        if (Transition is { IsRunning: true })
        {
            return SceneState.Ready;
        }

        m_InitialGameStart = false;
        return SceneState.Run;
    }

    // A game whose set-up threw would never report itself loaded, and the loading picture would stay up for good.
    private bool HasGameLoadFailed => m_Target.Scene != SceneNames.FrontEnd && Log.ExceptionCount > m_ExceptionsBeforeLoad;

    /// <summary>Goes back to the main menu and says why. A saved game that failed to load would fail again, so it is withdrawn.</summary>
    private SceneState AbandonGameLoad()
    {
        // Read once, before the save is cleared, so that the log, the withdrawal and the message
        // agree.
        var wasContinued = SaveManager is { IsLoadingFromSave: true };
        Log.Error($"[MainController] {m_Target.Scene} failed as it loaded{(wasContinued ? "; its saved game is withdrawn" : "")}.");
        m_Loading?.Stop();
        if (wasContinued)
        {
            SaveManager?.ClearGameplayProgress();
        }

        MessageBoxController.Instance.ShowMessageBox(
            MessageBoxNames.Generic,
            Localiser.Translate(wasContinued ? Terms.DamagedSave : Terms.GameLoadFailed),
            Localiser.Translate(Terms.DamagedSaveTitle));
        // Both must change: if m_Next still named the game, Run would start it again. The front
        // end is exempt from the failure test, so this cannot loop.
        m_Target = m_Next = new Destination(SceneNames.FrontEnd);
        return SceneState.Preload;
    }

    private IEnumerable<Wait> LoadGame()
    {
        // Only the first board scene is loaded non-additively; the others and then the game scene
        // are added to it. Without a board, just the game scene is loaded.
        foreach (var (index, scene) in (m_Target.Board is { } board ? ScenesOf(board) : []).Index())
        {
            yield return Done(Stage.Load(scene, additive: index > 0));
        }

        Characters?.LoadIntoGame();
        yield return Done(Stage.Load(m_Target.Scene, additive: true));
    }

    private IEnumerable<Wait> LoadFrontEnd()
    {
        // More than one loaded scene means that there is a game to clear away first.
        if (Stage.Loaded.Count > 1)
        {
            yield return Wait.For(UnloadAdditionalScenes());
            Characters?.LoadIntoMainMenu();
        }

        yield return Done(Stage.Load(GetSceneNameForLandscape(m_Target.Scene)));
    }

    // Last first: the game goes while the board that it plays on is still there.
    private IEnumerable<Wait> UnloadAdditionalScenes()
    {
        // Walks a copy, since each unload changes the loaded scenes while the routine is still
        // looping.
        foreach (var scene in Stage.Loaded.Reverse().ToList())
        {
            yield return Done(Stage.Unload(scene.Name));
            yield return Wait.Seconds(UnloadYieldTime);
        }
    }

    /// <summary>
    /// The companion app ignores the board's lists, and a continued game leaves out the intro
    /// scenes. The order matters, as LoadGame loads the first one non-additively.
    /// </summary>
    private static string[] ScenesOf(MorvexBoardThemeMetaData board) =>
        GameSettings.IsCompanionApp ? [SceneNames.CompanionLogic]
        : SaveManager is { IsLoadingFromSave: true } ? board.m_AddAllCoreScenes
        : [.. board.m_AddAllIntroScenes, .. board.m_AddAllCoreScenes];

    private static Wait Done(SceneOperation operation) => Wait.Until(() => operation.IsDone);
}
