namespace Qor.Morvex;

/// <summary>Carries a camera along a curve.</summary>
/// <param name="splineId">The name by which the camera controller finds it.</param>
/// <param name="cursor">Moves along the curve.</param>
/// <param name="placement">On or below the cursor's object; the camera rides on it.</param>
public sealed class FollowSpline(string splineId, SplineCursor cursor, CameraLocator placement) : Component
{
    private Routine? m_Ride;

    public string SplineId => splineId;

    public bool IsRunning => m_Ride is { IsRunning: true };

    public float TimeAlongSpline => cursor.DistanceRatio;

    public void StartMovement(Camera camera, float durationInSec, Transition curve)
    {
        if (placement.IsOverwriteFOV)
        {
            camera.FieldOfView = placement.FOV;
        }

        camera.Object.SetParent(placement.Object);
        (camera.Object.LocalPosition, camera.Object.LocalRotation, camera.Object.LocalScale) =
            (Vector3.Zero, Quaternion.Identity, Vector3.One);
        m_Ride?.Stop();
        m_Ride = StartRoutine([Wait.Over(durationInSec, t => cursor.DistanceRatio = curve.At(t))]);
    }

    protected override void OnCreate() => cursor.DistanceRatio = 0f;
}
