namespace Qor.Morvex.UI;

/// <summary>Moves a camera so that the board fits a tall phone.</summary>
public sealed class iPhoneXGameCameraOffestAdjuster(Vector3 offset) : Component
{
    public void SetCameraZoomedOutPosition()
    {
        if (ScreenShape.IsTall)
        {
            Object.Position += offset;
        }
    }

    protected override void OnCreate() => SetCameraZoomedOutPosition();
}
