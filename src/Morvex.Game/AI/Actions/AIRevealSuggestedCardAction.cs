/*
 * Stages the look at a shown card through RevealStaging, created from the offer's data in OnStart.
 * A granted request shows the card and a denied one shows that it was prevented; both then begin
 * the outcome on the shared screen.
 */
namespace Qor.Morvex.AI;

/// <summary>Presents a computer player, or a person at another device, looking at the card that they were shown.</summary>
public sealed class AIRevealSuggestedCardAction : AIAction
{
    private readonly OutcomeOnSharedScreen m_SharedScreen = new();
    private RevealStaging? m_Reveal;

    protected override void OnStart(object? data)
    {
        m_SharedScreen.Reset();
        m_Reveal = new RevealStaging(data);
    }

    protected override void OnActionRequestGranted(object? data)
    {
        m_Reveal?.Show(isLocalPlayer: false);
        m_SharedScreen.Begin();
    }

    protected override void OnActionRequestDenied(object? data)
    {
        m_Reveal?.ShowPrevented();
        m_SharedScreen.Begin();
    }

    /// <summary>
    /// Both must be over: the reveal has continued and the shared screen no longer holds its
    /// outcome. IsPureAI waits for neither.
    /// </summary>
    protected override bool IsActionPerformed() => (m_Reveal is { HasContinued: true } && !m_SharedScreen.IsHeld) || Config.IsPureAI;

    protected override void OnStop()
    {
        FindUI<MainPlayerHUDController>()?.OnEndPlayerSuggesting();
        m_Reveal?.Hide();
    }

    protected override void OnShutdown() => m_Reveal?.LetGo();
}
