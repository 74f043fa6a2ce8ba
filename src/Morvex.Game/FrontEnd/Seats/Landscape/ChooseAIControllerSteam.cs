using static Qor.Morvex.UI.CharacterIconLandscapeView;

namespace Qor.Morvex.UI;

/// <summary>
/// The opponent screen in landscape: six seat rows beside the roster. A pick fills the next seat, or the one up for change.
/// </summary>
public sealed partial class ChooseAIControllerSteam : ChooseAIControllerBase
{
    private const int RemoveOption = 3;

    // It stays seated until its replacement is picked, so no way of leaving the change can lose it.
    private FrontEndAIPlayerData? m_CurrentlyChanging;
    private int m_PreviouslyModifiedAI;

    public required MainMenuController MainMenu { get; init; }

    public required HintCardEnableToggle Hints { get; init; }

    private bool HasRoom => !IsTableFull || m_CurrentlyChanging is not null;

    public void CharacterChosen(int id)
    {
        if (!HasRoom || Entry(id) is not { } entry || HolderOf(entry.Category) is not null)
        {
            return;
        }

        var type = m_CurrentlyChanging?.playerType ?? PlayerType.AI_EASY;
        HumanId = type == PlayerType.HUMAN ? id : HumanId;
        Seat(entry, type, m_CurrentlyChanging);
        if (m_CurrentlyChanging is not null && Focus.IsVisible)
        {
            Focus.Set(Rows[Seats.TakeWhile(seat => seat != entry).Count()].Button);
        }

        m_CurrentlyChanging = null;
        SetDifficulty(entry, type);
    }

    /// <summary>Puts a seat up for change, or takes it down again. An empty row only leads the focus to the roster.</summary>
    public void LobbyEntrySelected(int row)
    {
        var seat = Seats.ElementAtOrDefault(row);
        MainMenuController.MoveTo(UITransitionLocator.Id.ChoosePlayer);
        CharacterChanging(seat == m_CurrentlyChanging ? null : seat);

        var free = m_AiElements.Find(icon => icon.IconState == BANNER_TYPE.AVAILABLE && icon.ElementButton.Widget.IsShowing);
        if (seat is null && !Focus.IsVisible && free is not null)
        {
            // A click has no focus to lead, so the seat goes to the first free character in view.
            CharacterChosen(free.CharacterID);
        }
        else if (Focus.IsVisible && seat == m_CurrentlyChanging && free is not null)
        {
            Focus.Set(free.ElementButton);
        }
    }

    public void LobbyEntryRemoveCharacter(int row) => CharacterRemoved(Seats.ElementAtOrDefault(row)?.Id ?? NoCharacter);

    public void LobbyEntryCycleDifficulty(int row) => OnAIPlayerPressed(Seats.ElementAtOrDefault(row)?.Id ?? NoCharacter);

    public void CycleToNextDifficulty(int position) => LobbyEntryCycleDifficulty(position);

    /// <summary>The seat up for change, or else the roster's first entry.</summary>
    public FrontEndAIPlayerData? GetFrontEndDataFromAIElement() => m_CurrentlyChanging ?? Entry(AllPlayersReadOnly[0].Id);

    /// <summary>Names the seat that <see cref="SetAIDifficulty"/> is about.</summary>
    public void ModifiedAiDifficultyIndex(int position) => m_PreviouslyModifiedAI = position;

    /// <param name="option">Easy, medium, hard, or to remove the seat.</param>
    public void SetAIDifficulty(int option)
    {
        if (option == RemoveOption)
        {
            LobbyEntryRemoveCharacter(m_PreviouslyModifiedAI);
        }
        else if (Seats.ElementAtOrDefault(m_PreviouslyModifiedAI) is { playerType: not PlayerType.HUMAN } seat)
        {
            SetDifficulty(seat, PlayerType.AI_EASY + option);
        }
    }

    public override void CharacterRemoved(int id)
    {
        if (id != NoCharacter)
        {
            MainController.SFX?.PlaySFX(Sounds.UINeutral);
            m_CurrentlyChanging = null;
            base.CharacterRemoved(id);
        }
    }

    public void SteamHintsOnOff(Slider slider) => Hints.OnTogglePressed(slider.Value >= 0.5f);

    public void LobbyCycleHintsOnOff() => Hints.OnTogglePressedSinglePlayerMobile();

    public void BackToBoardSelect()
    {
        MainMenu.Screens.Frame.SetCharacterChosen(false);
        MainMenu.LeaveCharacterScreen();
    }

    /// <summary>Gives up the change of a seat or, if there is none, the whole line-up.</summary>
    public void ReAddCurrentlyChangingCharacter()
    {
        if (m_CurrentlyChanging is null)
        {
            BackToBoardSelect();
            return;
        }

        CharacterChanging(null);
        MainMenuController.MoveTo(UITransitionLocator.Id.SingleplayerLobby);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AiSelectBackButton.Clicked += FrontEnd.GoBack;
        RosterSelectBackButton.Clicked += ReAddCurrentlyChangingCharacter;
        foreach (var (position, row) in Rows.Index())
        {
            row.SelectedThis += () => LobbyEntrySelected(position);
            row.RemoveRequested += () => LobbyEntryRemoveCharacter(position);
            row.CycleRequested += () => LobbyEntryCycleDifficulty(position);
            row.DropdownDifficulty?.Opened += () => ModifiedAiDifficultyIndex(position);
            row.DropdownDifficulty?.Changed += SetAIDifficulty;
        }
    }

    protected override void OnEnable() => Hints.Initialise();

    protected override void InitialiseCharacters()
    {
        if (m_AiElements.Count == 0)
        {
            m_AiElements = RosterView.Fill(Shelves, Characters, CharacterChosen);
            InitialisePlayers();
        }
    }

    protected override void InitialisePlayersOnAISelectScreenReEntry()
    {
        m_CurrentlyChanging = null;
        SeatHuman();
        ShowSeats();
    }

    private void CharacterChanging(FrontEndAIPlayerData? seat)
    {
        MainController.SFX?.PlaySFX(Sounds.UINeutral);
        m_CurrentlyChanging = seat;
        ShowSeats();
    }

    /// <summary>The seat that keeps a suspect from being picked.</summary>
    private FrontEndAIPlayerData? HolderOf(string category) => SeatOf(category) is var seat && seat != m_CurrentlyChanging ? seat : null;
}
