namespace Qor.Morvex.Multiplayer;

/// <summary>Shows its object with the rest of the table, on the device that hosts a couch game and on no other.</summary>
public sealed class LocalMultiplayerDisplay : Component
{
    protected override void OnCreate()
    {
        Object.Active = false;
        this.Listen(GameEvents.MoveInHUD, () => Object.Active = MainController.GameSettings.IsCouchHost());
    }
}
