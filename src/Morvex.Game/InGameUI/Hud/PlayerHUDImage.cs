/*
 * Redraws a portrait whenever its character or expression is set, each setter passing the stored
 * value of the other to Refresh, so the two can be set in either order.
 */
namespace Qor.Morvex.UI;

/// <summary>Shows a character's portrait on the image of its object.</summary>
public sealed class PlayerHUDImage : Component
{
    private SecondaryPlayerView.EXPRESSION m_Expression;
    private int m_CharacterId = -1;

    public SecondaryPlayerView.EXPRESSION Expression { set => Refresh(m_CharacterId, value); }

    public int CharacterId { set => Refresh(value, m_Expression); }

    private void Refresh(int characterId, SecondaryPlayerView.EXPRESSION expression)
    {
        (m_CharacterId, m_Expression) = (characterId, expression);
        // For an id below 1 or an unknown character the values are kept but the old sprite stays.
        if (characterId > 0 && MainController.Characters?.GetCharacterInGameById(characterId) is { } character)
        {
            Object.Require<Image>().Sprite = character.PortraitFor(expression);
        }
    }
}
