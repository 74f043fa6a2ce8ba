/*
 * Shows readiness as a switch that reports its changes through RaiseReady and is set back from the
 * player's data on each update.
 */
namespace Qor.Morvex.Multiplayer;

/// <summary>The portrait lobby, where being ready is a switch.</summary>
public sealed class RelayMultiplayerMobileLobbyUI(LobbyPanelParts parts, Label readyAdvice, SceneObject readyBlock, Toggle readyUp)
    : RelayMultiplayerLobbyUI(parts, readyAdvice)
{
    public override void SetState(BoardSelectController.BoardType kind, bool isMaster)
    {
        base.SetState(kind, isMaster);
        // A lobby entered anew starts out as not ready.
        readyUp.Value = false;
    }

    public override void SetReadyUpButtonInteractable(bool isInteractable) => readyUp.Interactable = isInteractable;

    public override void DisplayReadyUpButton(bool isShown) => readyBlock.Active = isShown;

    /// <summary>
    /// With a character and not ready the switch is live and off; once ready it is on but greyed;
    /// without a character it is greyed.
    /// </summary>
    protected override void ShowLocalReadiness(bool hasCharacter, bool isReady) =>
        (readyUp.Interactable, readyUp.Value) = (hasCharacter && !isReady, isReady);

    protected override void OnCreate() => readyUp.Changed += RaiseReady;
}
