namespace Qor.Morvex.UI;

/// <summary>Gives its object another scale on a tall phone.</summary>
public sealed class iPhoneTransformRescaler(Vector2 rescaleTo) : TallScreenAdapter
{
    protected override void Adapt() => Object.LocalScale = new Vector3(rescaleTo, 1f);
}
