/*
 * Ties a fixed character to a player type that can change, and derives from that type whether the
 * character takes part.
 */
namespace Qor.Morvex;

/// <summary>A character on the opponent screen, and who plays it.</summary>
public sealed class FrontEndAIPlayerData(CharacterMetaData character, PlayerType type = PlayerType.NOT_PLAYING)
{
    public CharacterMetaData charMetaData => character;

    public PlayerType playerType { get; set; } = type;

    public int Id => character.m_Id;

    public string Category => character.m_CharacterCategory;

    public bool IsPlaying => playerType != PlayerType.NOT_PLAYING;

    /// <summary>
    /// Null when there is no character catalogue or it has no front-end data for this character.
    /// </summary>
    public Sprite? Portrait =>
        MainController.Characters?.GetCharacterFrontEndByCharacter(character) is { } look
            ? Sprite.Named(look.m_AISelectionImagePath)
            : null;

    public void SetHuman() => playerType = PlayerType.HUMAN;

    public void ResetCharacter() => playerType = PlayerType.NOT_PLAYING;

    /// <summary>
    /// The copy refers to the same character but holds its own player type, so changing one leaves
    /// the other alone.
    /// </summary>
    public FrontEndAIPlayerData Clone() => new(character, playerType);
}
