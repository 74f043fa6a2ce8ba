namespace Qor.Morvex.Board;

public sealed partial class Pawn
{
    private const float MinDistanceToTargetTile = 0.01f;

    private SecretPassage? m_UsingSecretPassage;
    private RoomConnection? m_UsingRoomConnection;
    private float m_VelocityBetweenSecretPassage = 6f;

    /// <summary>How much of a secret passage lies behind it, from 0 to 1.</summary>
    public float TimeBetweenSecretPassages { get; private set; }

    /// <summary>Factors accumulate.</summary>
    public void SetVelocityModifierBetweenPassages(float factor) => m_VelocityBetweenSecretPassage *= factor;

    public void OnSecretPassageEnteredInAnimation()
    {
        if (Expects(MovementState.EnterSecretPassage, nameof(OnSecretPassageEnteredInAnimation)))
        {
            (TimeBetweenSecretPassages, Token.Active, MoveState) = (0f, false, MovementState.TravelToOtherSecretPassage);
        }
    }

    public void OnSecretPassageExitedInAnimation()
    {
        if (Expects(MovementState.ExitSecretPassage, nameof(OnSecretPassageExitedInAnimation)))
        {
            (TimeBetweenSecretPassages, m_UsingSecretPassage, MoveState) = (0f, null, MovementState.EnterRoom);
        }
    }

    // The pawn holds its spot from now on, but stays where it came in until the turn ends.
    private void MoveTo(Room? room)
    {
        if (room is null)
        {
            Log.Error($"[Pawn {PawnId}] Invalid room to move to. Room is not defined!");
        }
        else if (room.Join(PawnId) is not { } spot)
        {
            Log.Error($"[Pawn {PawnId}] Invalid room to move to. Room {room.RoomId} has no free space left!");
        }
        else
        {
            Hold(room, spot);
            MoveState = MovementState.EnterRoom;
        }
    }

    private void UpdateEnterRoom()
    {
        if (CanMove)
        {
            TurnTowards(m_RoomPawnLocator?.WorldLocation ?? WorldLocation);
            GotoIdle();
        }
    }

    private void MoveFromRoomTo(Room ownRoom, BoardTile target)
    {
        var room = Board.GetRoomOfTile(target);
        if (room == ownRoom)
        {
            return;
        }

        if (room is not null && ownRoom.GetBestRoomConnection(room) is { } connection)
        {
            MoveFromRoomToRoom(room, connection);
        }
        else
        {
            LeaveRoomAndMoveTo(ownRoom, target);
        }
    }

    private void MoveFromRoomToRoom(Room room, IRoomConnection way)
    {
        switch (way)
        {
            case RoomConnection connection: UseRoomToRoomConnection(room, connection); break;
            case SecretPassage passage: UseSecretPassage(room, passage); break;
            default: throw new ArgumentException("[Pawn] Unsupported IRoomConnection to move to!");
        }
    }

    private void UseRoomToRoomConnection(Room room, RoomConnection connection)
    {
        Hold(room, room.Join(PawnId)
            ?? throw new InvalidScriptException("[Pawn] Failed to use room to room connection! No free locator found in neighbour room."));
        (m_UsingRoomConnection, MoveState) = (connection, MovementState.ExitingRoomToRoomConnection);
        BeginHop(connection.Object.Position);
    }

    private void UpdateMoveToRoomConnection()
    {
        if (m_UsingRoomConnection is { } connection && UpdateMoveTowardsTarget(connection.Object.Position))
        {
            (m_UsingRoomConnection, MoveState) = (null, MovementState.EnterRoom);
        }
    }

    private void UseSecretPassage(Room room, SecretPassage passage)
    {
        Hold(room, room.Join(PawnId)
            ?? throw new InvalidScriptException("[Pawn] Failed to use secret passage! No free locator found in connected room."));
        (m_UsingSecretPassage, MoveState) = (passage, MovementState.GotoSecretPassage);
    }

    private void UpdateGotoSecretPassage()
    {
        if (m_UsingSecretPassage is { Object: var hatch } && GlideTowards(hatch.Position, WalkingSpeed))
        {
            (Object.Rotation, MoveState) = (hatch.Rotation, MovementState.EnterSecretPassage);
            AnimatePassage(entering: true);
        }
    }

    private void UpdateTravelToOtherPassage()
    {
        if (CurrentRoom is null || m_UsingSecretPassage is not { } entrance || entrance.GetOppositePassage(CurrentRoom) is not { } exit)
        {
            return;
        }

        var (from, to) = (entrance.Object.Position, exit.Object.Position);
        var hasArrived = GlideTowards(to, m_VelocityBetweenSecretPassage);
        TimeBetweenSecretPassages = hasArrived ? 1f : Vector3.Distance(from, WorldLocation) / Vector3.Distance(from, to);
        if (hasArrived)
        {
            Object.Rotation = exit.Object.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
            (m_UsingSecretPassage, Token.Active, MoveState) = (exit, true, MovementState.ExitSecretPassage);
            AnimatePassage(entering: false);
        }
    }

    /// <summary>Answers whether the pawn had already arrived when this frame began.</summary>
    private bool GlideTowards(Vector3 target, float speed)
    {
        var hasArrived = Config.IsPureAI || Vector3.Distance(WorldLocation, target) <= MinDistanceToTargetTile;
        WorldLocation = hasArrived ? target : Maths.MoveTowards(WorldLocation, target, speed * Clock.Delta);
        return hasArrived;
    }

    private void AnimatePassage(bool entering)
    {
        m_Animator.SetBool(PawnAnimation.EnterSecretPassage, entering);
        m_Animator.SetBool(PawnAnimation.ExitSecretPassage, !entering);
    }

    private bool Expects(MovementState state, string callback)
    {
        if (MoveState != state)
        {
            Log.Error($"[Pawn] Callback '{callback}' triggered while invalid state. ");
        }

        return MoveState == state;
    }
}
