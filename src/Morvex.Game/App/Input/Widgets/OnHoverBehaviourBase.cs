namespace Qor.Morvex.UI;

/// <summary>Treats the pointer coming over the control on its object, and the focus coming to it, as the same thing.</summary>
public abstract class OnHoverBehaviourBase : UIComponent
{
    public enum ButtonState
    {
        eStatic,
        eEnlarge,
        eShrink,
    }

    public ButtonState m_ButtonState { get; protected set; }

    public virtual void OnPointerEnter() { }

    public virtual void OnPointerExit() { }

    public virtual void ApplyPlatformSpecificCurves() { }

    protected override void OnCreate() => Object.GetOrAdd<PointerTarget>().WhenPointedAt(OnPointerEnter, OnPointerExit);
}
