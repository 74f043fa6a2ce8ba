/*
 * Keeps one lobby seat's widgets in step with what the lobby tells it, and turns presses into
 * events. AddPlayerEntry, AddAIEntry and AddEmptyEntry set up the kind of seat; SetEntryDetails,
 * UpdateCharacterSprite and SetAIDifficulty then fill it in. Events about an occupant carry
 * PlayerId, so the id has to be set before presses can be told apart. The seat changes its own
 * difficulty at a press, while adding or removing an AI is left to whoever listens.
 */
namespace Qor.Morvex.Multiplayer;

/// <summary>One seat of the lobby: a person, an AI, or nobody yet. It shows what it is told and reports presses.</summary>
public class RelayLobbyEntryBaseUI(LobbyEntryParts parts) : Component
{
    /// <summary>
    /// The position is the level: 0 is easy, 1 medium and 2 hard. The drop-down's options and the
    /// wrap in NextDifficulty follow this order and length.
    /// </summary>
    protected static readonly string[] s_DifficultyTerms = [Terms.DifficultyEasy, Terms.DifficultyMedium, Terms.DifficultyHard];

    private int m_DifficultyCounter;

    public event Action<string>? OnCharacterSelectButtonPressed;

    public event Callback? OnAddAIButtonPressed;

    public event Action<string>? OnRemoveAIButtonPressed;

    public event Action<string, int>? OnAIDifficultyChanged;

    public event Action<string>? OnSelectedEntry;

    public enum EntryState
    {
        Searching,
        Default,
        Ready,
    }

    /// <summary>An empty seat goes by its index.</summary>
    public string PlayerId { get; private set; } = "";

    /// <summary>
    /// Translated at each read, so a list handed out earlier keeps the language it was read in.
    /// </summary>
    public static string[] DifficultyNames => [.. s_DifficultyTerms.Select(term => Localiser.Translate(term))];

    protected LobbyEntryParts Parts => parts;

    /// <summary>
    /// Advancing wraps round: from 2, (2 + 1) % 3 gives 0. Otherwise the level stays, except that a
    /// negative one becomes 0.
    /// </summary>
    public static int NextDifficulty(int level, bool advance) => advance ? (level + 1) % s_DifficultyTerms.Length : Math.Max(level, 0);

    /// <summary>
    /// A level outside the array, such as -1 or 3, falls back to easy.
    /// </summary>
    public static string DifficultyTerm(int level) => s_DifficultyTerms.ElementAtOrDefault(level) ?? Terms.DifficultyEasy;

    /// <summary>
    /// Null for id 0, for an id without pictures, and while there is no character list.
    /// </summary>
    public static Sprite? GetSelectedCharacterSprite(int characterId) =>
        MainController.Characters?.GetCharacterFrontEndByCharacter(Character(characterId)) is { } pictures
            ? Sprite.Named(pictures.m_CharacterSelectionImagePath)
            : null;

    public virtual void AddPlayerEntry(bool isLocal)
    {
        SetPlayerState(EntryState.Default);
        DisplayCharacterSelectButton(isLocal);
        DisplayAddAIButton(false);
        DisplayRemoveAIButton(false);
        parts.Difficulty.Object.Active = false;
        parts.PlayerName.Colour = isLocal ? Palette.Brass : Palette.Light;
    }

    public virtual void AddAIEntry(bool isMaster)
    {
        SetPlayerState(EntryState.Default);
        DisplayCharacterSelectButton(isMaster);
        DisplayAddAIButton(false);
        DisplayRemoveAIButton(isMaster);
        // An AI entry clears the tick itself; AddPlayerEntry leaves it as it stands, for
        // DisplayReadyTick to set.
        DisplayReadyTick(false);
        (parts.Difficulty.Object.Active, parts.Difficulty.Interactable) = (true, isMaster);
        parts.PlayerName.Colour = Palette.Light;
        parts.PlayerName.ShowTerm(Terms.LobbyAIPlayer);
    }

    public virtual void AddEmptyEntry()
    {
        SetPlayerState(EntryState.Searching);
        // Goes through the virtual method, so a level left from an earlier AI is reset on display
        // as well as in the counter.
        SetAIDifficulty(0);
    }

