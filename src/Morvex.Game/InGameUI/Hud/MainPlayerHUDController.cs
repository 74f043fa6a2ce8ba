namespace Qor.Morvex.UI;

/// <summary>The local player's portrait and controls.</summary>
public sealed class MainPlayerHUDController : Component
{
    public void OnEndPlayerSuggesting() { }
}
