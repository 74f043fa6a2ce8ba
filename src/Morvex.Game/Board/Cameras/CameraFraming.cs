namespace Qor.Morvex.Cameras;

/// <summary>
/// Zooms and shifts a camera's lens so that the overview fills the part of the screen that the interface leaves free. The camera itself
/// does not move, so every placement keeps its perspective and is centred in that same part, in a window of any shape.
/// </summary>
/// <param name="camera">Whose lens it sets.</param>
/// <param name="overview">What the overview must show, as tangents of angles from its axis: x to the right, y downward.</param>
public sealed class CameraFraming(Camera camera, Rect overview) : Component
{
    private const float DockingSeconds = 0.3f;

    private float m_DockFrom;
    private float m_DockProgress = 1f;

    /// <summary>The height that the HUDs take at the top, in UI units.</summary>
    public float TopInset { get; set; } = 80f;

    public float BottomInset { get; set; } = 130f;

    /// <summary>The width of the panel docked on the right, in UI units; 0 for none. The board glides to its new place.</summary>
    public float DockedWidth
    {
        get;
        set
        {
            if (field != value)
            {
                (m_DockFrom, m_DockProgress) = (ShownDockedWidth, 0f);
                field = value;
            }
        }
    }

    /// <summary>The part of the screen that the overview is fitted into now.</summary>
    public Rect FreeArea =>
        Rect.Between(new Vector2(SideMargin, TopInset), Screen.Size - new Vector2(SideMargin + ShownDockedWidth, BottomInset));

    /// <summary>Trails <see cref="DockedWidth"/> while the board glides.</summary>
    public float ShownDockedWidth => Maths.Lerp(m_DockFrom, DockedWidth, Ease.InOut.At(m_DockProgress));

    private static float SideMargin => Widgets.IsPortrait ? 6f : 16f;

    protected override void OnCreate() => Fit();

    protected override void OnFrame()
    {
        m_DockProgress = Maths.Clamp01(m_DockProgress + (Clock.UnscaledDelta / DockingSeconds));
        Fit();
    }

    private void Fit()
    {
        var (area, half) = (FreeArea, Screen.Size / 2f);
        if (area.IsEmpty)
        {
            return;
        }

        var unitsPerTangent = MathF.Min(area.Width / overview.Width, area.Height / overview.Height);
        var axisOnScreen = area.Centre - (overview.Centre * unitsPerTangent);
        camera.Zoom = unitsPerTangent * MathF.Tan(float.DegreesToRadians(CameraLocators.FieldOfView / 2f)) / half.Y;
        camera.LensShift = (axisOnScreen - half) / new Vector2(half.X, -half.Y);
    }
}
