/*
 * Maps an expression to one of three sprites of a character, with eNormal and any unlisted value
 * falling to the main image.
 */
namespace Qor.Morvex.UI;

/// <summary>Picks a character's portrait by its expression.</summary>
public static class Portraits
{
    public static Sprite PortraitFor(this CharacterInGameMetaData character, SecondaryPlayerView.EXPRESSION expression) => expression switch
    {
        SecondaryPlayerView.EXPRESSION.eHappy => character.m_HUDHappy,
        SecondaryPlayerView.EXPRESSION.eSad => character.m_HUDSad,
        _ => character.m_MainHUDImage,
    };
}
