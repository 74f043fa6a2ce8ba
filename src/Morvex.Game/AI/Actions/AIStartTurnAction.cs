/*
 * Highlights the pawn and, except on the game's first turn, sends the camera to it and sets
 * m_BannerTime, which OnUpdate compares with the clock. The action counts as performed once the
 * camera rests, which may be before the banner is due. OnStop therefore shows the banner and sends
 * the pawn to the staircase itself.
 */
namespace Qor.Morvex.AI;

/// <summary>Opens a computer player's turn: the camera finds the pawn, and the banner says whose turn it is.</summary>
public sealed class AIStartTurnAction(float timeToReachPlayerInSec = 1) : AIAction
{
    private const float BannerDelay = 1;

    private float? m_BannerTime;

    protected override void OnStart(object? data)
    {
        OwnPawn.Highlight(true);
        if (IsFirstTurnOfGame)
        {
            Game.dadoSheetController?.LockDadoSheet(openDadoSheet: true, overrideLock: true);
            return;
        }

        FindUI<CurrentPlayerTurnUI>()?.HideRoom();
        BoardCamera.MoveToPawnOfPlayer(PlayerId, Transition.SCurve, Config.IsPureAI ? 0.001f : timeToReachPlayerInSec);
        m_BannerTime = Clock.Time + (Config.IsPureAI ? 0 : BannerDelay);
        Game.dadoSheetController?.LockDadoSheet(openDadoSheet: true, overrideLock: StartTurnAction.newTurn);
        StartTurnAction.newTurn = false;
    }

    protected override void OnUpdate()
    {
        // A null m_BannerTime makes both comparisons false, as on the first turn or once the
        // banner is up. With both times at 1 second, this starts 0.5 seconds before the banner.
        if (Clock.Time + (timeToReachPlayerInSec / 2) >= m_BannerTime)
        {
            OwnPawn.EnterMainStairCase();
        }

        if (Clock.Time >= m_BannerTime)
        {
            m_BannerTime = null;
            FindUI<CurrentPlayerTurnUI>()?.Show(isLocal: false);
        }
    }

    protected override bool IsActionPerformed() => IsFirstTurnOfGame || !BoardCamera.IsCameraInTransition;

    protected override void OnStop()
    {
        FindUI<CurrentPlayerTurnUI>()?.Show(isLocal: false);
        OwnPawn.EnterMainStairCase();
    }
}
