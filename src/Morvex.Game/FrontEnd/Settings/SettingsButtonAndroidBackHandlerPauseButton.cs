namespace Qor.Morvex.UI;

/// <summary>Hands the back key to the player's HUD, which first closes what it has open and otherwise pauses.</summary>
public sealed class SettingsButtonAndroidBackHandlerPauseButton() : SettingsButtonAndroidBackHandler(Shortcuts.Pause)
{
    protected override void HandleAction() => MainController.UI.FindUI<MainPlayerHUDController>()?.HandleBackKeyAndroidPressed();
}
