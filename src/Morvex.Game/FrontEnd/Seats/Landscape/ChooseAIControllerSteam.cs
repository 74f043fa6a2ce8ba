using static Qor.Morvex.UI.CharacterIconLandscapeView;
using static Qor.QorInput.UI.ControllerInputGraphics;

namespace Qor.Morvex.UI;

/// <summary>The opponent screen in landscape: six seat rows beside the roster. A pick fills the next seat, or the one up for change.</summary>
public sealed class ChooseAIControllerSteam : ChooseAIControllerBase
{
    private const int RemoveOption = 3;

    private List<CharacterIconLandscapeView> m_AiElements = [];

    // It stays seated until its replacement is picked, so no way of leaving the change can lose it.
    private FrontEndAIPlayerData? m_CurrentlyChanging;

    public required MainMenuController MainMenu { get; init; }

    public required Widget Shelves { get; init; }

    public required Label Title { get; init; }

    public required IReadOnlyList<SingleplayerLobbyEntryController> Rows { get; init; }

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
        m_CurrentlyChanging = seat == m_CurrentlyChanging ? null : seat;
        MainController.SFX?.PlaySFX(Sounds.UINeutral);
        MainMenuController.MoveTo(UITransitionLocator.Id.ChoosePlayer);
        ShowSeats();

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

    /// <param name="option">Easy, medium, hard, or to remove the seat.</param>
    public void SetAIDifficulty(int row, int option)
    {
        if (option == RemoveOption)
        {
            LobbyEntryRemoveCharacter(row);
        }
        else if (Seats.ElementAtOrDefault(row) is { playerType: not PlayerType.HUMAN } seat)
        {
            SetDifficulty(seat, PlayerType.AI_EASY + option);
        }
    }

    public override void CharacterRemoved(int id)
    {
        MainController.SFX?.PlaySFX(Sounds.UINeutral);
        m_CurrentlyChanging = null;
        base.CharacterRemoved(id);
    }

    public void SteamHintsOnOff(Slider slider) => Hints.OnTogglePressed(slider.Value >= 0.5f);

    public void LobbyCycleHintsOnOff() => Hints.OnTogglePressedSinglePlayerMobile();

    public HotkeyData StartButtonHotkeyData() => OKButton.Interactable
        ? new HotkeyData(ControllerButton.XBOX_LB_AND_RB, Terms.StartGame, isRightAligned: true)
        : new HotkeyData(ControllerButton.XBOX_DPAD_UP, Terms.ThreePlayersRequired, isRightAligned: true);

    public void BackToBoardSelect()
    {
        MainMenu.Screens.Frame.SetCharacterChosen(false);
        MainMenu.LeaveCharacterScreen();
    }

    /// <summary>Gives up the change of a seat or, if there is none, goes back to the choice of character.</summary>
    public void ReAddCurrentlyChangingCharacter()
    {
        if (m_CurrentlyChanging is null)
        {
            FrontEnd.GoBack();
        }

        m_CurrentlyChanging = null;
        ShowSeats();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (position, row) in Rows.Index())
        {
            row.Button.Clicked += () => LobbyEntrySelected(position);
            row.RemoveAIButton?.Clicked += () => LobbyEntryRemoveCharacter(position);
            row.DropdownDifficulty?.Changed += option => SetAIDifficulty(position, option);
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

    protected override void UpdateTopPipBar()
    {
        Title.ShowTerm(m_CurrentlyChanging is null ? Terms.ChooseOpponents : Terms.ChooseReplacement);
        foreach (var (position, row) in Rows.Index())
        {
            row.ChangingMark.Active = m_CurrentlyChanging is not null && Seats.ElementAtOrDefault(position) == m_CurrentlyChanging;
            if (position < Seats.Count)
            {
                row.Added(Seats[position]);
            }
            else
            {
                row.Removed();
            }
        }

        foreach (var icon in m_AiElements)
        {
            icon.MaxPlayerCountReached(!HasRoom);
            icon.SetIconState(HolderOf(icon.CharacterCategory) switch
            {
                null => BANNER_TYPE.AVAILABLE,
                { playerType: PlayerType.HUMAN } holder =>
                    holder.Id == icon.CharacterID ? BANNER_TYPE.SELECTED : BANNER_TYPE.UNAVAILABLE_SAME_CAT_SELECTED,
                var holder => holder.Id == icon.CharacterID ? BANNER_TYPE.AI : BANNER_TYPE.UNAVAILABLE_AI_SELECTED,
            });
        }
    }

    /// <summary>The seat that keeps a suspect from being picked.</summary>
    private FrontEndAIPlayerData? HolderOf(string category) => SeatOf(category) is var seat && seat != m_CurrentlyChanging ? seat : null;
}
