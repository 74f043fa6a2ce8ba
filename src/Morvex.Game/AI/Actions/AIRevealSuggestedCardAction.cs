namespace Qor.Morvex.AI;

/// <summary>Presents a computer player looking at the card that it was shown.</summary>
public sealed class AIRevealSuggestedCardAction : AIAction
{
    private RevealStaging? m_Reveal;

    protected override void OnStart(object? data) => m_Reveal = new RevealStaging(data);

    protected override void OnActionRequestGranted(object? data) => m_Reveal?.Show(isLocalPlayer: false);

    protected override void OnActionRequestDenied(object? data) => m_Reveal?.ShowPrevented();

    protected override bool IsActionPerformed() => m_Reveal is { HasContinued: true } || Config.IsPureAI;

    protected override void OnStop()
    {
        FindUI<MainPlayerHUDController>()?.OnEndPlayerSuggesting();
        m_Reveal?.Hide();
    }

    protected override void OnShutdown() => m_Reveal?.LetGo();
}
