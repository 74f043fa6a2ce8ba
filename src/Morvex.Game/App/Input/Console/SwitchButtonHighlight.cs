namespace Qor.Morvex.UI;

/// <summary>A frame that moves to whichever card is emphasised.</summary>
public sealed class SwitchButtonHighlight : Component
{
    public void Show(SceneObject parent, Vector3 scale)
    {
        Object.SetParent(parent);
        (Object.LocalPosition, Object.LocalEuler, Object.LocalScale) = (Vector3.One, Vector3.One, scale);
        Object.Active = true;
    }

    public void Hide() => Object.Active = false;
}
