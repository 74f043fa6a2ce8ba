namespace Qor.Morvex;

/// <summary>Shows its widget in place of the system's pointer, for as long as it is enabled. Put it on the topmost canvas.</summary>
public sealed class CustomCursor : UIComponent
{
    private static readonly Vector2 s_HotSpot = new(5f, 4f);

    protected override void OnEnable() => (Widget.IgnoresPointer, Runtime.Host.Window.ShowsCursor) = (true, false);

    protected override void OnLateFrame() => Widget.ScreenPosition = Controls.Pointer - s_HotSpot - Widget.Bounds.Min;

    protected override void OnDisable() => Runtime.Host.Window.ShowsCursor = true;
}
