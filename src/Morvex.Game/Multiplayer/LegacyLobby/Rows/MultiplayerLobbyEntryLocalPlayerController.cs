namespace Qor.Morvex.Multiplayer;

/// <summary>The local player's row, whose button opens the character screen once the lobby is closed.</summary>
public class MultiplayerLobbyEntryLocalPlayerController(LobbyEntryParts parts) : MultiplayerLobbyEntryController(parts)
{
    public override void UpdateVisuals(VisualsData visuals)
    {
        Parts.CharacterSelectButton.Object.Active = Parts.CharacterSelectButton.Interactable = visuals.m_LobbyLocked;
        base.UpdateVisuals(visuals with { m_CharColAlpha = false });
    }

    protected override void OnCreate()
    {
        Parts.PlayerName.Colour = Palette.Brass;
        Parts.AddAIButton.Object.Active = Parts.RemoveAIButton.Object.Active = Parts.Difficulty.Object.Active = false;
        Parts.CharacterSelectButton.Clicked += () =>
            EventManager.Instance.SendEvent(GameEvents.MPGoToMenuState, MultiplayerMenuController.MenuState.CharacterSelect);
    }
}
