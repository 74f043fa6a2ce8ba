namespace Qor.UI;

/// <summary>Puts its widget on its anchor as it is created.</summary>
public sealed class UIRepositionOnAwake(bool isRepositionedOnAwake = true) : UIComponent
{
    protected override void OnCreate()
    {
        if (isRepositionedOnAwake)
        {
            Widget.Placement = Widget.Placement with { Offset = Vector2.Zero };
        }
    }
}
