namespace Qor.Morvex.Services;

/// <summary>Keeps the player's name on its object's label.</summary>
public sealed class DisplayPlayerName : Component
{
    protected override void OnFirstFrame()
    {
        this.Listen(GameEvents.PlayerNameUpdated, ShowName);
        ShowName();
    }

    private void ShowName() => Object.Require<Label>().Text = RichText.Literal(MainController.Preferences.PlayerName);
}
