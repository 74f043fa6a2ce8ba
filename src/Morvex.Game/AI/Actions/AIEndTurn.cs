namespace Qor.Morvex.AI;

/// <summary>A pause at the end of a computer player's turn, in which to take in what happened.</summary>
public sealed class AIEndTurn : AIAction
{
    private const float TimeToWaitForEndTurn = 2;

    private float m_TimeLeft;

    protected override void OnStart(object? data) => m_TimeLeft = TimeToWaitForEndTurn + Hesitation();

    protected override void OnUpdate() => m_TimeLeft -= Clock.Delta;

    protected override bool IsActionPerformed() => m_TimeLeft <= 0;

    protected override void OnStop() => ClearSuggestionMarks();
}
