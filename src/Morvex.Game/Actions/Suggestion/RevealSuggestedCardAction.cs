namespace Qor.Morvex.Actions;

/// <summary>Shows the local player the answer to their suggestion.</summary>
public sealed class RevealSuggestedCardAction : Action
{
    private RevealStaging? m_Reveal;

    /// <summary>Whether the local player has pressed on, so that what is left is to wait for the move to reach the table.</summary>
    public bool HasContinued => m_Reveal is { HasContinued: true };

    protected override void OnStart(object? data) => m_Reveal = new RevealStaging(data);

    protected override void OnWaitForInteraction() => RequestAction();

    protected override void OnActionRequestGranted(object? data) => m_Reveal?.Show(isLocalPlayer: true);

    protected override void OnActionRequestDenied(object? data) => m_Reveal?.ShowPrevented();

    protected override bool IsActionPerformed() => HasContinued;

    protected override void OnStop() => m_Reveal?.Hide();

    protected override void OnShutdown() => m_Reveal?.LetGo();
}
