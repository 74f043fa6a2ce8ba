namespace Qor.Morvex.Actions;

/// <summary>Tries out the request machinery from the keyboard. No player creates it.</summary>
public sealed class AccuseAction : Action
{
    private const float Duration = 2f;

    private float m_TimePerforming;

    protected override void OnWaitForInteraction()
    {
        if (Controls.WasPressed(Key.A))
        {
            RequestAction("Accuse");
        }
    }

    protected override void OnUpdate() => m_TimePerforming += Clock.Delta;

    protected override bool IsActionPerformed() => m_TimePerforming >= Duration;
}
