namespace Qor.Morvex.Actions;

/// <summary>Waits for the local player to press the button that ends the turn, or for the time to run out.</summary>
public sealed class EndTurnAction : Action
{
    private EndTurnUI? m_UI;

    protected override void OnStart(object? data)
    {
        MainController.VibrateLocalDevice();
        Listen(GameEvents.ActionTimerRanOut, _ => EndTurn());
        ClearSuggestionMarks();
        m_UI = FindUI<EndTurnUI>();
        m_UI?.Show();
        m_UI?.OnEndTurn += EndTurn;
    }

    protected override void OnStop()
    {
        m_UI?.OnEndTurn -= EndTurn;
        m_UI?.Hide();
    }

    protected override void OnShutdown() => m_UI?.OnEndTurn -= EndTurn;

    private void EndTurn() => RequestAction();
}
