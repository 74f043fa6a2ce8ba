/*
 * Asks the local player for a card, or for the admission that they have none, and sends the answer
 * as a request. The screen's answer arrives as an event in OnAnswer, and the action timer running
 * out is handed to the same screen. The dado sheet is locked without opening while the question
 * stands, and OnStop opens it.
 */
namespace Qor.Morvex.Actions;

/// <summary>The local player answers a suggestion.</summary>
public sealed class RespondToSuggestionAction : Action
{
    private RespondSuggestionUI? m_UI;

    protected override void OnStart(object? data)
    {
        m_UI = AskForAnswer(data as RespondSuggestionInstruction? ?? default, isLocalPlayer: true);
        Listen(GameEvents.RespondToSuggestionCard, OnAnswer);
        Listen(GameEvents.ActionTimerRanOut, m_UI.OnTimerRanOut);
        PhaseTimer.BeginStep();
        Game.dadoSheetController?.LockDadoSheet(openDadoSheet: false, overrideLock: false);
    }

    protected override void OnStop()
    {
        ActionTimer.EndActiveTimerEvent(ActionTimer.ActionPhaseName.RevealCardToSuggested, ActionType.Idle, stopTimer: false);
        m_UI?.Hide();
        Game.dadoSheetController?.LockDadoSheet(openDadoSheet: true, overrideLock: false);
    }

    private void OnAnswer(object? payload)
    {
        // A negative id means that no card can be shown: -3 becomes cannotHelp with card -1, while
        // 7 stays 7. The step ends only if the request went out.
        if (payload is int cardId && State == ActionState.WaitForInteraction
            && RequestAction(new RespondSuggestionMove(cannotHelp: cardId < 0, Math.Max(cardId, -1))))
        {
            PhaseTimer.EndStep(PlatformAnalytics.Parameter.ActionPhaseRevealACard);
        }
    }
}
