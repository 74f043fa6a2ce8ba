namespace Qor.Morvex.UI;

/// <summary>The button that ends the local player's turn.</summary>
public sealed class EndTurnUI : Component
{
    public event Callback? OnEndTurn;

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    public void OnEndTurnPressed()
    {
        PhaseTimer.EndStep(PlatformAnalytics.Parameter.ActionPhaseEndTurn);
        OnEndTurn?.Invoke();
    }
}
