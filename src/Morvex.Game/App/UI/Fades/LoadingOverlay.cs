namespace Qor.UI;

/// <summary>One style of "busy" overlay. An animator below it turns its indicator whenever it shows.</summary>
public sealed class LoadingOverlay(string styleName) : Component
{
    public void Show(bool visible) => Object.Active = visible;

    public string GetStyleName() => styleName;
}
