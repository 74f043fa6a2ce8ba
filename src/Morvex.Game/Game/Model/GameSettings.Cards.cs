namespace Qor.Morvex;

// The characters in the deck, kept in the preferences too. A continued game takes its own from its save: a later set-up rewrites these.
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
