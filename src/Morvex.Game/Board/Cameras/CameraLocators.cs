namespace Qor.Morvex.Cameras;

/// <summary>The board camera's placements: their names, and where they stand. All look north, so the board never turns.</summary>
public static class CameraLocators
{
    public const string CameraIntro = "CameraIntro";
    public const string BirdEye = "BirdEye";
    public const string GridCameraLocator = "GridCameraLocator";

    /// <summary>A long lens keeps the far rooms nearly as large as the near ones.</summary>
    public const float FieldOfView = 28f;

    private const float RoomDistance = 20f;

    /// <summary>The local rotation of a camera on a placement.</summary>
    public static readonly Quaternion CameraOwnRotation = Maths.Euler(new Vector3(90f, 0f, 0f));

    /// <summary>Degrees below the horizon. An upright screen has height to spare, and a steeper view spends it on larger tiles.</summary>
    public static float Pitch => Widgets.IsPortrait ? 64f : 46f;

    /// <summary>The rotation of a placement whose camera looks north and down.</summary>
    public static Quaternion Looking(float pitch) => Maths.Euler(new Vector3(pitch - 90f, 0f, 0f));

    /// <summary>From what a camera looks at, back to the camera.</summary>
    public static Vector3 Back(float pitch, float distance) => Vector3.Transform(Vector3.UnitY * distance, Looking(pitch));

    public static SceneObject Place(CameraLocator locator, Vector3 focus, float distance, float? pitch = null)
    {
        var degrees = pitch ?? Pitch;
        return new SceneObject(locator.LocatorId) { LocalPosition = focus + Back(degrees, distance), LocalRotation = Looking(degrees) }
            .With(locator);
    }

    public static SceneObject Over(PlanRoom room) => Place(new CameraLocator($"Room{room.Id}"), room.Centre, RoomDistance);
}
