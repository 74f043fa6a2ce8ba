namespace Qor.Morvex.Services;

/// <summary>Shows the player's account id on its object's label.</summary>
public sealed class DisplayPlayerID : Component
{
    protected override void OnEnable() => Object.Require<Label>().Text = MainController.Preferences.PlayerID;
}
