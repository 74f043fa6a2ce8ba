namespace Qor.Morvex.UI;

/// <summary>Shifts its object on a tall phone.</summary>
public sealed class iPhoneXUIRepositioner(Vector2 amount) : TallScreenAdapter
{
    protected override void Adapt() => Object.LocalPosition += new Vector3(amount, 0f);
}
