/*
 * OnFrame drives the two gliding stretches, while the sink and rise clips end by calling the two
 * public callbacks, which move the state on. The states run GotoSecretPassage, EnterSecretPassage,
 * TravelToOtherSecretPassage, ExitSecretPassage and then EnterRoom. The pawn holds its spot in the
 * destination room from the start, so CurrentRoom already names that room during the whole trip.
 */
namespace Qor.Morvex.Board;

// A secret passage: glide to the hatch, sink, travel unseen, and rise from the hatch at the other end.
public sealed partial class Pawn
{
    private const float MinDistanceToTargetTile = 0.01f;

    private SecretPassage? m_UsingSecretPassage;
    private float m_VelocityBetweenSecretPassage = 6f;

    /// <summary>How much of a secret passage lies behind it, from 0 to 1.</summary>
    public float TimeBetweenSecretPassages { get; private set; }

    /// <summary>Factors accumulate.</summary>
    public void SetVelocityModifierBetweenPassages(float factor) => m_VelocityBetweenSecretPassage *= factor;

    public void OnSecretPassageEnteredInAnimation()
    {
        if (Expects(MovementState.EnterSecretPassage, nameof(OnSecretPassageEnteredInAnimation)))
        {
            BeginTravelToOtherPassage();
        }
    }

    public void OnSecretPassageExitedInAnimation()
    {
        if (Expects(MovementState.ExitSecretPassage, nameof(OnSecretPassageExitedInAnimation)))
        {
            BeginEnterRoomFromSecretPassage();
        }
    }

    private void UseSecretPassage(Room room, SecretPassage passage)
    {
        // Join runs before Hold gives up the old place, so a full room throws while the pawn still
        // has it. The passage is stored only afterwards, because leaving a room clears
        // m_UsingSecretPassage.
        Hold(room, room.Join(PawnId)
            ?? throw new InvalidScriptException("[Pawn] Failed to use secret passage! No free locator found in connected room."));
        (m_UsingSecretPassage, MoveState) = (passage, MovementState.GotoSecretPassage);
    }

    private void UpdateGotoSecretPassage()
    {
        if (m_UsingSecretPassage is { } entrance && UpdateMoveTowardsTargetUsingSecretPassage(entrance.Object.Position, WalkingSpeed))
        {
            BeginEnteringSecretPassage(entrance);
        }
    }

    private void BeginEnteringSecretPassage(SecretPassage entrance)
    {
        (Object.Rotation, MoveState) = (entrance.Object.Rotation, MovementState.EnterSecretPassage);
        AnimatePassage(entering: true);
    }

    /// <summary>
    /// Only the token is hidden; the pawn itself goes on moving, so its position still tells how
    /// far it has come.
    /// </summary>
    private void BeginTravelToOtherPassage() =>
        (TimeBetweenSecretPassages, Token.Active, MoveState) = (0f, false, MovementState.TravelToOtherSecretPassage);

    private void UpdateTravelToOtherPassage()
    {
        // Without a room, an entrance or an opposite hatch, the pawn stays in this state and tries
        // again next frame.
        if (CurrentRoom is null || m_UsingSecretPassage is not { } entrance || entrance.GetOppositePassage(CurrentRoom) is not { } exit)
        {
            return;
        }

        var (from, to) = (entrance.Object.Position, exit.Object.Position);
        if (UpdateMoveTowardsTargetUsingSecretPassage(to, m_VelocityBetweenSecretPassage))
        {
            BeginExitingSecretPassage(exit);
        }
        else
        {
            // With hatches 10 apart and 4 covered, this is 0.4. Hatches in the same place count as
            // arrived above, so the divisor is not 0 here.
            TimeBetweenSecretPassages = Vector3.Distance(from, WorldLocation) / Vector3.Distance(from, to);
        }
    }

    private void BeginExitingSecretPassage(SecretPassage exit)
    {
        // Half a turn from the exit hatch's own rotation, whereas the pawn takes on the entrance's
        // rotation unchanged as it sinks.
        Object.Rotation = exit.Object.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        (TimeBetweenSecretPassages, m_UsingSecretPassage, Token.Active, MoveState) = (1f, exit, true, MovementState.ExitSecretPassage);
        AnimatePassage(entering: false);
    }

    private void BeginEnterRoomFromSecretPassage() =>
        (TimeBetweenSecretPassages, m_UsingSecretPassage, MoveState) = (0f, null, MovementState.EnterRoom);

    /// <summary>Answers whether the pawn had already arrived when this frame began.</summary>
    private bool UpdateMoveTowardsTargetUsingSecretPassage(Vector3 target, float speed)
    {
        // Tested before the step, so the frame that reaches the target still answers false and the
        // next one answers true. Pure AI arrives at once.
        var hasArrived = Config.IsPureAI || Vector3.Distance(WorldLocation, target) <= MinDistanceToTargetTile;
        WorldLocation = hasArrived ? target : Maths.MoveTowards(WorldLocation, target, speed * Clock.Delta);
        return hasArrived;
    }

    private void AnimatePassage(bool entering)
    {
        // Both flags are written together: the sink clip can start from any state while its flag
        // is true, so that flag must be off for the rise.
        m_Animator.SetBool(PawnAnimation.EnterSecretPassage, entering);
        m_Animator.SetBool(PawnAnimation.ExitSecretPassage, !entering);
    }

    /// <summary>
    /// Guards against a clip's callback that comes when the pawn is in another state: it is logged,
    /// and the caller then does nothing.
    /// </summary>
    private bool Expects(MovementState state, string callback)
    {
        if (MoveState != state)
        {
            Log.Error($"[Pawn] Callback '{callback}' triggered while invalid state. ");
        }

        return MoveState == state;
    }
}
