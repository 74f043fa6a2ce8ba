/*
 * Carries a move from the pick to the end of the walk. A press, or the timer running out, stores a
 * target, which the next waiting update either requests at once or first pays for with the hint
 * card. After the grant, the camera approaches, the pawn walks, and the action ends when both are
 * at rest. The board listener is registered while the player may choose and let go once a request
 * is taken; stopping or shutting down also removes it.
 */
namespace Qor.Morvex.Actions;

/// <summary>The local player picks one of the lit tiles or rooms, and the pawn walks there.</summary>
public sealed partial class MovePawnAction : Action, IBoardInteraction
{
    private MovePawnInstruction m_Instruction;
    private TileLocation? m_Target;
    private bool m_IsWaitingForBooster;
    private bool m_HasStartedWalking;

    /// <summary>Whether the pawn may stay in its room to suggest there: the room is then on offer with the other targets.</summary>
    public bool CanStayPut => m_Instruction.CanStayPut;

    public void OnBoardTilePressed(TileLocation location)
    {
        // The hint card is being spent on the present target, so that one stands.
        if (State != ActionState.WaitForInteraction || m_IsWaitingForBooster)
        {
            return;
        }

        ActionTimer.EndActiveTimerEvent(ActionTimer.ActionPhaseName.PickMove, ActionType.Idle, stopTimer: true);
        m_Target = location;
        PhaseTimer.EndStep(PlatformAnalytics.Parameter.ActionPhaseChooseARoom);
        Events.SendEvent(GameEvents.MoveTargetPicked);
    }

    protected override void OnStart(object? data)
    {
        m_Instruction = data as MovePawnInstruction? ?? throw new InvalidScriptException("[MovePawnAction] The offer has no instruction.");
        Listen(GameEvents.MoveRoomBoosterArmed, _ => OfferTargets(allRooms: true));
        Listen(GameEvents.MoveRoomBoosterDisarmed, OnBoosterDisarmed);
        // Running out of time counts as a press on a random target, so it obeys the same checks
        // and is ignored while the hint card is being spent.
        Listen(GameEvents.ActionTimerRanOut, _ => OnBoardTilePressed(Board.GetRandomRoomToMoveTo(m_Instruction.CanStayPut)));
        OfferFirstTargets();
        Board.RegisterListener(this);
        OwnPawn.MarkStartTile();
    }

    protected override void OnWaitForInteraction()
    {
        if (m_Target is not { } target || m_IsWaitingForBooster)
        {
            return;
        }

        HideLimitedMovementNotice();
        // Only a room beyond the dice costs the card. If the dice reach rooms A and B, choosing C
        // spends it, while choosing A or a tile outside any room cancels the card and requests the
        // move directly.
        if (Board.GetRoomOfTile(Board.GetBoardTile(target)) is { } room && !m_ReachableRooms.Contains(room))
        {
            SpendBoosterOn(target);
        }
        else
        {
            CancelBooster();
            RequestMove(target);
        }
    }

    protected override void OnActionRequestGranted(object? data)
    {
        // From here on the granted target counts, not the one that was picked.
        m_Target = data as TileLocation? ?? throw new InvalidScriptException("[MovePawnAction] The granted move has no target.");
        BoardCamera.FollowPawnOfPlayer(PlayerId, m_Target.Value);
        PublishRooms([]);
    }

    protected override void OnActionRequestDenied(object? data) => Log.Info("[MovePawn] You cannot move!");

    protected override void OnUpdate()
    {
        // The walk starts once, when the camera is approaching; later frames wait until the pawn
        // stands still and the camera has settled.
        if (m_HasStartedWalking)
        {
            if (!Board.IsPawnMoving(Board.GetPawnIdOfPlayer(PlayerId)) && !BoardCamera.IsCameraInTransition)
            {
                ActionPerformed();
            }
        }
        else if (BoardCamera.IsCameraApproaching && m_Target is { } target)
        {
            m_HasStartedWalking = true;
            Board.MovePawnOfPlayer(PlayerId, target);
        }
    }

    /// <summary>
    /// The inherited version returns true, which would end the action at the first update after the
    /// grant, before the pawn has walked.
    /// </summary>
    protected override bool IsActionPerformed() => IsPerformed;

    protected override void OnStop()
    {
        Events.SendEvent(GameEvents.PawnMoveEnded);
        Board.UnregisterListener(this);
        EndPawnMove();
    }

    /// <summary>
    /// Goes through the null-checked controller instead of Board, since the scene may already be
    /// gone.
    /// </summary>
    protected override void OnShutdown() => MainController.InGameBoardController?.UnregisterListener(this);

    private static void CancelBooster() => Events.SendEvent(GameEvents.OnBoosterCancelled, BoosterIds.MoveToAnyRoom);

    private void SpendBoosterOn(TileLocation target)
    {
        // Set before the card is consumed, because the answer might come within that call; set
        // afterwards, it would stay up and block every further choice.
        m_IsWaitingForBooster = true;
        if (MainController.BoosterController is { } boosters)
        {
            boosters.ConsumeBooster(BoosterIds.MoveToAnyRoom, wasConsumed => OnBoosterAnswered(target, wasConsumed));
        }
        else
        {
            OnBoosterAnswered(target, wasConsumed: false);
        }
    }

    private void OnBoosterAnswered(TileLocation target, bool wasConsumed)
    {
        m_IsWaitingForBooster = false;
        if (wasConsumed)
        {
            RequestMove(target);
        }
        else
        {
            // Without this, the next update would try to spend the card on the same target again.
            m_Target = null;
            CancelBooster();
        }
    }

    private void OnBoosterDisarmed(object? payload)
    {
        // A payload of false with a target chosen means that the card paid for this move, so only
        // the target stays lit. Otherwise the card was put away, and a player still choosing gets
        // the dice's targets back.
        var wasSpentOnThisMove = payload is false;
        if (wasSpentOnThisMove && m_Target is { } target)
        {
            Board.ResetRoomHighlights();
            Board.HighlightTile(target);
        }
        else if (State == ActionState.WaitForInteraction)
        {
            OfferTargets(allRooms: false);
        }
    }

    private void RequestMove(TileLocation target)
    {
        if (!RequestAction(target))
        {
            // The board listener stays registered here, so the player can pick again.
            m_Target = null;
            return;
        }

        OffersEveryRoom = false;
        Board.HighlightTile(target);
        Game.RoomLabels?.UpdateAndShowRoomLables();
        Events.SendEvent(GameEvents.PawnMoveStarted);
        Board.UnregisterListener(this);
    }
}
