/*
 * Takes a game from its loaded scene through the camera flight to GameSetup, one PhaseState at a
 * time. UpdateLoadIntroSequence reports the scene as loaded, then UpdateCameraIntroSequence waits
 * until the flight ends or is skipped, shows the hidden objects again and sends IntroFinished.
 * UpdateCameraToCardShuffle then waits for the camera to settle.
 */
namespace Qor.Morvex;

// The camera's flight into the board before a new game.
public partial class GameController
{
    /// <summary>The tag of the objects that stay hidden until the intro is over.</summary>
    public const string HideDuringIntroTag = "HideDuringIntro";

    private const float DoubleTapSeconds = 0.5f;

    private List<SceneObject> m_ObjectsToHideDuringIntro = [];
    /// <summary>
    /// Starting at negative infinity keeps the first tap from counting as the second of a pair.
    /// </summary>
    private float m_LastTapTime = float.NegativeInfinity;

    /// <summary>Skips the intro as a double tap does.</summary>
    public void SwitchSkipIntro()
    {
        if (State == PhaseState.CameraIntroSequence)
        {
            UpdateCameraIntroSequence(forceSkip: true);
        }
    }

    private void HideObjectsForIntro()
    {
        m_ObjectsToHideDuringIntro = Stage.FindByTag(HideDuringIntroTag);
        m_ObjectsToHideDuringIntro.ForEach(hidden => hidden.Active = false);
    }

    private void UpdateLoadIntroSequence()
    {
        MainController.MarkGameObjectLoaded(this);
        ChangeState(PhaseState.CameraIntroSequence);
    }

    private void StartIntroAnimation() => CameraController.RunAnimation(
        CameraAnimation.IntroSequence,
        CamAnimInTransition.NoTransitionToAnimCamera,
        CamAnimOutTransition.PositionNextCamBasedOnAnimCam,
        fetchNewAnimations: true);

    private void UpdateCameraIntroSequence(bool forceSkip = false)
    {
        // A continued game has no flight to wait for: it goes to GameSetup once the camera is out
        // of transition, without IntroFinished.
        if (IsLoadingFromSave)
        {
            UpdateCameraToCardShuffle();
            return;
        }

        var isSkipped = HasDoubleTapped(forceSkip);
        if (isSkipped)
        {
            CameraController.StopCurrentAnimation();
            // Without a spinner the first player is already known. With one, OnlineSpinnerDecider
            // moves the pawn of the seat chosen.
            if (!Settings.ActiveSpinner)
            {
                EnterMainStaircase();
            }
        }

        if (CameraController.IsCameraAnimationRunning)
        {
            return;
        }

        m_ObjectsToHideDuringIntro.ForEach(hidden => hidden.Active = true);
        Send(GameEvents.IntroFinished);
        ChangeState(PhaseState.CameraToCardShuffleAnimation);
        if (isSkipped)
        {
            CameraController.MoveToLocator(CameraLocators.BirdEye, Transition.None, 0);
        }
    }

    private void UpdateCameraToCardShuffle()
    {
        if (!CameraController.IsCameraInTransition)
        {
            ChangeState(PhaseState.GameSetup);
        }
    }

    private bool HasDoubleTapped(bool isForced)
    {
        // A forced skip returns true here and leaves the tap time alone.
        if (isForced || !(Controls.WasReleased(Key.PointerPrimary) || Controls.WasReleased(Shortcuts.Continue)) || IsGamePaused)
        {
            return isForced;
        }

        // Taps at 10.0 and 10.3 are 0.3 apart and skip; at 10.0 and 10.6 they do not, but the
        // later one can still pair with a third.
        var previousTap = m_LastTapTime;
        m_LastTapTime = Clock.RealTime;
        return m_LastTapTime - previousTap < DoubleTapSeconds;
    }

    private void OnEnterMainStairCase()
    {
        // With a spinner, nobody knows yet who goes first.
        if (Settings.ActiveSpinner)
        {
            MainController.UnloadThroughDoorScenes();
        }
        else
        {
            EnterMainStaircase();
        }
    }

    private void EnterMainStaircase()
    {
        MainController.UnloadThroughDoorScenes();
        if (GameData.GetPlayerSequence() is [var first, ..])
        {
            Board.GetPawnOfPlayer(first)?.EnterMainStairCase();
        }
    }
}
