namespace Qor.UI;

/// <summary>Hides the marked panels below it on its first frame, so that they are enabled once before they are needed.</summary>
public sealed class UIAutoHideController : Component
{
    protected override void OnFirstFrame()
    {
        foreach (var panel in Object.AllBelow<UIAutoHide>().Where(panel => panel.HideOnStartup).ToList())
        {
            panel.Object.Active = false;
        }
    }
}
