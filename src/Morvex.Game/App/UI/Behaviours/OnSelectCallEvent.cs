namespace Qor.UI;

/// <summary>Calls back whenever the control on its object gets the focus.</summary>
public sealed class OnSelectCallEvent(Callback? onSelect) : Component
{
    public void InvokeGenericEvent() => onSelect?.Invoke();

    protected override void OnCreate() => Object.Require<Control>().Focused += InvokeGenericEvent;
}
