namespace Qor.Morvex.Multiplayer;

/// <summary>What a landscape row has in place of a portrait: the character at full length, before the suspect's colour.</summary>
public sealed class LobbyFigure(Image background, Image figure, Image band)
{
    public void Show(MultiplayerLobbyEntryController.VisualsData visuals, LobbyEntryParts parts)
    {
        var character = visuals.m_LobbyLocked ? IndividualPlayerLobbyData.CharacterOf(visuals.m_CharID) : null;
        var pictures = MainController.Characters?.GetCharacterFrontEndByCharacter(character);
        figure.Sprite = pictures is null ? null : Sprite.Named(pictures.m_BioPicPath);
        background.Colour = band.Colour = RelayLobbyEntryLandscapeUI.BackgroundFor(character);
        (background.Object.Active, parts.Unassigned.Active, parts.Portrait.Object.Active) = (pictures is not null, pictures is null, false);
    }
}
