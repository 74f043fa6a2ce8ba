/*
 * Carries the pawn over one leg of a move, as a flat walk, a low arc or a large hop with clips of
 * its own. SetUpAnimations must run first for each new target, because it fixes the start, speed,
 * height and triggers that UpdateMoveTowardsTarget then uses frame by frame until it answers true.
 * CanMove is the handshake with the animator: PlayAndWait clears it, and the two hop events set it
 * again.
 */
namespace Qor.Morvex.Board;

public sealed partial class Pawn
{
    private const float LargeHopDistance = 2.9f;
    private const float ArcDistance = 0.7f;
    private const float LargeHopSpeed = 8f;
    private const float WalkingSpeed = 3f;
    private const float ShortHopHeight = 0.5f;
    private const float TurnRadiansPerSecond = 12f;
    /// <summary>
    /// A cosine: 0.995 lets the pawn set off when about 0.1 radians, or 6 degrees, are still
    /// missing.
    /// </summary>
    private const float FacingTolerance = 0.995f;

    private Vector3 m_pawnMoveStartPosition;
    private float m_pawnCurrentMoveTime;
    private float m_Speed;
    private float m_hopHeight;

    // The triggers that the current hop has still to fire.
    private string? m_moveAnimToPlay;
    private string? m_moveAnimTravelToPlay;
    private string? m_moveAnimEndToPlay;

    /// <summary>A parabola that is 0 at both ends of 0..1 and <paramref name="maxHeight"/> in the middle.</summary>
    public static float GetHopHeight(float t, float maxHeight) => 4f * t * (1f - t) * maxHeight;

    private void SetUpAnimations(Vector3 target)
    {
        (m_pawnMoveStartPosition, m_pawnCurrentMoveTime) = (WorldLocation, 0f);
        // A leg of 3 is a large hop at speed 8, lasting 0.375 seconds; a leg of 1 takes a third of
        // a second at speed 3, with an arc of 0.5. Large hops get no arc here, since their clips
        // lift the token.
        var distance = Vector3.Distance(WorldLocation, target);
        var isLarge = distance > LargeHopDistance;
        m_Speed = isLarge ? LargeHopSpeed : WalkingSpeed;
        m_hopHeight = isLarge || distance <= ArcDistance ? 0f : ShortHopHeight;
        (m_moveAnimToPlay, m_moveAnimTravelToPlay, m_moveAnimEndToPlay) =
            isLarge ? (PawnAnimation.LargeHop, PawnAnimation.LargeHopTravel, PawnAnimation.LargeHopEnd) : default;
    }

    /// <summary>Answers whether the pawn has arrived.</summary>
    private bool UpdateMoveTowardsTarget(Vector3 target)
    {
        if (!CanMove)
        {
            return false;
        }

        // The clock stands still until the crouch has been triggered, so that the pawn crouches at
        // its starting point.
        if (m_moveAnimToPlay is null)
        {
            m_pawnCurrentMoveTime += Clock.Delta;
        }

        var duration = Vector3.Distance(m_pawnMoveStartPosition, target) / m_Speed;
        if (Config.IsPureAI)
        {
            WorldLocation = target;
            return true;
        }

        // A leg of length 0 has a duration of 0 and ends here, before the division below.
        if (m_pawnCurrentMoveTime >= duration)
        {
            WorldLocation = target;
            PlayAndWait(ref m_moveAnimEndToPlay);
            return true;
        }

        PlayAndWait(ref m_moveAnimToPlay);
        var t = m_pawnCurrentMoveTime / duration;
        WorldLocation = Vector3.Lerp(m_pawnMoveStartPosition, target, t) + (Vector3.UnitY * GetHopHeight(t, m_hopHeight));
        return false;
    }

    /// <summary>Turns by one frame's worth, and answers whether the pawn now faces the target.</summary>
    private bool PawnRotation(Vector3 target)
    {
        var way = (target - WorldLocation) with { Y = 0f };
        if (way.Length() < 1e-5f)
        {
            return true;
        }

        var heading = MathF.Atan2(Object.Forward.X, Object.Forward.Z);
        // The remainder wraps the angle so that the pawn turns the short way: from 170 to -170
        // degrees it is 20, not -340.
        var missing = MathF.IEEERemainder(MathF.Atan2(way.X, way.Z) - heading, MathF.Tau);
        var turn = Maths.MoveTowards(0f, missing, TurnRadiansPerSecond * Clock.Delta);
        Object.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading + turn);
        return MathF.Cos(missing - turn) >= FacingTolerance;
    }

    /// <summary>
    /// Passing by reference clears the field, so that a trigger fires once. Null, as on a walk,
    /// leaves CanMove alone.
    /// </summary>
    private void PlayAndWait(ref string? trigger)
    {
        if (trigger is not null)
        {
            CanMove = false;
            m_Animator.SetTrigger(trigger);
            trigger = null;
        }
    }

    private void ResetTriggers()
    {
        m_moveAnimToPlay = m_moveAnimTravelToPlay = m_moveAnimEndToPlay = null;
        m_Animator.ResetTrigger(PawnAnimation.LargeHop);
        m_Animator.ResetTrigger(PawnAnimation.LargeHopTravel);
        m_Animator.ResetTrigger(PawnAnimation.LargeHopEnd);
        m_Animator.Play(PawnAnimation.Idle);
    }

    /// <summary>
    /// Sent as the crouch state is left. The pawn may now travel, and a large hop starts its flight
    /// clip.
    /// </summary>
    private void OnHopStarted(object? payload)
    {
        CanMove = true;
        if (IsMoving && m_moveAnimTravelToPlay is { } trigger)
        {
            m_Animator.SetTrigger(trigger);
            MainController.SFX?.PlaySFX(Sounds.Slide);
        }
    }

    private void OnHopComplete(object? payload) => CanMove = true;
}
