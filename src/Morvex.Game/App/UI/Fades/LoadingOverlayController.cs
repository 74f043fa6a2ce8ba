namespace Qor.UI;

/// <summary>Shows the "busy" overlays below it by style.</summary>
public sealed class LoadingOverlayController : Singleton<LoadingOverlayController>
{
    private LoadingOverlay? m_Current;

    public bool IsShowing => m_Current is { IsAwake: true };

    /// <summary>An unknown style changes nothing, and an overlay shown earlier stays.</summary>
    public void Show(string styleName)
    {
        if (Object.AllBelow<LoadingOverlay>(includeInactive: true).FirstOrDefault(each => each.GetStyleName() == styleName) is { } overlay)
        {
            m_Current = overlay;
            overlay.Show(true);
        }
    }

    public void Hide() => m_Current?.Show(false);
}
