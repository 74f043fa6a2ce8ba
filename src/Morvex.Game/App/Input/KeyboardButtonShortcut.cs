namespace Qor.Morvex;

/// <summary>Lets a key or a gamepad button press the button on its object, but only while that button is usable and on top.</summary>
/// <param name="virtualButtonName">A bound name, or <see cref="AnyKey"/>.</param>
public class KeyboardButtonShortcut(string virtualButtonName) : UIComponent
{
    public const string AnyKey = "Any";

    public bool IgnoreShortCut { get; set; }

    /// <summary>The bound name that presses the button.</summary>
    public string Shortcut => virtualButtonName;

    protected virtual bool IsSilenced => IgnoreShortCut;

    private bool WasTriggered => virtualButtonName == AnyKey
        ? Controls.AnyPressed && !Controls.WasPressed(Key.PointerPrimary) && !Controls.WasPressed(Key.PointerSecondary)
        : Controls.WasPressed(virtualButtonName);

    protected virtual void HandleAction() => Object.Require<Button>().Activate();

    // Late, so that whatever else wants the key, as to put away a card, has had it first.
    protected override void OnLateFrame()
    {
        if (WasTriggered && !IsSilenced && Object.Get<Button>() is { IsUsable: true } button
            && Canvas.WidgetAt(Widget.ScreenRect.Centre)?.GetAbove<Control>() == button)
        {
            Controls.Consume(virtualButtonName);
            HandleAction();
        }
    }
}
