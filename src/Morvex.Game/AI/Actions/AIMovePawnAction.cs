/*
 * Stages a pawn move as a chain of states that OnUpdate advances by at most one step per call. The
 * granted request supplies the target and starts the chain: highlight the tile and show the room
 * labels, send the camera after the pawn, start the walk, and wait until the pawn stands still.
 * OnStart speeds up the camera and game time, and OnShutdown sets both back, whether it is reached
 * through OnStop or directly.
 */
namespace Qor.Morvex.AI;

/// <summary>Shows where a computer player is going, then walks its pawn there, a little faster than a person's.</summary>
public sealed class AIMovePawnAction : AIAction
{
    private const float DelayBeforeRoomLabels = 0.5f;
    private const float TimeToDisplaySelectedRoomLabel = 1.5f;
    private const float CameraHaste = 2;

    /// <summary>
    /// Kept so that the shutdown adjusts the very camera that OnStart hastened. It is null until
    /// then, and the shutdown skips it.
    /// </summary>
    private FollowPawnCameraMovement? m_HastenedCamera;
    private TileLocation m_TargetLocation;
    private float m_NextStepTime;

    public enum AIMoveState
    {
        Undefined,
        WaitForActionRequest,
        DisplayRoomLabels,
        WaitToZoomCameraToPawn,
        TriggerMoveOfPawn,
        WaitForPawnFinishedMoving,
        Finished,
    }

    public AIMoveState MoveState { get; private set; }

    protected override void OnStart(object? data)
    {
        Log.Info("[MovePawn] OnStart!");
        ShowWholeBoard(seconds: 0.5f);
        m_HastenedCamera = BoardCamera.Follow;
        m_HastenedCamera.SetMovememntModifier(CameraHaste);
        SetPace(1.25f);
        MoveState = AIMoveState.WaitForActionRequest;
    }

    protected override void OnActionRequestGranted(object? data)
    {
        // A null or a payload of another type throws here, before the state changes, so the later
        // steps can rely on the target.
        m_TargetLocation = data as TileLocation? ?? throw new InvalidScriptException("[AIMovePawnAction] The granted move has no target.");
        m_NextStepTime = Clock.Time + DelayBeforeRoomLabels + Hesitation();
        MoveState = AIMoveState.DisplayRoomLabels;
    }

    protected override void OnActionRequestDenied(object? data) => Log.Info("[MovePawn] AI cannot move!");

    protected override void OnUpdate()
    {
        switch (MoveState)
        {
            case AIMoveState.DisplayRoomLabels when Clock.Time >= m_NextStepTime:
                Board.HighlightTile(m_TargetLocation);
                Game.RoomLabels?.ShowRoomLabels(true);
                // When only AIs play, nobody needs to read the label, so the wait shrinks to 0.01
                // seconds.
                m_NextStepTime = Clock.Time + (Config.IsPureAI ? 0.01f : TimeToDisplaySelectedRoomLabel);
                MoveState = AIMoveState.WaitToZoomCameraToPawn;
                break;
            case AIMoveState.WaitToZoomCameraToPawn when Clock.Time >= m_NextStepTime:
                BoardCamera.FollowPawnOfPlayer(PlayerId, m_TargetLocation);
                MoveState = AIMoveState.TriggerMoveOfPawn;
                break;
            // The walk is held back until the camera is on its way to the pawn, so that it is not
            // missed.
            case AIMoveState.TriggerMoveOfPawn when BoardCamera.IsCameraApproaching:
                Board.MovePawnOfPlayer(PlayerId, m_TargetLocation);
                MoveState = AIMoveState.WaitForPawnFinishedMoving;
                break;
            case AIMoveState.WaitForPawnFinishedMoving when !Board.IsPawnMoving(Board.GetPawnIdOfPlayer(PlayerId)):
                MoveState = AIMoveState.Finished;
                break;
        }
    }

    protected override bool IsActionPerformed() => MoveState == AIMoveState.Finished;

    protected override void OnStop()
    {
        EndPawnMove();
        OnShutdown();
    }

    protected override void OnShutdown()
    {
        // The reciprocal of the haste given in OnStart: 1 / 2 = 0.5.
        m_HastenedCamera?.SetMovememntModifier(1 / CameraHaste);
        SetPace(1);
    }
}
