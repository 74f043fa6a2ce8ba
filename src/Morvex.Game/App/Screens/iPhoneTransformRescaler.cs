namespace Qor.Morvex.UI;

/// <summary>Gives its object another scale on a tall phone.</summary>
public sealed class iPhoneTransformRescaler(Vector2 rescaleTo) : Component
{
    public void Reposition()
    {
        if (ScreenShape.IsTall)
        {
            Object.LocalScale = new Vector3(rescaleTo, 1f);
        }
    }

    protected override void OnCreate() => Reposition();
}
