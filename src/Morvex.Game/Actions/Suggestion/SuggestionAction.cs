/*
 * Shows the canvas with the suggestion button and turns its event into a request. The event only
 * sets a flag, and OnWaitForInteraction, which runs while the action waits, does the asking.
 */
namespace Qor.Morvex.Actions;

/// <summary>Offers the local player the button that begins a suggestion.</summary>
public sealed class SuggestionAction : Action
{
    private UICanvasStateMachine? m_UI;
    /// <summary>
    /// Remembers the press, so that one arriving before OnWaitForInteraction next runs is not lost.
    /// </summary>
    private bool m_InitiateSuggestion;

    protected override void OnStart(object? data)
    {
        Listen(GameEvents.OnInitiateSuggestion, _ => m_InitiateSuggestion = true);
        m_UI = MainController.UI.FindCanvas(SuggestionScreens.InitiateCanvas);
        m_UI?.Show(true);
    }

    protected override void OnWaitForInteraction()
    {
        if (m_InitiateSuggestion)
        {
            RequestAction();
        }
    }

    protected override void OnActionRequestGranted(object? data) => Log.Info("[SuggestionAction] Performing Suggestion!");

    protected override void OnActionRequestDenied(object? data) => Log.Error("[SuggestionAction] Your suggestion is blocked!");

    protected override void OnStop() => m_UI?.Hide();
}
