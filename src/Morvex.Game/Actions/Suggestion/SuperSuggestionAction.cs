namespace Qor.Morvex.Actions;

/// <summary>Shows the local player the hint card that passes a suggestion on to a second player.</summary>
public sealed class SuperSuggestionAction : Action
{
    private const float BoosterTime = 2f;

    private float? m_ShownAt;

    protected override void OnStart(object? data)
    {
        Listen(GameEvents.OnCentreBoosterConfirmed, _ => m_ShownAt = Clock.Time);
        Events.SendEvent(GameEvents.UseSuperSuggestBooster);
    }

    protected override void OnWaitForInteraction()
    {
        if (Clock.Time - m_ShownAt > BoosterTime)
        {
            RequestAction();
        }
    }

    protected override void OnStop() => EndSuperSuggestion();
}
