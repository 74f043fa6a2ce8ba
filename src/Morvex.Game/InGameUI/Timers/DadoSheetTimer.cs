/*
 * Shows the local player's character in the portrait and caption each time the component is
 * enabled, by looking up the character's data, storing it and applying its image and label colour.
 */
namespace Qor.Morvex.UI;

/// <summary>The local player's portrait beside the sheet's countdown.</summary>
public sealed class DadoSheetTimer(Image portrait, Label caption) : Component
{
    private CharacterMetaData? m_CharacterMetaData;

    public void onSetCharacter(int characterId) => SetCharacterMetaData(MainController.Characters?.GetCharacterById(characterId));

    public void SetCharacterMetaData(CharacterMetaData? character)
    {
        m_CharacterMetaData = character;
        UpdateCharacterFromMetaData();
    }

    public void UpdateCharacterFromMetaData()
    {
        // Without character data the portrait and caption keep what they showed before.
        if (m_CharacterMetaData is { } character)
        {
            portrait.Sprite = MainController.Characters?.GetCharacterInGameByCharacter(character)?.m_MainHUDImage;
            caption.Colour = character.m_LabelColour;
            caption.ShowTerm(Terms.You);
        }
    }

    public void SetupPortrait()
    {
        // Zero is a valid character id; a negative one leaves the portrait as it is.
        if (MainController.GameSettings.GetLocalCharacterId() is >= 0 and var characterId)
        {
            onSetCharacter(characterId);
        }
    }

    protected override void OnEnable() => SetupPortrait();
}
