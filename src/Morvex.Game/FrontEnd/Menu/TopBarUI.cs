namespace Qor.Morvex.UI;

/// <summary>The plate with the player's name, which opens the popup to change it.</summary>
public sealed class TopBarUI(Label playerName) : Component
{
    protected override void OnCreate() => this.Listen(GameEvents.PlayerNameUpdated, ShowName);

    protected override void OnEnable() => ShowName();

    private void ShowName() => playerName.Text = RichText.Literal(MainController.Preferences.PlayerName);
}
