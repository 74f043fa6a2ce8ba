namespace Qor.Morvex.Board;

// The figures of the characters in play. A template dresses a new, still dormant pawn.
public sealed partial class PawnController(Func<string, Action<Pawn>?>? loadTemplate = null)
{
    private readonly Dictionary<int, Action<Pawn>> m_PawnToSpawn = [];

    /// <summary>Null on a board whose pawns have no looks, and for a path that names no figure.</summary>
    public Action<Pawn>? GetPawnFromPath(string path) => loadTemplate?.Invoke(path);

    public void InitialisePawnPrefabs()
    {
        m_PawnToSpawn.Clear();
        foreach (var characterId in MainController.GameSettings.GetCharacterCardList())
        {
            if (MainController.Characters?.GetCharacterInGameById(characterId) is { } character
                && GetPawnFromPath(character.m_PawnPrefabPath) is { } template)
            {
                m_PawnToSpawn[characterId] = template;
            }
        }
    }

    protected override void OnCreate() => this.Listen(GameEvents.LoadedInGameCharacterMetaData, InitialisePawnPrefabs);

    private Action<Pawn>? TemplateOf(int characterId)
    {
        if (loadTemplate is not null && !m_PawnToSpawn.ContainsKey(characterId))
        {
            InitialisePawnPrefabs();
            return m_PawnToSpawn.GetValueOrDefault(characterId)
                ?? throw new KeyNotFoundException($"[PawnController] Character {characterId} has no pawn template.");
        }

        return m_PawnToSpawn.GetValueOrDefault(characterId);
    }
}
