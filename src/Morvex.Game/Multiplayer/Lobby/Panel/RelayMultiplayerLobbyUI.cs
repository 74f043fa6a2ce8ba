using static Qor.Morvex.Multiplayer.RelayMultiplayerController;
using static Qor.Morvex.UI.BoardSelectController;

namespace Qor.Morvex.Multiplayer;

/// <summary>The lobby's panel. It only shows what it is told and reports presses; each layout adds its own ready control.</summary>
public abstract class RelayMultiplayerLobbyUI(LobbyPanelParts parts) : Component
{
    private const float CountdownSeconds = 20f;

    private readonly List<RelayLobbyEntryBaseUI> m_LobbyEntries = [];

    public event Action<string>? OnCharacterSelectButtonPressed;

    public event Callback? OnExitButtonPressed;

    public event Action<bool>? OnReadyUpButtonPressed;

    public event Callback? OnAddAIButtonPressed;

    public event Action<string>? OnRemoveAIButtonPressed;

    public event Action<string, int>? OnAIDifficultyChanged;

    public event Callback? OnTimerFinished;

    public enum LobbyState
    {
        Public,
        Private,
        Couch,
    }

    public HintCardEnableToggle HintsToggle => parts.HintsToggle;

    protected LobbyState State { get; private set; }

    public void ShowUI(bool isShown) => parts.Panel.Active = isShown;

    public void ExitButtonPressed() => OnExitButtonPressed?.Invoke();

    public void GenerateLobbyEntries(int seats)
    {
        ClearEntries();
        for (var i = 0; i < seats; i++)
        {
            var row = parts.BuildEntry();
            row.OnCharacterSelectButtonPressed += id => OnCharacterSelectButtonPressed?.Invoke(id);
            row.OnAddAIButtonPressed += () => OnAddAIButtonPressed?.Invoke();
            row.OnRemoveAIButtonPressed += id => OnRemoveAIButtonPressed?.Invoke(id);
            row.OnAIDifficultyChanged += (id, level) => OnAIDifficultyChanged?.Invoke(id, level);
            parts.EntryContainer.AddChild(row.Object);
            m_LobbyEntries.Add(row);
        }
    }

    public void ClearEntries()
    {
        m_LobbyEntries.ForEach(row => row.Object.DestroyNow());
        m_LobbyEntries.Clear();
    }

    public virtual void SetState(BoardType kind, bool isMaster)
    {
        (State, var title) = kind switch
        {
            BoardType.Public => (LobbyState.Public, Terms.LobbyTitle),
            BoardType.Couch_Mode or BoardType.Couch_Mode_Host => (LobbyState.Couch, Terms.CouchTitle),
            _ => (LobbyState.Private, Terms.PrivateTitle),
        };
        var hasCode = State != LobbyState.Public;
        parts.RoomTitle.ShowTerm(title);
        parts.PasscodePanel.Active = hasCode;
        (HintsToggle.Object.Active, parts.HintsGuest.Active) = (hasCode && isMaster, hasCode && !isMaster);
        if (hasCode && isMaster)
        {
            HintsToggle.Initialise();
        }

        SetReadyUpButtonInteractable(false);
    }

    public void SetRoomTitle(BoardType kind, string title) => parts.Passcode.Text = kind == BoardType.Public ? "" : title;

    public void SetHintsGuestText(bool isOn) => parts.HintsGuestText.ShowTerm(isOn ? Terms.LobbyOptionOn : Terms.LobbyOptionOff);

    public void SetTimerActive(bool isActive)
    {
        parts.Timer.Active = isActive;
        parts.FillTimer.StopTimer();
        if (isActive)
        {
            parts.FillTimer.BeginTimer(CountdownSeconds, parts.TimerBar, () => OnTimerFinished?.Invoke());
        }
    }

    /// <summary>People first, then the AI seats, then the empty ones.</summary>
    public void UpdateLobbyEntries(IReadOnlyList<PlayerRoomProperties> players, string localId, int seats, bool isMaster)
    {
        parts.WaitingForPlayersText.Active = players.Count < (State == LobbyState.Public ? seats : k_MinReadyPlayerCount);
        if (m_LobbyEntries.Count < seats)
        {
            GenerateLobbyEntries(seats);
        }

        foreach (var (row, seat) in m_LobbyEntries.Zip(players.OrderBy(player => player.isAI)))
        {
            if (seat is { isAI: 1, playerName: "" })
            {
                row.AddAIEntry(seat, isMaster);
                continue;
            }

            row.AddPlayerEntry(seat, isLocal: seat.playerId == localId);
            if (seat.playerId == localId)
            {
                ShowLocalReadiness(hasCharacter: seat.charId != 0, isReady: seat.isReady != 0);
            }
        }

        foreach (var row in m_LobbyEntries.Skip(players.Count))
        {
            row.AddEmptyEntry(canAddAI: isMaster && State != LobbyState.Public);
        }
    }

    public void OnCharacterVerified(string playerId, int characterId) =>
        m_LobbyEntries.Find(row => row.PlayerId == playerId)?.UpdateCharacterSprite(characterId);

    public abstract void SetReadyUpButtonInteractable(bool isInteractable);

    public abstract void DisplayReadyUpButton(bool isShown);

    protected abstract void ShowLocalReadiness(bool hasCharacter, bool isReady);

    protected void RaiseReady(bool isReady)
    {
        MainController.SFX?.PlaySFX(Sounds.UIConfirm);
        OnReadyUpButtonPressed?.Invoke(isReady);
    }
}
