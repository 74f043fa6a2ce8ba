namespace Qor.Morvex.UI;

/// <summary>Deepens the top bar, and moves its contents, clear of a tall phone's notch.</summary>
public sealed class iPhoneXTopHUDResizer(Widget background, float backgroundOffset, Widget panel, float panelOffset) : Component
{
    public void ApplyOffsetIfRequired()
    {
        if (ScreenShape.IsTall)
        {
            background.High(background.Placement.Size.Y + backgroundOffset);
            panel.LocalPosition += new Vector3(0f, panelOffset, 0f);
        }
    }

    protected override void OnCreate() => ApplyOffsetIfRequired();
}
