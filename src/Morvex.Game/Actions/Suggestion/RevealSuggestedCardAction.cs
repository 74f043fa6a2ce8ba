namespace Qor.Morvex.Actions;

/// <summary>Shows the local player the answer to their suggestion.</summary>
public sealed class RevealSuggestedCardAction : Action
{
    private RevealSuggestedCardInstructions m_Instructions;
    private RevealSuggestionCardUI? m_UI;
    private bool m_CloseWindow;

    protected override void OnStart(object? data)
    {
        m_Instructions = data as RevealSuggestedCardInstructions? ?? default;
        m_UI = PrepareReveal(m_Instructions);
        m_UI.OnContinue += OnContinue;
    }

    protected override void OnWaitForInteraction() => RequestAction();

    protected override void OnActionRequestGranted(object? data) => ShowReveal(m_Instructions, isLocalPlayer: true);

    protected override void OnActionRequestDenied(object? data) => m_UI?.ShowRevealPrevented();

    protected override bool IsActionPerformed() => m_CloseWindow;

    protected override void OnStop()
    {
        OnShutdown();
        m_UI?.Hide();
    }

    protected override void OnShutdown() => m_UI?.OnContinue -= OnContinue;

    private void OnContinue() => m_CloseWindow = true;
}
