namespace Qor.Morvex.UI;

/// <summary>Deepens the top bar, and moves its contents, clear of a tall phone's notch.</summary>
public sealed class iPhoneXTopHUDResizer(Widget background, float backgroundOffset, Widget panel, float panelOffset) : TallScreenAdapter
{
    protected override void Adapt()
    {
        background.High(background.Placement.Size.Y + backgroundOffset);
        panel.LocalPosition += new Vector3(0f, panelOffset, 0f);
    }
}
