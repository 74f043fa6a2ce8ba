namespace Qor.Engine.Rendering;

/// <summary>Something that the camera sees, while it is awake.</summary>
public abstract class WorldGraphic : Component
{
    public Material Material { get; set; } = new();

    /// <summary>Its bit in <see cref="Camera.CullingMask"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Among moving things, a higher order draws later; within one order, the nearer does.</summary>
    public int Order { get; init; }

    internal static List<WorldGraphic> Awake { get; } = [];

    internal abstract void Draw(WorldList list);

    protected override void OnEnable() => Awake.Add(this);

    protected override void OnDisable() => Awake.Remove(this);
}
