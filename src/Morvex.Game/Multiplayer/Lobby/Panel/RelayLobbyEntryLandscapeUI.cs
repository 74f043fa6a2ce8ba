/*
 * Tints the card's band from the chosen character's tone and label colour, each time
 * UpdateCharacterSprite reports a character id.
 */
namespace Qor.Morvex.Multiplayer;

/// <summary>A seat as an upright card, with a band of the suspect's colour under the portrait.</summary>
public class RelayLobbyEntryLandscapeUI(LobbyEntryParts parts, Image characterBackground) : RelayLobbyEntryBaseUI(parts)
{
    private const float k_AlphaValueCharBG = 0.9f;
    private const float k_AlphaValueCharBGWhite = 0.55f;
    private const float k_AlphaValueCharBGGrey = 0.67f;

    /// <summary>
    /// Null has to be matched first, as the last arm reads the character. A pale tone ignores the
    /// label colour: it gives white at 0.55.
    /// </summary>
    public static Colour BackgroundFor(CharacterMetaData? character) => character switch
    {
        null => Colour.White,
        { Tone: CharacterRoster.ColourTone.Pale } => Colour.White.WithAlpha(k_AlphaValueCharBGWhite),
        { Tone: CharacterRoster.ColourTone.Muted } muted => muted.m_LabelColour.WithAlpha(k_AlphaValueCharBGGrey),
        _ => character.m_LabelColour.WithAlpha(k_AlphaValueCharBG),
    };

    public override void SetCharacterPortraitBackgroundColour(int characterId) =>
        characterBackground.Colour = BackgroundFor(Character(characterId));
}
