namespace Qor.Morvex.UI;

/// <summary>Scales the UI by the window's height on a tablet.</summary>
public sealed class iPadCanvasScaler : Component
{
    public static void SetCanvasScaler()
    {
        if (ScreenShape.IsTablet)
        {
            Screen.Match = Axis.Vertical;
        }
    }

    protected override void OnCreate() => SetCanvasScaler();
}
