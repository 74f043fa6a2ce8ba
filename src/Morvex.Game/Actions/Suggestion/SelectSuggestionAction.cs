/*
 * Lets the local player compose a suggestion on its screen and sends it as a request when
 * OnSubmitSuggestionMove arrives. Once the request is granted with a move, the suspect it names is
 * summoned; the screen stays up until OnStop.
 */
namespace Qor.Morvex.Actions;

/// <summary>The local player picks the suspect and the weapon to suggest.</summary>
public sealed class SelectSuggestionAction : Action
{
    private SelectSuggestionUI? m_UI;

    protected override void OnStart(object? data)
    {
        m_UI = RequireUI<SelectSuggestionUI>();
        m_UI.Show(data as SelectSuggestionInstruction? ?? default, isLocalPlayer: true);
        m_UI.State = SelectSuggestionUI.WaitForSuggestion;
        PhaseTimer.BeginStep();
        Listen(GameEvents.OnSubmitSuggestionMove, OnSubmit);
    }

    protected override void OnActionRequestGranted(object? data)
    {
        if (data is SelectSuggestionMove move)
        {
            SummonSuspect(move);
        }
    }

    protected override void OnStop() => m_UI?.Hide();

    private void OnSubmit(object? move)
    {
        PhaseTimer.EndStep(PlatformAnalytics.Parameter.ActionPhaseMakeASuggestion);
        // The state is tested first, so a submit at another time sends nothing, and the screen
        // shows RequestPending only after RequestAction has accepted the move.
        if (State == ActionState.WaitForInteraction && RequestAction(move))
        {
            m_UI?.State = SelectSuggestionUI.RequestPending;
        }
    }
}
