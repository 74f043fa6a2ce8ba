namespace Qor.UI;

/// <summary>Holds its widget where it first was on the screen, however its parents move.</summary>
public sealed class RectTransformLockPosition : UIComponent
{
    private Vector2 m_StartPosition;

    protected override void OnFirstFrame() => m_StartPosition = Widget.ScreenPosition;

    protected override void OnLateFrame() => Widget.ScreenPosition = m_StartPosition;
}
