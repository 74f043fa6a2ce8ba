namespace Qor.Morvex.Multiplayer;

/// <summary>The wide lobby. Its one button declares the player ready, or on a couch host starts the game.</summary>
public sealed class RelayMultiplayerLandscapeLobbyUI(LobbyPanelParts parts, Label readyAdvice, Button readyUp)
    : RelayMultiplayerLobbyUI(parts, readyAdvice)
{
    public override RelayLobbyEntryBaseUI? GetLocalPlayerLobbyEntryUI() => RowOf(LocalPlayerId) as RelayLobbyEntrySteamUI;

    public override void SetReadyUpButtonInteractable(bool isInteractable) => readyUp.Interactable = isInteractable;

    public override void DisplayReadyUpButton(bool isShown) => readyUp.Object.Active = isShown;

    protected override void ShowLocalReadiness(bool hasCharacter, bool isReady) => SetReadyUpButtonInteractable(hasCharacter && !isReady);

    protected override void OnCreate() => readyUp.Clicked += () => RaiseReady(true);
}
