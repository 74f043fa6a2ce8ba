namespace Qor.Morvex;

/// <summary>Reports to analytics how many whole seconds of game time the local player takes over each step of a turn.</summary>
public sealed class PhaseTimer : Component
{
    private float? m_StepStartTime;

    /// <summary>Starts the count, unless one is running.</summary>
    public static void BeginStep() => MainController.EventManager.SendEvent(GameEvents.StartActionPhaseAnalytics);

    public static void EndStep(PlatformAnalytics.Parameter step) =>
        MainController.EventManager.SendEvent(GameEvents.StartActionPhaseAnalytics, step);

    protected override void OnCreate() => this.Listen(GameEvents.StartActionPhaseAnalytics, StartActionPhaseTimer);

    private void StartActionPhaseTimer(object? payload)
    {
        if (payload is null)
        {
            m_StepStartTime ??= Clock.Time;
        }
        else if (payload is PlatformAnalytics.Parameter step && m_StepStartTime is { } start)
        {
            m_StepStartTime = null;
            MorvexAnalytics.SendActionPhaseTime(step, (int)(Clock.Time - start));
        }
    }
}
