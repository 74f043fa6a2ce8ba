/*
 * Blends the camera's position, rotation and field of view from a captured start to a fixed end.
 * Each StartMovement reparents the camera, records both ends and calls Begin; OnFrame then
 * advances the clock and writes the pose in the space those ends were recorded in.
 */
namespace Qor.Morvex.Cameras;

/// <summary>A timed move of the camera. The camera becomes a child of what it moves to, and so stays with it afterwards.</summary>
public sealed class CameraTransition(Camera camera) : Component
{
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) m_Initial;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) m_Target;
    private bool m_IsInWorldSpace;
    private float m_DurationInSec;
    private float m_CurrentTime;
    private Transition m_TransitionType;

    public bool IsRunning { get; private set; }

    public void StartMovement(CameraLocator placement, float durationInSec, Transition curve)
    {
        // Reparenting keeps the world pose, so the camera does not jump, and must precede reading
        // the local pose, which is relative to the new parent.
        camera.Object.SetParent(placement.Object, keepWorldPose: true);
        m_Initial = (camera.Object.LocalPosition, camera.Object.LocalRotation, camera.FieldOfView);
        m_Target = (Vector3.Zero, CameraLocators.CameraOwnRotation, FieldOfViewAt(placement));
        Begin(durationInSec, curve, isInWorldSpace: false);
    }

    /// <summary>The end of the move is fixed now, wherever the target goes meanwhile.</summary>
    public void StartMovement(SceneObject target, CameraLocator offset, float durationInSec, Transition curve)
    {
        camera.Object.SetParent(target, keepWorldPose: true);
        m_Initial = (camera.Object.Position, camera.Object.Rotation, camera.FieldOfView);
        // The offset is added along world axes, whatever the target's rotation: a target at (3, 0,
        // 2) with offset (0, 20, -19) gives (3, 20, -17).
        m_Target = (
            target.Position + offset.Object.LocalPosition,
            CameraLocators.CameraOwnRotation * offset.Object.LocalRotation,
            FieldOfViewAt(offset));
        Begin(durationInSec, curve, isInWorldSpace: true);
    }

    /// <summary>
    /// Leaves the camera where the move had brought it, still a child of its new parent.
    /// </summary>
    public void StopMovement() => IsRunning = false;

    protected override void OnFrame()
    {
        if (!IsRunning)
        {
            return;
        }

        m_CurrentTime += Clock.Delta;
        // The last frame uses exactly 1, so the curve is not sampled past its end: with 2 seconds,
        // 1.5 gives 0.75 and 2.1 gives 1. A duration of 0 ends here without dividing.
        IsRunning = m_CurrentTime < m_DurationInSec;
        var t = m_TransitionType.At(IsRunning ? m_CurrentTime / m_DurationInSec : 1f);
        var pose = (Vector3.Lerp(m_Initial.Position, m_Target.Position, t), Quaternion.Slerp(m_Initial.Rotation, m_Target.Rotation, t));
        camera.FieldOfView = Maths.Lerp(m_Initial.FieldOfView, m_Target.FieldOfView, t);
        if (m_IsInWorldSpace)
        {
            (camera.Object.Position, camera.Object.Rotation) = pose;
        }
        else
        {
            (camera.Object.LocalPosition, camera.Object.LocalRotation) = pose;
        }
    }

    private float FieldOfViewAt(CameraLocator placement) => placement.FOV > 0f ? placement.FOV : camera.FieldOfView;

    private void Begin(float durationInSec, Transition curve, bool isInWorldSpace) =>
        (m_DurationInSec, m_TransitionType, m_IsInWorldSpace, m_CurrentTime, IsRunning) = (durationInSec, curve, isInWorldSpace, 0f, true);
}
