/*
 * Has the hint card brought up by sending UseSuperSuggestBooster, then waits for its confirmation
 * and a short display time before requesting the action. The listener is in place before the event
 * is sent, so that even an immediate confirmation is heard.
 */
namespace Qor.Morvex.Actions;

/// <summary>Shows the local player the hint card that passes a suggestion on to a second player.</summary>
public sealed class SuperSuggestionAction : Action
{
    private const float BoosterTime = 2f;

    private float? m_ShownAt;

    protected override void OnStart(object? data)
    {
        Log.Info("SuperSuggestionAction OnStart called");
        Listen(GameEvents.OnCentreBoosterConfirmed, OnCardConfirmed);
        Events.SendEvent(GameEvents.UseSuperSuggestBooster);
    }

    protected override void OnWaitForInteraction()
    {
        // Until the card is confirmed m_ShownAt is null, which makes the comparison false.
        // Confirmed at 10, it passes once the clock is beyond 12.
        if (Clock.Time - m_ShownAt > BoosterTime)
        {
            RequestAction();
            Log.Info("SuperSuggestionAction OnWaitForInteraction exited");
        }
    }

    protected override void OnStop()
    {
        EndSuperSuggestion();
        Log.Info("SuperSuggestionAction OnStop called");
    }

    private void OnCardConfirmed(object? payload)
    {
        Log.Info("Super suggest ACTION confirmed");
        m_ShownAt = Clock.Time;
    }
}
