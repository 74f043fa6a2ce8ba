namespace Qor.Morvex.Cameras;

/// <summary>Brings the camera on its object to a pawn and keeps it there until both have come to rest.</summary>
public sealed class FollowPawnCameraMovement : Component
{
    private const float LongestStep = 0.05f;
    private const float RestingSpeed = 0.01f;
    private const float Smoothing = 0.75f;
    private const float RoomApproachingDistance = 3f;

    private float m_Acceleration = 22f;
    private float m_ApproachingDistance = 4f;
    private float m_MaxVelocity = 28f;
    private float m_Velocity;
    private (Pawn Pawn, CameraLocator Offset, Room? Room)? m_Subject;
    private Quaternion m_InitialRotation;
    private float? m_InitialDistance;
    private (Vector3 Position, float TravelDistance)? m_RoomApproach;

    /// <summary>How far the camera rises halfway through a secret passage.</summary>
    public float HeightOffsetInPassage { get; init; } = 15f;

    public bool IsRunning => m_Subject is not null;

    /// <summary>The camera is near enough for the walk to begin. It keeps its last value when the follow ends.</summary>
    public bool IsApproaching { get; private set; }

    public void StartMovement(Pawn pawn, CameraLocator offset, Room? targetRoom)
    {
        m_Subject = (pawn, offset, targetRoom);
        (IsApproaching, m_InitialDistance, m_RoomApproach, m_InitialRotation) = (false, null, null, Object.Rotation);
    }

    public void StopMovement() => m_Subject = null;

    /// <summary>Factors accumulate: undo one with its inverse.</summary>
    public void SetMovememntModifier(float factor)
    {
        m_Acceleration *= factor;
        m_ApproachingDistance *= factor;
        m_MaxVelocity *= factor;
    }

    /// <summary>Over the last steps of a walk into a room, draws a camera position towards the room's placement. Answers how far.</summary>
    public float BlendRoomCameraLocatorToPawnLocator(ref Vector3 targetPosition, float travelDistance)
    {
        if (m_Subject is not (var pawn, var offset, { CameraLocator: { } roomView }) || travelDistance > RoomApproachingDistance)
        {
            return 0f;
        }

        if (m_RoomApproach is not var (start, startDistance))
        {
            m_RoomApproach = travelDistance > 0f ? (pawn.WorldLocation + offset.Object.LocalPosition, travelDistance) : null;
            return 0f;
        }

        var weight = Transition.SCurve.At(1f - (travelDistance / startDistance));
        targetPosition = Vector3.Lerp(start, roomView.Object.Position, weight);
        return weight;
    }

    protected override void OnLateFrame()
    {
        if (m_Subject is not var (pawn, offset, _))
        {
            return;
        }

        var delta = MathF.Min(Clock.Delta, LongestStep);
        var target = TargetOver(pawn, offset);
        var distance = Vector3.Distance(Object.Position, target);
        UpdateVelocity(distance, delta);

        m_InitialDistance ??= distance;
        var weight = m_InitialDistance is > 0f and var initial ? Transition.SCurve.At(1f - (distance / initial)) : 1f;
        var rotation = Quaternion.Slerp(m_InitialRotation, CameraLocators.CameraOwnRotation * offset.Object.Rotation, weight);
        Object.Position = Vector3.Lerp(Object.Position, Maths.MoveTowards(Object.Position, target, m_Velocity * delta), Smoothing);
        Object.Rotation = Quaternion.Slerp(Object.Rotation, rotation, Smoothing);

        // The walk waits for the approach, so the follow must not end before it, however slowly the camera sets off.
        if (IsApproaching && m_Velocity <= RestingSpeed && !pawn.IsMoving)
        {
            m_Velocity = 0f;
            StopMovement();
        }
    }

    private Vector3 TargetOver(Pawn pawn, CameraLocator offset)
    {
        offset.UpdateLocatorByPawn(pawn);
        var lift = pawn.MoveState == Pawn.MovementState.TravelToOtherSecretPassage
            ? Pawn.GetHopHeight(pawn.TimeBetweenSecretPassages, HeightOffsetInPassage)
            : 0f;
        return pawn.WorldLocation with { Y = MathF.Max(pawn.WorldLocation.Y, 0f) + lift } + offset.Object.LocalPosition;
    }

    private void UpdateVelocity(float distance, float delta)
    {
        if (m_Velocity > RestingSpeed || distance >= m_ApproachingDistance)
        {
            m_Velocity += m_Acceleration * delta;
        }

        IsApproaching = distance <= m_ApproachingDistance;
        m_Velocity = MathF.Min(m_Velocity, distance < 0.001f ? 0f : m_MaxVelocity * Maths.Clamp01(distance / m_ApproachingDistance));
    }
}
