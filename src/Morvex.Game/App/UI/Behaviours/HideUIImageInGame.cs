namespace Qor.Morvex;

/// <summary>Switches off an image that is only a guide for layout.</summary>
public sealed class HideUIImageInGame : Component
{
    protected override void OnCreate() => Object.Get<Image>()?.Enabled = false;
}
