namespace Qor.Morvex.UI;

/// <summary>Has the back key press the button on its object.</summary>
public class SettingsButtonAndroidBackHandler(string virtualButtonName = Shortcuts.Back) : KeyboardButtonShortcut(virtualButtonName)
{
    /// <summary>While any of these is showing, the key does nothing here.</summary>
    public IReadOnlyList<SceneObject> OverridingPanels { get; init; } = [];

    protected override bool IsSilenced => base.IsSilenced || OverridingPanels.Any(panel => panel.IsActiveInTree);
}
