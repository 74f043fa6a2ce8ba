/*
 * Loads the character catalogue and keeps it in three shapes: a flat list ordered by id, a lookup
 * by suspect category and a lookup by pack. StartContainer has to run before any of them holds an
 * entry. It fills the list first, derives both lookups from it, and sends InitialiseCharacters
 * last, when the screens that listen can read finished data. Characters without front-end data are
 * left out of all three.
 */
namespace Qor.Morvex.UI;

/// <summary>The characters as the selection screens list them: by suspect on a phone, by pack in landscape.</summary>
public sealed class FrontEndCharacterContainer : Component
{
    private List<CharacterCategoryData> m_CharacterCatData = [];

    /// <summary>Each suspect's versions, in their order of display.</summary>
    public IEnumerable<IGrouping<string, CharacterCategoryData>> SortedChars { get; private set; } = [];

    public IEnumerable<IGrouping<string, CharacterCategoryData>> SortedByTheme { get; private set; } = [];

    /// <summary>
    /// DefaultIfEmpty supplies a single 0, since Max throws on an empty sequence of numbers; the
    /// result is 0 until characters are loaded.
    /// </summary>
    public int MaxSingleCategoryCount => SortedChars.Select(versions => versions.Count()).DefaultIfEmpty().Max();

    public IReadOnlyList<CharacterCategorySilhouetteMetaData> CharacterSilhouettes { get; private set; } = [];

    public static IEnumerable<CharacterMetaData> Catalogue() => MainController.Characters is { } all
        ? Enumerable.Range(0, all.NumCharacters).Select(all.GetCharacterByIndex).OfType<CharacterMetaData>()
        : [];

    public static string PackTitle(string pack) => CharacterRoster.Shipped.PackTitles[pack];

    /// <summary>
    /// The id goes through LocaliseCharacterId before the comparison, so the entry found may carry
    /// another id than the one asked for.
    /// </summary>
    public CharacterCategoryData? Find(int id) => m_CharacterCatData.Find(entry => entry.id == CharacterController.LocaliseCharacterId(id));

    /// <summary>
    /// Throws when no loaded character has the category, whereas SilhouetteOf answers null.
    /// </summary>
    public IEnumerable<CharacterCategoryData> VersionsOf(string category) => SortedChars.First(versions => versions.Key == category);

    public CharacterCategorySilhouetteMetaData? SilhouetteOf(string category) =>
        CharacterSilhouettes.FirstOrDefault(silhouette => silhouette.m_Category == category);

    public void StartContainer()
    {
        m_CharacterCatData = [.. LoadAllCharacters().OrderBy(entry => entry.id)];
        CharacterSilhouettes = [.. LoadAllCharacterSilhouettes()];
        SortByCategory();
        SortByThemePack();
        MainController.EventManager.SendEvent(GameEvents.InitialiseCharacters);
    }

    private static IEnumerable<CharacterCategoryData> LoadAllCharacters()
    {
        foreach (var character in Catalogue())
        {
            if (MainController.Characters?.GetCharacterFrontEndByCharacter(character) is { } look)
            {
                yield return new CharacterCategoryData(character, look);
            }
        }
    }

    private static IEnumerable<CharacterCategorySilhouetteMetaData> LoadAllCharacterSilhouettes() =>
        CharacterRoster.Shipped.SilhouettePaths.Select(Resources.Load<CharacterCategorySilhouetteMetaData>)
            .OfType<CharacterCategorySilhouetteMetaData>();

    /// <summary>
    /// ToLookup keeps the order of its input within a group, so the sort by display order has to
    /// come before it. Equal display orders stay in id order, because OrderBy is stable and the
    /// list is already sorted by id.
    /// </summary>
    private void SortByCategory() => SortedChars = m_CharacterCatData.GroupBy(entry => entry.category)
        .SelectMany(versions => versions.OrderBy(entry => entry.skinDisplayOrder)).ToLookup(entry => entry.category);

    private void SortByThemePack() => SortedByTheme = m_CharacterCatData.ToLookup(entry => entry.charPack);

    public sealed record CharacterCategoryData(CharacterMetaData Character, CharacterFrontEndMetaData Look)
    {
        public int id => Character.m_Id;

        public string category => Character.m_CharacterCategory;

        public string charPack => Character.m_CharacterPack;

        public string localisedName => Character.m_ShortName;

        public int skinDisplayOrder => Look.m_SkinSelectDisplayOrder;

        public Sprite spr_Card => Sprite.Named(Look.m_CharacterSelectionImagePath);
    }
}
