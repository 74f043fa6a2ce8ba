namespace Qor.QorInput;

/// <summary>Reports a press on its widget, and the release that follows.</summary>
public sealed class MouseTrigger : PointerTarget
{
    public MouseTrigger()
    {
        Pressed += _ => MouseDown?.Invoke();
        Released += _ => MouseUp?.Invoke();
    }

    public event Callback? MouseDown;

    public event Callback? MouseUp;
}
