namespace Qor.Morvex.Actions;

/// <summary>This device's answer at a point that every device must reach before the game goes on.</summary>
public sealed class SyncAction : Action
{
    protected override void OnStart(object? data)
    {
        var isLeavingTimedReveal = Settings.TimersActive && ActionTimer.m_ActiveActionPhase == ActionType.RevealSuggestedCard;
        if (isLeavingTimedReveal && PlayerId == Settings.GetLocalPlayerId())
        {
            Events.SendEvent(GameEvents.ActionTimerEnd, PlayerId);
            MPStatusMessage.FromLocalPlayer(MPStatusMessage.MESSAGE_TYPE.eREVEALSUGGESTEDCARD_PHASE_CONTINUED, data: "").Send();
        }
    }

    protected override void OnWaitForInteraction() => RequestAction();

    protected override void OnStop() => NetworkSyncAction.MarkAllPlayersReady();
}
