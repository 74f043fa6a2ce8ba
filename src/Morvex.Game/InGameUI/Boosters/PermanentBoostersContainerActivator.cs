namespace Qor.Morvex.UI;

/// <summary>Hides the warning card's corner of the bar online, where no warnings are given.</summary>
public sealed class PermanentBoostersContainerActivator : Component
{
    protected override void OnFirstFrame() => Object.Active = !MainController.GameSettings.IsOnlineMultiplayerGame;
}
