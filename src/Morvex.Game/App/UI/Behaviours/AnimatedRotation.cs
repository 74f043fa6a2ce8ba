namespace Qor.Morvex;

/// <summary>Turns its object to and fro between two orientations, as the arrow of a folding panel does.</summary>
public sealed class AnimatedRotation(float degrees = 180f, float seconds = 0.5f) : Component
{
    private Vector3 m_StartAngle;
    private float m_Turned;
    private bool m_IsHeadingOut;
    private Routine? m_Turning;

    public enum ROTATION_AXIS
    {
        X,
        Y,
        Z,
    }

    public ROTATION_AXIS RotationAxis { get; init; } = ROTATION_AXIS.Z;

    /// <summary>Heads for the other orientation, from wherever it is.</summary>
    public void StartAnimating()
    {
        m_Turning?.Stop();
        m_IsHeadingOut = !m_IsHeadingOut;
        m_Turning = StartRoutine(Turn(m_Turned, m_IsHeadingOut ? degrees : 0f));
    }

    protected override void OnCreate() => m_StartAngle = Object.LocalEuler;

    private IEnumerable<Wait> Turn(float from, float to)
    {
        yield return Wait.Over(seconds, progress =>
        {
            var angles = m_StartAngle;
            angles[(int)RotationAxis] += m_Turned = float.Lerp(from, to, progress);
            Object.LocalEuler = angles;
        });
    }
}
