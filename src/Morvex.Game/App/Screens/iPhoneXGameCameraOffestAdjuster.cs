namespace Qor.Morvex.UI;

/// <summary>Moves a camera so that the board fits a tall phone.</summary>
public sealed class iPhoneXGameCameraOffestAdjuster(Vector3 offset) : TallScreenAdapter
{
    protected override void Adapt() => Object.Position += offset;
}
