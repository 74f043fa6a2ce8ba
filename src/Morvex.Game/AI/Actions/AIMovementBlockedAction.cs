/*
 * Shows a notice and holds the action open for two seconds of game time. OnWaitForInteraction and
 * OnUpdate draw on the same countdown, so time spent waiting for the choice counts towards the
 * total.
 */
namespace Qor.Morvex.AI;

/// <summary>Announces that a computer player's pawn is walled in. The notice stays its full time whatever the player chooses.</summary>
public sealed class AIMovementBlockedAction : AIAction
{
    private const float TimeToDisplayBanner = 2;

    private float m_TimeLeft = TimeToDisplayBanner;
    private bool m_IsCancelRequested;

    protected override void OnStart(object? data)
    {
        // Clears a notice that may still be showing before the new one slides in.
        HideBanner();
        FindUI<InfoPopUpOneLiner>()?.Show(
            InfoPopUpOneLiner.AppearAnimationType.MoveInFromLeft,
            UITextParser.TemplateOf(Terms.PlayerIsBlocked),
            InfoPopUpOneLiner.Location.Top);
    }

    protected override void OnWaitForInteraction()
    {
        m_TimeLeft -= Clock.Delta;
        if (m_TimeLeft <= 0 && m_IsCancelRequested)
        {
            CancelAction();
        }
    }

    /// <summary>
    /// Only remembered here. A cancel after 0.5 seconds takes effect in OnWaitForInteraction once
    /// the remaining 1.5 have passed.
    /// </summary>
    protected override void OnRequestCancel() => m_IsCancelRequested = true;

    protected override void OnUpdate() => m_TimeLeft -= Clock.Delta;

    protected override bool IsActionPerformed() => m_TimeLeft <= 0;

    protected override void OnStop() => HideBanner();

    private static void HideBanner() => FindUI<InfoPopUpOneLiner>()?.Hide(InfoPopUpOneLiner.DisappearAnimationType.Disappear);
}
