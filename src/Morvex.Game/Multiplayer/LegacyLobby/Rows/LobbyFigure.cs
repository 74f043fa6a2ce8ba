namespace Qor.Morvex.Multiplayer;

/// <summary>What a landscape row lays over its portrait once the lobby is closed: the figure, before the suspect's colour.</summary>
public sealed class LobbyFigure(SceneObject root, Image charColorBG, Image charFullImage)
{
    public void Show(MultiplayerLobbyEntryController.VisualsData visuals)
    {
        var character = visuals.m_LobbyLocked ? IndividualPlayerLobbyData.CharacterOf(visuals.m_CharID) : null;
        var pictures = MainController.Characters?.GetCharacterFrontEndByCharacter(character);
        charFullImage.Sprite = pictures is null ? null : Sprite.Named(pictures.m_BioPicPath);
        charColorBG.Colour = RelayLobbyEntryLandscapeUI.BackgroundFor(character);
        root.Active = pictures is not null;
    }

    public void Hide() => root.Active = false;
}
