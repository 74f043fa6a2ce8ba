namespace Qor.Morvex.UI;

// The winning zones: gaps in the wheel's rim of 72 segments, each with an icon.
public partial class SpinnerBehaviour
{
    private const int SegmentDegrees = 5;
    private const float IconRadius = 1.6f;

    // Every further level narrows each zone by a segment, and the second set is the first in a mirror.
    private static readonly (int From, int To)[] s_WidestZones = [(0, 54), (83, 137), (166, 220), (249, 285), (314, 332)];

    /// <summary>One for each zone.</summary>
    public IReadOnlyList<SceneObject> Icons { get; init; } = [];

    public int Level { get; set; }

    public int Set { get; set; }

    public void OnResetPressed()
    {
        (Level, Set) = (Math.Clamp(Level, 0, 3), Math.Clamp(Set, 0, 1));
        SetUpWheel();
    }

    protected override void OnFirstFrame() => SetUpWheel();

    private void SetUpWheel()
    {
        var zones = s_WidestZones
            .Select(zone => (zone.From, To: zone.To - (Level * SegmentDegrees)))
            .Select(zone => Set == 0 ? zone : (From: 360 - zone.To, To: 360 - zone.From))
            .ToList();
        for (var angle = 0; angle < 360; angle += SegmentDegrees)
        {
            var segment = Object.Find(FormattableString.Invariant($"Wheel/Segments/Segment{(angle / SegmentDegrees) + 1:D3}"));
            segment?.Active = !zones.Exists(zone => angle >= zone.From && angle < zone.To);
        }

        foreach (var (icon, zone) in Icons.Zip(zones))
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians((zone.From + zone.To) / 2f));
            icon.LocalPosition = new Vector3(sin, -cos, 0) * IconRadius;
        }
    }
}
