namespace Qor.Morvex.Cameras;

/// <summary>Holds a camera to one of a list of presets, and blends from one to the next.</summary>
public sealed class SimpleCameraStates(Camera camera, params CameraConfiguration[] configurations) : Component
{
    private int m_PreviousConfig;
    private int m_SelectedConfiguration;

    /// <summary>Where the camera stands on the ground plane. It is kept within the preset's bounds.</summary>
    public Vector2 cameraLocation { get; set; }

    /// <summary>From the previous preset at 0 to the selected one at 1.</summary>
    public float Interpolation { get; set; }

    /// <summary>How much <see cref="Interpolation"/> grows in a second; 0 leaves it to the caller.</summary>
    public float InterpolationChangeSpeed { get; init; } = 1f;

    /// <summary>From 0 at the west edge of the bounds to 1 at the east edge.</summary>
    public float HorizontalScale { get; private set; }

    public void SetState(int index) =>
        (m_PreviousConfig, m_SelectedConfiguration, Interpolation) =
            (m_SelectedConfiguration, Math.Clamp(index, 0, configurations.Length - 1), 0f);

    protected override void OnFrame()
    {
        Interpolation = Maths.Clamp01(Interpolation + (Clock.Delta * InterpolationChangeSpeed));
        var current = CameraConfiguration.Lerp(configurations[m_PreviousConfig], configurations[m_SelectedConfiguration], Interpolation);
        var bounds = current.cameraBoundings;
        cameraLocation = Vector2.Clamp(cameraLocation, bounds.Min, bounds.Max);
        HorizontalScale = Maths.InverseLerp(bounds.Min.X, bounds.Max.X, cameraLocation.X);
        camera.FieldOfView = current.cameraFOV;
        camera.Object.LocalPosition = new Vector3(cameraLocation.X, current.cameraHeight, cameraLocation.Y);
        camera.Object.LocalRotation =
            Quaternion.Slerp(Maths.Euler(current.leftRotation), Maths.Euler(current.rightRotation), HorizontalScale);
    }
}
