namespace Qor.Engine.UI;

/// <summary>A control that is simply pressed.</summary>
public sealed class Button : Control
{
    public Button(Callback? onClick = null) => Clicked += onClick;

    public event Callback? Clicked;

    protected override void OnActivate() => Clicked?.Invoke();
}
