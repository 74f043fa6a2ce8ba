namespace Qor.Morvex.UI;

/// <summary>Shifts its object on a tall phone.</summary>
public sealed class iPhoneXUIRepositioner(Vector2 amount) : Component
{
    public void Reposition()
    {
        if (ScreenShape.IsTall)
        {
            Object.LocalPosition += new Vector3(amount, 0f);
        }
    }

    protected override void OnCreate() => Reposition();
}
