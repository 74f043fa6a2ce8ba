namespace Qor.Morvex.Multiplayer;

/// <summary>Keeps the nickname that other members see equal to the player's name.</summary>
public sealed class RelayPlayerNameController(RelayManager relay) : Component
{
    protected override void OnCreate()
    {
        this.Listen(GameEvents.PlayerNameUpdated, UpdateName);
        relay.OnConnectedToMasterCB += UpdateName;
    }

    protected override void OnDestroy() => relay.OnConnectedToMasterCB -= UpdateName;

    private void UpdateName() => relay.SetPlayerRelayName(MainController.Preferences.PlayerName);
}
