namespace Qor.Morvex.UI;

/// <summary>Keeps an icon facing south however its parents turn.</summary>
public sealed class SwitchButtonIconCorrectOrientation : Component
{
    protected override void OnFrame() => Object.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
}
