/*
 * Takes notice of suggesting and waiting players without acting on it, as its methods have empty
 * bodies.
 */
namespace Qor.Morvex.UI;

/// <summary>The opponents' portraits.</summary>
public sealed class SecondaryPlayerHUDController : Component
{
    public void OnPlayerSuggesting(int playerId, bool bResponse) { }

    public void OnEndPlayerSuggesting() { }

    public void ShowPlayerWaiting(int playerId, bool bIsWaiting) { }
}
