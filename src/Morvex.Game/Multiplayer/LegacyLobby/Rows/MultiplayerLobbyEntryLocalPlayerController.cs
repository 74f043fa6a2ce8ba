/*
 * Ties the choose button to m_LobbyLocked and sends MPGoToMenuState when it is pressed. Each
 * UpdateVisuals overwrites what EnableButton set, so a caller that disables the button must do so
 * again afterwards.
 */
namespace Qor.Morvex.Multiplayer;

/// <summary>The local player's row, whose button opens the character screen once the lobby is closed.</summary>
public class MultiplayerLobbyEntryLocalPlayerController(LegacyRowParts parts) : MultiplayerLobbyEntryController(parts)
{
    public required Button SelectCharacterButton { get; init; }

    public override void UpdateVisuals(VisualsData visuals)
    {
        SelectCharacterButton.Object.Active = SelectCharacterButton.Interactable = visuals.m_LobbyLocked;
        // Clears m_CharColAlpha, so an update shows this row's picture at full strength.
        base.UpdateVisuals(visuals with { m_CharColAlpha = false });
    }

    public override void EnableButton(bool isEnabled) => SelectCharacterButton.Interactable = isEnabled;

    protected override void OnCreate()
    {
        Parts.ProfileName.Colour = Palette.Brass;
        SelectCharacterButton.Clicked += () => Send(GameEvents.MPGoToMenuState, MultiplayerMenuController.MenuState.CharacterSelect);
    }
}
