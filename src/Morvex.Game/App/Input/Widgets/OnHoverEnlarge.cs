namespace Qor.Morvex.UI;

/// <summary>Follows the hover without changing anything on screen, and warns of that. Use <see cref="OnHoverEnlargeAndExpand"/>.</summary>
public sealed class OnHoverEnlarge : OnHoverBehaviourBase
{
    public override void OnPointerEnter() => m_ButtonState = ButtonState.eEnlarge;

    public override void OnPointerExit() => m_ButtonState = ButtonState.eShrink;

    protected override void OnFrame()
    {
        if (m_ButtonState != ButtonState.eStatic)
        {
            Log.Warning($"OnHoverEnlarge: {(m_ButtonState == ButtonState.eShrink ? "Shrink" : "Enlarge")} not implemented");
        }
    }
}
