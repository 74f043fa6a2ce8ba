/*
 * Answers questions about characters by id, card or index. LoadCharacterMetaData fills the
 * catalogue, and the two dictionaries keyed by character hold the detailed records of whichever
 * set is loaded. The lookups work in two steps: first they find the catalogue's CharacterMetaData,
 * then they use that object as the key to its detailed record. Before the catalogue has loaded
 * they find nothing.
 */
using static Qor.Morvex.CharacterMetaData;

namespace Qor.Morvex;

/// <summary>
/// The catalogue of this region's characters. Lookups answer null for whatever is unknown or not loaded, and find the local twin
/// of another region's character, so that saved games and peers from anywhere are understood.
/// </summary>
public sealed partial class CharacterController : Component
{
    /// <summary>
    /// Holds only this region's characters, so ids from elsewhere have to pass through
    /// LocaliseCharacterId first.
    /// </summary>
    private readonly Dictionary<int, CharacterMetaData> m_CharactersById = [];
    private readonly Dictionary<int, CharacterMetaData> m_CharactersByCardId = [];
    private readonly Dictionary<CharacterMetaData, CharacterFrontEndMetaData> m_CharacterFrontEndByCharacter = [];
    private readonly Dictionary<CharacterMetaData, CharacterInGameMetaData> m_CharacterInGameByCharacter = [];
    private CharacterMetaData[] m_Characters = [];
    private CharacterDatabase m_CharacterDatabase = new([]);
    private int[] m_NonRegionLockedCharacterIds = [];

    public int NumCharacters => m_Characters.Length;

    /// <summary>
    /// Each pair is one character under two ids. In the region, 5 becomes 7 and 12 becomes 8;
    /// elsewhere, 7 becomes 5 and 8 becomes 12. An id that is already local comes back unchanged.
    /// </summary>
    public static int LocaliseCharacterId(int characterId) => characterId switch
    {
        5 or 7 => MainController.IsInTazmRegion() ? 7 : 5,
        8 or 12 => MainController.IsInTazmRegion() ? 8 : 12,
        _ => characterId,
    };

    /// <summary>
    /// The same pairs as for characters, with 1000 added: card 1007 becomes 1001 outside the
    /// region.
    /// </summary>
    public static int LocaliseCardId(int cardId) => cardId switch
    {
        1001 or 1007 => MainController.IsInTazmRegion() ? 1007 : 1001,
        1008 or 1012 => MainController.IsInTazmRegion() ? 1008 : 1012,
        _ => cardId,
    };

    /// <summary>
    /// The last case lets through UNIVERSAL and whatever value has no case of its own.
    /// </summary>
    public static bool _CharacterIsAvailable(bool regionNa, CharacterAvailability availability) => availability switch
    {
        CharacterAvailability.NA => regionNa,
        CharacterAvailability.ROTW => !regionNa,
        CharacterAvailability.NONE => false,
        _ => true,
    };

    public CharacterMetaData? GetCharacterByIndex(int index) => m_Characters.ElementAtOrDefault(index);

    /// <summary>
    /// Uses the same positions as GetCharacterByIndex, since both arrays are built together.
    /// </summary>
    public string? GetAssetBundleByIndex(int index) => m_CharacterDatabase.m_Characters.ElementAtOrDefault(index)?.m_AssetBundleName;

    public CharacterMetaData? GetCharacterById(int id)
    {
        // A failed lookup leaves the character null, which is then returned after the log entry.
        if (!m_CharactersById.TryGetValue(LocaliseCharacterId(id), out var character))
        {
            Log.Error($"GetCharacterById - {id} cannot get value, returning NULL");
        }

        return character;
    }

    public CharacterMetaData? GetCharacterByCardId(int cardId)
    {
        // The card is tried as given first, unlike an id, which is localised beforehand. If it is
        // missing and has no twin, the null from the failed lookup is returned; otherwise the twin
        // gets one try, which may also give null.
        if (m_CharactersByCardId.TryGetValue(cardId, out var character) || CardTwins.TwinOf(cardId) is not { } twin)
        {
            return character;
        }

        Log.Error($"GetCharacterByCardId No card with id {cardId}");
        Log.Error($"Trying with{twin}");
        return m_CharactersByCardId.GetValueOrDefault(twin);
    }

    /// <summary>-1 when no character has the card.</summary>
    public int GetCharacterIdByCardId(int cardId) => GetCharacterByCardId(cardId)?.m_Id ?? -1;

    /// <summary>The characters that exist in every region, in ascending order.</summary>
    public IReadOnlyList<int> GetRegionFreeCharacterIds() => m_NonRegionLockedCharacterIds;

    public CharacterInGameMetaData? GetCharacterInGameByCharacter(CharacterMetaData? character)
    {
        Log.Info($"GetCharacterInGameByCharacter - dictionary entries: {m_CharacterInGameByCharacter.Count}");
        return InGame(character);
    }

    /// <summary>
    /// An unknown id passes through as null, so the answer is null both for a character that does
    /// not exist and for one whose record is not loaded.
    /// </summary>
    public CharacterInGameMetaData? GetCharacterInGameById(int id) => InGame(GetCharacterById(id));

    public CharacterInGameMetaData? GetCharacterInGameByIndex(int index) => InGame(GetCharacterByIndex(index));

    /// <summary>
    /// The null check is needed because a dictionary throws on a null key, and the lookups by id
    /// and index may pass one on.
    /// </summary>
    public CharacterFrontEndMetaData? GetCharacterFrontEndByCharacter(CharacterMetaData? character) =>
        character is null ? null : m_CharacterFrontEndByCharacter.GetValueOrDefault(character);

    public CharacterFrontEndMetaData? GetCharacterFrontEndByCharId(int id) => GetCharacterFrontEndByCharacter(GetCharacterById(id));

    public CharacterFrontEndMetaData? GetCharacterFrontEndByIndex(int index) => GetCharacterFrontEndByCharacter(GetCharacterByIndex(index));

    public void DumpUniversalChars()
    {
        Log.Info(nameof(DumpUniversalChars));
        foreach (var id in m_NonRegionLockedCharacterIds)
        {
            Log.Info($"{id}");
        }
    }

    /// <summary>
    /// Shared by the three in-game lookups, so that null is handled in one place and only the
    /// public one by character writes to the log itself.
    /// </summary>
    private CharacterInGameMetaData? InGame(CharacterMetaData? character) =>
        character is null ? null : m_CharacterInGameByCharacter.GetValueOrDefault(character);
}
