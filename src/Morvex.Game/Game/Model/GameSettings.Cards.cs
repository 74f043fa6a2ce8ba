namespace Qor.Morvex;

// The characters in the deck are stored beside a saved game, because the front end needs them before the game is loaded.
public sealed partial class GameSettings
{
    private const int NumberOfCharacterCards = 6;

    public void SaveCharacterCardSet()
    {
        foreach (var (slot, characterId) in m_CharacterCardIds.Index())
        {
            PlayerPrefsWrapper.SetInt(CharacterCardKey(slot), characterId);
        }
    }

    /// <summary>Always leaves six ids, with 0 for any that was not stored.</summary>
    public void LoadCharacterCardSet()
    {
        m_CharacterCardIds.Clear();
        m_CharacterCardIds.AddRange(
            Enumerable.Range(0, NumberOfCharacterCards).Select(slot => PlayerPrefsWrapper.GetInt(CharacterCardKey(slot))));
    }

    public void RemoveCharacterCardListInPlayerPrefs()
    {
        for (var slot = 0; slot < m_CharacterCardIds.Count; slot++)
        {
            PlayerPrefsWrapper.DeleteKey(CharacterCardKey(slot));
        }
    }

    private static string CharacterCardKey(int slot) => $"CharacterCard{slot}";
}
