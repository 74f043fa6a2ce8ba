namespace Qor.Morvex.UI;

/// <summary>Holds a piece of a hint card's showing at a locator, and keeps the whole showing out of sight under the pause menu.</summary>
public sealed class BoosterCardPositioner(CardLocator cardLocator, Widget showing) : Component
{
    protected override void OnLateFrame()
    {
        Object.Position = cardLocator.Object.Position;
        showing.Alpha = GameController.Current.IsGamePaused ? 0f : 1f;
    }
}
