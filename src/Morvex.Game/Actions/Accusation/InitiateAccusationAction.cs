/*
 * Shows the accusation button and turns a press into a request without a move. The press arrives
 * as an event that only sets a flag; the next update in the waiting state reads the flag and sends
 * the request. Hint card events hide the button or bring it back in the meantime.
 */
namespace Qor.Morvex.Actions;

/// <summary>Offers the local player the button that begins an accusation, except while a hint card's screen is in front.</summary>
public sealed class InitiateAccusationAction : Action
{
    private UICanvasStateMachine? m_UI;
    private bool m_IsPressed;

    protected override void OnStart(object? data)
    {
        m_UI = MainController.UI.FindCanvas(InitiateAccusationUI.CanvasName);
        Listen(GameEvents.OnInitiateAccusation, _ => OnInitiateAccusation());
        // The payload is ignored, so the cancelling of any hint card brings the button back.
        // MovePawnAction sends this event too, before it requests a move that needs no card.
        Listen(GameEvents.OnBoosterCancelled, _ => ShowButton());
        Listen(GameEvents.BoosterCardShieldClicked, OnBoosterScreen);
        Listen(GameEvents.BoosterActive, OnBoosterScreen);
        ShowButton();
        Events.SendEvent(GameEvents.ToggleAccusationUI, true);
    }

    protected override void OnWaitForInteraction()
    {
        if (m_IsPressed)
        {
            // Cleared before the request, so that one press asks once; a refused request is not
            // repeated every frame.
            m_IsPressed = false;
            RequestAction();
        }
    }

    protected override void OnActionRequestGranted(object? data) => Log.Info("[InitiateAccusationAction] Performing accusation!");

    protected override void OnActionRequestDenied(object? data) => Log.Error("[InitiateAccusationAction] Your accusation is blocked!");

    protected override void OnStop()
    {
        m_UI?.Hide();
        Events.SendEvent(GameEvents.ToggleAccusationUI, false);
    }

    private void OnInitiateAccusation()
    {
        MainController.SFX?.PlaySFX(Sounds.AccusationStart);
        PhaseTimer.EndStep(PlatformAnalytics.Parameter.ActionPhaseEndTurn);
        m_IsPressed = true;
    }

    /// <summary>
    /// Only a real bool counts: true hides the button, false shows it, and null or another type
    /// leaves it as it is.
    /// </summary>
    private void OnBoosterScreen(object? isInFront)
    {
        if (isInFront is true)
        {
            m_UI?.Hide();
        }
        else if (isInFront is false)
        {
            ShowButton();
        }
    }

    private void ShowButton()
    {
        PhaseTimer.BeginStep();
        m_UI?.Show(true);
    }
}
