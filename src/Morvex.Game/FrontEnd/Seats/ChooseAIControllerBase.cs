namespace Qor.Morvex.UI;

/// <summary>
/// The seats of a single-player game, whichever layout shows them: one person, and one opponent at most for each other suspect.
/// </summary>
public abstract partial class ChooseAIControllerBase : Component
{
    public const int MaxSeats = 6;
    public const int NoCharacter = -1;

    private readonly List<FrontEndAIPlayerData> m_CurrentlySelectedChars = [];
    private List<FrontEndAIPlayerData> m_AllPlayers = [];

    public required FrontEndController FrontEnd { get; init; }

    public required FrontEndCharacterContainer Characters { get; init; }

    public required Button OKButton { get; init; }

    public required Label StartText { get; init; }

    /// <summary>Every character, pack by pack. This order gives the players their ids.</summary>
    public IReadOnlyList<FrontEndAIPlayerData> AllPlayersReadOnly { get; private set; } = [];

    /// <summary>In seating order, the person first. They are the working roster's own entries, so the two never disagree.</summary>
    public IReadOnlyList<FrontEndAIPlayerData> Seats => m_CurrentlySelectedChars;

    protected bool IsTableFull => Seats.Count >= MaxSeats;

    protected static int HumanId { get => ChoosePlayerControllerBase.HumanId; set => ChoosePlayerControllerBase.HumanId = value; }

    public static string GetPlayerTypeString(PlayerType type) => type switch
    {
        PlayerType.HUMAN => Terms.SeatYou,
        PlayerType.AI_EASY => Terms.DifficultyEasy,
        PlayerType.AI_MEDIUM => Terms.DifficultyMedium,
        PlayerType.AI_HARD => Terms.DifficultyHard,
        PlayerType.AI_CUSTOM => "Custom",
        PlayerType.AI_KNOWN => "#KNOWN",
        PlayerType.AI_UNKNOWN => "#UNKNOWN",
        PlayerType.AI_RANDOM_KNOWN_UNKNOWN => "#RAND(UN)KNOWN",
        PlayerType.AI_KNOWN_IF_ONE_GAP => "#ONE_GAP",
        PlayerType.NOT_PLAYING => Terms.SeatTapToAdd,
        _ => "--Undefined--",
    };

    public static PlayerType NextAIType(PlayerType type) => type switch
    {
        PlayerType.AI_HARD or PlayerType.AI_KNOWN_IF_ONE_GAP or PlayerType.NOT_PLAYING => PlayerType.AI_EASY,
        PlayerType.AI_EASY or PlayerType.AI_MEDIUM or (>= PlayerType.AI_KNOWN and < PlayerType.AI_KNOWN_IF_ONE_GAP) => type + 1,
        _ => type,
    };

    public static bool OfSameClass(int id) =>
        MainController.Characters is { } all && all.GetCharacterById(id)?.m_CharacterPack == all.GetCharacterById(HumanId)?.m_CharacterPack;

    public bool CanBeChanged(int id) => id != HumanId && Entry(id) is { } entry && (entry.IsPlaying || SeatOf(entry.Category) is null);

    public void OnAIPlayerPressed(int id)
    {
        if (Entry(id) is { } entry && Seats.Contains(entry))
        {
            SetDifficulty(entry, NextAIType(entry.playerType));
        }
    }

    /// <summary>Makes a newly seated character an easy opponent. One who is playing already stays as they are.</summary>
    public void SetAITypeOnSelection(int id)
    {
        if (Entry(id) is { IsPlaying: false })
        {
            OnAIPlayerPressed(id);
        }
    }

    /// <summary>Frees an opponent's seat; the seats after it move up.</summary>
    public virtual void CharacterRemoved(int id)
    {
        if (Entry(id) is { playerType: not PlayerType.HUMAN } entry)
        {
            Unseat(entry);
            ShowSeats();
        }
    }

    /// <summary>Frees any seat. Freeing the person's own leads back to the choice of character.</summary>
    public void SetNotPlaying(int id)
    {
        if (Entry(id) is not { } entry)
        {
            return;
        }

        if (entry.playerType == PlayerType.HUMAN)
        {
            FrontEnd.GoBack();
        }

        if (Entry(id) is { } current)
        {
            Unseat(current);
        }

        MainController.SaveManager?.SaveCurrentAIType(id, PlayerType.NOT_PLAYING);
        ShowSeats();
    }

