/*
 * Turns one character record into what a running game shows of it. Pictures are paths that the
 * base class builds from suspect, headwear, costume and mood, then looked up by name as sprites on
 * each read. Only the card is kept once made.
 */
namespace Qor.Morvex;

/// <summary>A character during a game: its card, its pawn, round portraits for the HUD and figures of 240 x 300 for the screens.</summary>
public sealed class CharacterInGameMetaData : CharacterRecord
{
    public const string PawnFolder = "Pawns/";

    /// <summary>
    /// Built on the first read and kept, so later reads return the same object.
    /// </summary>
    public MorvexCardMetaData m_CharacterCard => field ??= MakeCard();

    public Sprite m_MainHUDImage => Portrait("Calm");

    public Sprite m_HUDHappy => Portrait("Happy");

    public Sprite m_HUDSad => Portrait("Sad");

    public Sprite m_SpinnerImage => m_MainHUDImage;

    public Sprite m_SuggestionImage => Figure("Calm");

    public Sprite m_SuggestionSmallImage => m_SuggestionImage;

    public Sprite m_SuggestionWithWeaponImage => Figure("Sly");

    public Sprite m_AccusationGuilty => Figure("Caught");

    public Sprite m_AccusationBanner => Figure("Stern");

    public string m_PawnPrefabPath => PawnFolder + ResourcePath;

    private Sprite Portrait(string mood) => Sprite.Named(Picture("Portrait", mood));

    private Sprite Figure(string mood) => Sprite.Named(Picture("Figure", mood));

    private MorvexCardMetaData MakeCard()
    {
        // The same path is read again as the catalogue's record, because the name terms and the
        // label colour are defined there.
        var character = Resources.Require<CharacterMetaData>(ResourcePath);
        return new MorvexCardMetaData
        {
            m_Id = m_CardId,
            m_Type = MorvexCardCategory.Character,
            m_DebugName = Name,
            m_CardDisplayName = character.m_FullName,
            m_DadoSheetName = character.m_ShortName,
            m_LargeViewPath = Picture("Card"),
            m_LabelColour = character.m_LabelColour,
        };
    }
}
