namespace Qor.Morvex.UI;

/// <summary>A panel that swallows the clicks meant for what lies behind it, and reports them.</summary>
public sealed class ClickShieldPanelController(Button? dismissButton = null) : Component
{
    public event Callback? OnShieldClicked;

    public void OnShieldClickedEvent() => OnShieldClicked?.Invoke();

    public void SetButtonState(bool interactable) => dismissButton?.Interactable = interactable;

    protected override void OnCreate() =>
        (Object.Get<Button>() ?? Object.Add(new Button { Focusable = false })).Clicked += OnShieldClickedEvent;
}
