/*
 * Loads and releases the character records. OnFrame waits a few frames and then calls
 * SetupCharacters once, which fills the catalogue for the region and then the front end's records.
 * LoadIntoGame and LoadIntoMainMenu later swap one set of detailed records for the other, while
 * the catalogue stays. The catalogue has to come first, because both sets are found through it and
 * keyed by its objects.
 */
using static Qor.Morvex.CharacterMetaData;

namespace Qor.Morvex;

// The catalogue loads once. Beside it, it holds either the front end's records or those of the running game.
public sealed partial class CharacterController
{
    /// <summary>
    /// Frames 1 to 3 only count; the third changes the state, and the fourth does the loading.
    /// </summary>
    private const int FramesToWait = 3;

    private STATE m_state;
    private int m_Counter;

    public enum STATE
    {
        eWaitABit = 0,
        eLoadCharacters = 1,
        eFinished = 2,
    }

    public void SetupCharacters()
    {
        LoadCharacterMetaData(MainController.IsInTazmRegion());
        LoadCharacterFrontEndMetaData();
    }

    /// <exception cref="ContentException">Two characters share an id or a card.</exception>
    public void LoadCharacterMetaData(bool regionNa)
    {
        var table = CharacterRoster.Shipped.TableFor(regionNa);
        // Paths that yield no record are dropped, so an index counts loaded characters and not
        // rows of the table.
        m_Characters = [.. table.Select(Resources.Load<CharacterMetaData>).OfType<CharacterMetaData>()];
        // Built from the same array, so that an index means the same character in both.
        m_CharacterDatabase = new([.. m_Characters.Select(each => new CharacterEntry(each.BundleName, each.ResourcePath))]);
        var universal = m_Characters.Where(each => each.m_CharacterAvailability == CharacterAvailability.UNIVERSAL);
        m_NonRegionLockedCharacterIds = [.. universal.Select(each => each.m_Id).Order()];
        m_CharactersById.Clear();
        m_CharactersByCardId.Clear();
        foreach (var character in m_Characters)
        {
            // The second TryAdd runs only if the first succeeded; either failure stops the
            // loading.
            if (!m_CharactersById.TryAdd(character.m_Id, character) || !m_CharactersByCardId.TryAdd(character.m_CardId, character))
            {
                throw new ContentException(character.ResourcePath, $"the id {character.m_Id} or the card {character.m_CardId} is taken");
            }
        }
    }

    public void LoadCharacterFrontEndMetaData()
    {
        foreach (var character in m_Characters)
        {
            // A character without a front end record is left out, and lookups for it answer null.
            if (CustomTools.LoadAsset<CharacterFrontEndMetaData>(character.m_FrontendMetadataPath) is { } record)
            {
                m_CharacterFrontEndByCharacter[character] = record;
            }
        }
    }

    public void UnloadFrontendMetaData() => Unload(m_CharacterFrontEndByCharacter);

    /// <summary>Loads the characters of the game settings, unless a game's are loaded already.</summary>
    public void LoadCharacterInGameMetaData()
    {
        // Records stay until UnloadInGameMetaData clears them, so a new line-up needs that call
        // first. The event below is not sent on this early return.
        if (m_CharacterInGameByCharacter.Count > 0)
        {
            return;
        }

        var ids = MainController.GameSettings.GetCharacterCardList();
        Log.Info($"LoadCharacterInGameMetaData - Number Of Players:{ids.Length}");
        // The values are looked up as character ids, not card ids. GetCharacterById swaps in the
        // local twin, and ids it does not know are logged and skipped.
        foreach (var character in ids.Select(GetCharacterById).OfType<CharacterMetaData>())
        {
            Log.Info($"LoadCharacterInGameMetaData - CharMetadata id: {character.m_Id}");
            Log.Info($"CharMetaData.m_InGameMetadataPath - {character.m_InGameMetadataPath}");
            if (CustomTools.LoadAsset<CharacterInGameMetaData>(character.m_InGameMetadataPath) is { } record)
            {
                m_CharacterInGameByCharacter[character] = record;
            }
        }

        Log.Info($"LoadCharacterInGameMetaData - characters in game length: {m_CharacterInGameByCharacter.Count}");
        EventManager.Instance.SendEvent(GameEvents.LoadedInGameCharacterMetaData, null);
    }

    public void UnloadInGameMetaData() => Unload(m_CharacterInGameByCharacter);

    public void LoadIntoGame()
    {
        // Clearing the dictionary first means that it no longer holds the old records when unused
        // assets are released.
        UnloadFrontendMetaData();
        CustomTools.UnloadUnusedAssets();
        LoadCharacterInGameMetaData();
    }

    public void LoadIntoMainMenu()
    {
        UnloadInGameMetaData();
        CustomTools.UnloadUnusedAssets();
        LoadCharacterFrontEndMetaData();
    }

    protected override void OnFrame()
    {
        if (m_state == STATE.eWaitABit && ++m_Counter == FramesToWait)
        {
            m_state = STATE.eLoadCharacters;
        }
        else if (m_state == STATE.eLoadCharacters)
        {
            // Set before the work starts, so a ContentException does not make the next frame try
            // again.
            m_state = STATE.eFinished;
            SetupCharacters();
        }
    }

    private static void Unload<T>(Dictionary<CharacterMetaData, T> records)
        where T : class
    {
        foreach (var record in records.Values)
        {
            CustomTools.UnloadAsset(record);
        }

        records.Clear();
    }
}
