/*
 * Adds a fixed amount to the widget's size at creation on a tall screen; each further Reposition
 * call there adds it again.
 */
namespace Qor.Morvex.UI;

/// <summary>Enlarges its widget on a tall phone.</summary>
public sealed class iPhoneXUIRectResizer(Vector2 amount) : UIComponent
{
    public void Reposition()
    {
        if (ScreenShape.IsTall)
        {
            Widget.Placement = Widget.Placement with { Size = Widget.Placement.Size + amount };
        }
    }

    protected override void OnCreate() => Reposition();
}
