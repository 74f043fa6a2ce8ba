namespace Qor.Morvex.UI;

/// <summary>The local player's portrait beside the sheet's countdown.</summary>
public sealed class DadoSheetTimer(Image portrait, Label caption) : Component
{
    public void onSetCharacter(int characterId) => SetCharacterMetaData(MainController.Characters?.GetCharacterById(characterId));

    public void SetCharacterMetaData(CharacterMetaData? character)
    {
        if (character is not null)
        {
            portrait.Sprite = MainController.Characters?.GetCharacterInGameByCharacter(character)?.m_MainHUDImage;
            caption.Colour = character.m_LabelColour;
            caption.ShowTerm(Terms.You);
        }
    }

    protected override void OnEnable()
    {
        if (MainController.GameSettings.GetLocalCharacterId() is >= 0 and var characterId)
        {
            onSetCharacter(characterId);
        }
    }
}