    public void ReInitialiseCharacters() => InitialisePlayers();

    protected override void OnCreate()
    {
        InitialiseEvents();
        OKButton.Clicked += OnStartButtonPressed;
    }

    protected abstract void InitialiseCharacters();

    protected abstract void InitialisePlayersOnAISelectScreenReEntry();

    /// <summary>Brings the layout's widgets into line with the seats.</summary>
    protected abstract void UpdateTopPipBar();

    protected FrontEndAIPlayerData? Entry(int id) => m_AllPlayers.Find(entry => entry.Id == id);

    protected FrontEndAIPlayerData? SeatOf(string category) => m_CurrentlySelectedChars.Find(seat => seat.Category == category);

    /// <param name="type">Not playing leaves the difficulty to <see cref="SetAITypeOnSelection"/>.</param>
    /// <param name="replaced">The seat whose place it takes; without one it comes last.</param>
    protected void Seat(FrontEndAIPlayerData entry, PlayerType type, FrontEndAIPlayerData? replaced = null)
    {
        var position = replaced is null ? Seats.Count : m_CurrentlySelectedChars.IndexOf(replaced);
        if (replaced is not null)
        {
            Unseat(replaced);
        }

        m_CurrentlySelectedChars.Insert(position, entry);
        SetType(entry, type);
    }

    protected void Unseat(FrontEndAIPlayerData entry)
    {
        entry.ResetCharacter();
        SetCharIcon(entry, setOn: false);
    }

    /// <summary>Gives the first seat to the person's character. An opponent who is the same suspect gives way.</summary>
    protected void SeatHuman()
    {
        if (Entry(HumanId) is not { } human)
        {
            return;
        }

        m_CurrentlySelectedChars.FindAll(seat => seat.Category == human.Category || seat.playerType == PlayerType.HUMAN).ForEach(Unseat);
        m_CurrentlySelectedChars.Insert(0, human);
        human.SetHuman();
        SetCharIcon(human, setOn: true);
    }

    protected void SetDifficulty(FrontEndAIPlayerData seat, PlayerType type)
    {
        MainController.SFX?.PlaySFX(Sounds.UINeutral);
        SetType(seat, type);
        MainController.SaveManager?.SaveCurrentAIType(seat.Id, type);
        ShowSeats();
    }

    protected void ShowSeats()
    {
        UpdateTopPipBar();
        ManageOkButtonText();
        MainController.EventManager.SendEvent(GameEvents.UITextParserUpdatedString);
    }

    private void InitialiseEvents()
    {
        this.Listen(GameEvents.InitialiseAICharacters, InitialiseCharacters);
        this.Listen(GameEvents.UpdateAIScreen, InitialisePlayerSelectedCharacter);
        this.Listen(GameEvents.AISelectScreenBackToCharSelect, InitialisePlayerSelectedCharacter);
    }

    /// <summary>There is nobody to seat until the screen has been built.</summary>
    private void InitialisePlayerSelectedCharacter()
    {
        if (m_AllPlayers.Count > 0)
        {
            InitialisePlayersOnAISelectScreenReEntry();
        }
    }

    private void SetType(FrontEndAIPlayerData entry, PlayerType type)
    {
        entry.playerType = type;
        SetCharIcon(entry, setOn: true);
    }

    /// <summary>Tells the labels who plays a character. Setting one off also frees its seat.</summary>
    private void SetCharIcon(FrontEndAIPlayerData entry, bool setOn)
    {
        if (!setOn)
        {
            m_CurrentlySelectedChars.Remove(entry);
        }

        MainController.UI.Database.SetString(UIKeys.AIType(entry.Id), GetPlayerTypeString(entry.playerType));
    }

    private void ManageOkButtonText()
    {
        var minimum = MainController.GameSettings.GetNumberOfMinimumPlayers();
        OKButton.Interactable = Seats.Count >= minimum && Seats.Count <= MaxSeats;
        StartText.ShowTerm(OKButton.Interactable ? Terms.StartGame : Terms.PlayersRequired, ("MinimumNumOfPlayers", minimum));
    }
}
