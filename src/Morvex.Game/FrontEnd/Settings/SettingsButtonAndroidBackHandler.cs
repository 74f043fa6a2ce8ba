namespace Qor.Morvex.UI;

/// <summary>Has the back key press the button on its object, but only while that button is usable and on top.</summary>
public class SettingsButtonAndroidBackHandler(string virtualButtonName = SettingsButtonAndroidBackHandler.BackButton) : UIComponent
{
    public const string BackButton = "Back";

    /// <summary>While any of these is showing, the key does nothing here.</summary>
    public IReadOnlyList<SceneObject> OverridingPanels { get; init; } = [];

    protected virtual void HandleAction() => Object.Require<Button>().Activate();

    protected override void OnCreate() => Controls.Bind(BackButton, Key.Escape, Key.PadEast);

    // Late, so that whatever else wants the key, as to put away a card, has had it first.
    protected override void OnLateFrame()
    {
        if (Controls.WasPressed(virtualButtonName)
            && Object.Get<Button>() is { IsUsable: true } button
            && !OverridingPanels.Any(panel => panel.IsActiveInTree)
            && Canvas.WidgetAt(Widget.ScreenRect.Centre)?.GetAbove<Control>() == button)
        {
            Controls.Consume(virtualButtonName);
            HandleAction();
        }
    }
}
