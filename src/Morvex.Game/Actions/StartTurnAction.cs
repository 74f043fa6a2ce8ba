namespace Qor.Morvex.Actions;

/// <summary>Opens the local player's turn: the camera finds the pawn, and the banner says whose turn it is.</summary>
public sealed class StartTurnAction : Action
{
    private const float CameraSeconds = 2;
    private const float StaircaseDelay = 1;

    private float m_StaircaseTime;

    /// <summary>Set by the local player's turn and cleared by the next opponent's, which reopens the dado sheet just that once.</summary>
    public static bool newTurn { get; set; }

    protected override void OnStart(object? data)
    {
        newTurn |= Settings.IsLocalPlayerIDCurrentPlayer();
        if (!IsFirstTurnOfGame)
        {
            FindUI<CurrentPlayerTurnUI>()?.HideRoom();
            BoardCamera.MoveToPawnOfPlayer(PlayerId, Transition.SCurve, CameraSeconds);
        }

        // A hand spread while a rival played, or while the case was set up, would stand over the dice and what they roll; and a ring
        // left on a control meanwhile, as the notes, waits with the player's keys for the dice that the turn brings.
        if (Settings.IsLocalPlayerIDCurrentPlayer())
        {
            Game.cardViewController.HideHand();
            FocusHold.Withhold();
        }

        m_StaircaseTime = Clock.Time + StaircaseDelay;
        OwnPawn.Highlight(true);
        Game.dadoSheetController?.LockDadoSheet(openDadoSheet: false, overrideLock: true);
    }

    protected override void OnWaitForInteraction() => RequestAction();

    protected override void OnUpdate()
    {
        if (Clock.Time >= m_StaircaseTime)
        {
            OwnPawn.EnterMainStairCase();
        }
    }

    protected override bool IsActionPerformed() => IsFirstTurnOfGame || !BoardCamera.IsCameraInTransition;

    protected override void OnStop()
    {
        FindUI<CurrentPlayerTurnUI>()?.Show(isLocal: true);
        FindUI<MainPlayerHUDController>()?.OnOwnTurnInView();
        MainController.VibrateLocalDevice();
        OwnPawn.EnterMainStairCase();
    }
}
