namespace Qor.Morvex;

/// <summary>A named placement for the board camera, which looks along the placement's downward axis.</summary>
/// <param name="locatorId">The name by which the camera controller finds it.</param>
public sealed class CameraLocator(string locatorId) : Component
{
    private float m_OriginalY;

    public enum Type
    {
        Static,
        Spline,
    }

    public string LocatorId => locatorId;

    public Type LocatorType { get; init; }

    /// <summary>Whether a spline move takes over <see cref="FOV"/>.</summary>
    public bool IsOverwriteFOV { get; init; }

    /// <summary>The field of view that a timed move ends with; 0 keeps the camera's.</summary>
    public float FOV { get; init; }

    /// <summary>The radius of the swing about its parent. A negative one swings on the south side.</summary>
    public float CentralDistance { get; init; } = 4f;

    public float LeftHandAngle { get; init; } = 40f;

    public float RightHandAngle { get; init; } = -40f;

    /// <summary>How far to either side of the parent a pawn must be for the full swing.</summary>
    public float BoundingDistance { get; init; } = 10f;

    /// <summary>
    /// For an offset from a pawn that keeps the camera where it is, whatever the pawn: the camera's place on the board. Null for one that
    /// swings about the pawn.
    /// </summary>
    public Vector3? FixedPlace { get; init; }

    /// <summary>For a placement that is an offset from a pawn: swings it by how far to the side the pawn stands.</summary>
    public void UpdateLocatorByPawn(Pawn pawn)
    {
        if (FixedPlace is { } place)
        {
            // The camera goes to the pawn plus this offset, and a pawn below the floor counts as on it.
            Object.LocalPosition = place - (pawn.WorldLocation with { Y = MathF.Max(pawn.WorldLocation.Y, 0f) });
            return;
        }

        var sideways = pawn.WorldLocation.X - (Object.Parent?.Position.X ?? 0f);
        var angle = Maths.Lerp(LeftHandAngle, RightHandAngle, Maths.InverseLerp(-BoundingDistance, BoundingDistance, sideways));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        Object.LocalPosition = new Vector3(CentralDistance * sin, m_OriginalY, CentralDistance * cos);
    }

    protected override void OnCreate()
    {
        // A camera built into a placement is only a preview of it.
        Object.GetBelow<Camera>()?.Enabled = false;
        m_OriginalY = Object.LocalPosition.Y;
    }
}