    public void SetEntryDetails(string name, string playerId)
    {
        SetPlayerName(name);
        PlayerId = playerId;
    }

    /// <summary>
    /// Names are taken literally, so that markup typed into one is not read as formatting.
    /// </summary>
    public void SetPlayerName(string name) => parts.PlayerName.Text = RichText.Literal(name);

    /// <summary>
    /// Default and Ready look alike here, since the tick has its own switch in DisplayReadyTick.
    /// </summary>
    public void SetPlayerState(EntryState state) =>
        (parts.Searching.Active, parts.Occupied.Active) = (state == EntryState.Searching, state != EntryState.Searching);

    /// <param name="characterId">0 for none yet.</param>
    public void UpdateCharacterSprite(int characterId)
    {
        SetCharacterSprite(GetSelectedCharacterSprite(characterId));
        ShowCharacterPortrait(characterId != 0);
        SetCharacterPortraitBackgroundColour(characterId);
        // Id 0 and an unknown id both give no character, and so the undecided text.
        parts.CharacterName.ShowTerm(Character(characterId)?.m_FullName ?? Terms.LobbyUndecided);
    }

    public void SetCharacterSprite(Sprite? picture) => parts.Portrait.Sprite = picture;

    public void ShowCharacterPortrait(bool isShown) => (parts.Portrait.Object.Active, parts.Unassigned.Active) = (isShown, !isShown);

    /// <summary>Only the wide layouts have room for a band of the suspect's colour.</summary>
    public virtual void SetCharacterPortraitBackgroundColour(int characterId)
    {
    }

    public void DisplayReadyTick(bool isShown) => parts.ReadyTick.Active = isShown;

    public void DisplayAddAIButton(bool isShown) => parts.AddAIButton.Object.Active = isShown;

    public void DisplayRemoveAIButton(bool isShown) => parts.RemoveAIButton.Object.Active = isShown;

    public void DisplayCharacterSelectButton(bool isShown) => parts.CharacterSelectButton.Object.Active = isShown;

    /// <summary>
    /// Records the level without raising OnAIDifficultyChanged, so a level that comes from the
    /// lobby is not reported back. Layouts override it to show the level too.
    /// </summary>
    public virtual void SetAIDifficulty(int level) => m_DifficultyCounter = level;

    /// <returns>The term of the level that is then shown.</returns>
    public string GetNextDifficultyLevel(bool advance)
    {
        m_DifficultyCounter = NextDifficulty(m_DifficultyCounter, advance);
        return DifficultyTerm(m_DifficultyCounter);
    }

    public virtual void OnElementSelected() => OnSelectedEntry?.Invoke(PlayerId);

    protected static CharacterMetaData? Character(int id) => id == 0 ? null : MainController.Characters?.GetCharacterById(id);

    protected void AdvanceDifficulty()
    {
        // The step comes first; SetAIDifficulty then stores the same number again so that an
        // override can redraw, and listeners hear last. From hard, 2 becomes 0 and the event
        // carries 0.
        GetNextDifficultyLevel(advance: true);
        SetAIDifficulty(m_DifficultyCounter);
        RaiseDifficulty(m_DifficultyCounter);
    }

    protected void RaiseDifficulty(int level) => OnAIDifficultyChanged?.Invoke(PlayerId, level);

    protected void RaiseAddAI() => OnAddAIButtonPressed?.Invoke();

    protected virtual void OnCharacterButton() => OnCharacterSelectButtonPressed?.Invoke(PlayerId);

    /// <summary>
    /// An override must call this one, or the seat's buttons stay dead. The difficulty control is
    /// left to the subclass, because its type differs between layouts.
    /// </summary>
    protected override void OnCreate()
    {
        parts.CharacterSelectButton.Clicked += OnCharacterButton;
        parts.CharacterSelectButton.Focused += OnElementSelected;
        parts.AddAIButton.Clicked += RaiseAddAI;
        parts.AddAIButton.Focused += OnElementSelected;
        // PlayerId is read at the press, so the event names the present occupant even after the
        // seat changes hands.
        parts.RemoveAIButton.Clicked += () => OnRemoveAIButtonPressed?.Invoke(PlayerId);
    }
}
