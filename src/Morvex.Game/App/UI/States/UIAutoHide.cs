namespace Qor.UI;

/// <summary>Marks an object that the <see cref="UIAutoHideController"/> above it hides.</summary>
public sealed class UIAutoHide : Component
{
    public bool HideOnStartup { get; init; } = true;
}
