namespace Qor.Morvex.Theme;

/// <summary>Shows how far a list has scrolled, when there is more of it than fits.</summary>
public sealed class ScrollThumb(ScrollView view) : UIComponent
{
    protected override void OnLateFrame()
    {
        Widget.Alpha = view.Range > 0f ? 1f : 0f;
        Widget.LocalPosition = new Vector3(0f, (view.Widget.Size.Y - Widget.Size.Y) * view.Progress, 0f);
    }
}
