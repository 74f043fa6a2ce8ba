namespace Qor.UI;

/// <summary>Makes the button on its object an answer of the <see cref="MessageBox"/> above it.</summary>
public sealed class MessageBoxButton(string name) : Component
{
    public event Action<MessageBoxButton>? OnClick;

    public bool ClosesMessageBox { get; init; } = true;

    public string GetButtonName() => name;

    public void OnButtonClick() => OnClick?.Invoke(this);

    protected override void OnCreate() => Object.Require<Button>().Clicked += OnButtonClick;
}
