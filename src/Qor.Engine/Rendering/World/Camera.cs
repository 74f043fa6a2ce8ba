namespace Qor.Engine.Rendering;

/// <summary>A perspective view of the world along its object's z axis, over the whole screen.</summary>
public sealed class Camera : Component
{
    private const float Near = 2f;
    private const float Far = 240f;

    private static readonly List<Camera> s_Awake = [];

    /// <summary>The one that draws: of those that are on, the last to be switched on.</summary>
    public static Camera? Main => s_Awake is [.., var last] ? last : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Magnifies the picture on top of <see cref="FieldOfView"/>.</summary>
    public float Zoom { get; set; } = 1f;

    /// <summary>Where the camera's axis meets the screen: -1..1 from left to right and from bottom to top.</summary>
    public Vector2 LensShift { get; set; }

    public Colour BackgroundColour { get; set; } = Colour.Black;

    /// <summary>One bit for each layer that it draws.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>UI units on the screen for each unit of the world, one unit ahead of the camera.</summary>
    public float FocalLength => Zoom * Screen.Size.Y / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView / 2f));

    /// <inheritdoc cref="WorldList.ViewProjection"/>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view =
                Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation));
            var scale = new Vector2(2f * FocalLength) / Screen.Size;
            return view * new Matrix4x4(
                scale.X, 0f, 0f, 0f,
                0f, scale.Y, 0f, 0f,
                LensShift.X, LensShift.Y, (Far + Near) / (Far - Near), 1f,
                0f, 0f, -2f * Far * Near / (Far - Near), 0f);
        }
    }

    private Vector2 AxisOnScreen => (Vector2.One + LensShift with { Y = -LensShift.Y }) * Screen.Size / 2f;

    /// <summary>X and Y in UI units from the top left of the screen; Z is how far ahead of the camera the point lies.</summary>
    public Vector3 WorldToScreenPoint(Vector3 position)
    {
        var seen = Vector3.Transform(position - Object.Position, Quaternion.Conjugate(Object.Rotation));
        return new Vector3(AxisOnScreen + (new Vector2(seen.X, -seen.Y) * FocalLength / seen.Z), seen.Z);
    }

    /// <summary>All that lies behind a point of the screen, given in UI units.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var slope = (point - AxisOnScreen) / FocalLength;
        return new Ray(Object.Position, Vector3.Transform(Vector3.Normalize(new Vector3(slope.X, -slope.Y, 1f)), Object.Rotation));
    }

    protected override void OnEnable() => s_Awake.Add(this);

    protected override void OnDisable() => s_Awake.Remove(this);
}
