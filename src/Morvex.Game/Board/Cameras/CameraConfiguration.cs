namespace Qor.Morvex.Cameras;

/// <summary>A preset of <see cref="SimpleCameraStates"/>.</summary>
public sealed record CameraConfiguration
{
    public string name { get; init; } = "Cam Config";

    /// <summary>Where on the ground plane the camera may stand.</summary>
    public Rect cameraBoundings { get; init; } = new(-10f, -10f, 20f, 20f);

    public float cameraHeight { get; init; } = 10f;

    public float cameraFOV { get; init; } = 60f;

    /// <summary>The camera's angles at the west edge of its bounds.</summary>
    public Vector3 leftRotation { get; init; }

    public Vector3 rightRotation { get; init; }

    public static CameraConfiguration Lerp(CameraConfiguration from, CameraConfiguration to, float t) => to with
    {
        cameraBoundings = new Rect(
            Maths.Lerp(from.cameraBoundings.Min, to.cameraBoundings.Min, t),
            Maths.Lerp(from.cameraBoundings.Size, to.cameraBoundings.Size, t)),
        cameraHeight = Maths.Lerp(from.cameraHeight, to.cameraHeight, t),
        cameraFOV = Maths.Lerp(from.cameraFOV, to.cameraFOV, t),
        leftRotation = Maths.Lerp(from.leftRotation, to.leftRotation, t),
        rightRotation = Maths.Lerp(from.rightRotation, to.rightRotation, t),
    };
}
