namespace Qor.Morvex.AI;

/// <summary>Presents a computer player looking at the card that it was shown.</summary>
public sealed class AIRevealSuggestedCardAction : AIAction
{
    private RevealSuggestedCardInstructions m_Instructions;
    private RevealSuggestionCardUI? m_UI;
    private bool m_OnContinue;

    protected override void OnStart(object? data)
    {
        m_Instructions = data as RevealSuggestedCardInstructions? ?? default;
        m_UI = PrepareReveal(m_Instructions);
        m_UI.OnContinue += OnContinue;
    }

    protected override void OnActionRequestGranted(object? data) => ShowReveal(m_Instructions, isLocalPlayer: false);

    protected override void OnActionRequestDenied(object? data) => m_UI?.ShowRevealPrevented();

    protected override bool IsActionPerformed() => m_OnContinue || Config.IsPureAI;

    protected override void OnStop()
    {
        FindUI<MainPlayerHUDController>()?.OnEndPlayerSuggesting();
        OnShutdown();
        m_UI?.Hide();
    }

    protected override void OnShutdown() => m_UI?.OnContinue -= OnContinue;

    private void OnContinue() => m_OnContinue = true;
}
