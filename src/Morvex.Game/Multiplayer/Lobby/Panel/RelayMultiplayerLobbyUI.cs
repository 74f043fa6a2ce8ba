/*
 * Shows a lobby's seats and passes presses on as events, without changing any player's data
 * itself. SetState comes first, because State decides the titles, hints, waiting text and AI
 * buttons that later calls show. UpdateLobbyEntries then takes the whole list of players, makes
 * rows if there are too few, and binds each player's id to a row. Single updates, such as a
 * verified character, find their row through that binding. The layouts derived from it supply the
 * ready control and hear of the local player through ShowLocalReadiness.
 */
using System.Globalization;
using static Qor.Morvex.Multiplayer.RelayMultiplayerController;
using static Qor.Morvex.UI.BoardSelectController;

namespace Qor.Morvex.Multiplayer;

/// <summary>The lobby's panel. It only shows what it is told and reports presses; each layout adds its own ready control.</summary>
/// <param name="readyAdvice">Says why the ready control is greyed.</param>
public abstract class RelayMultiplayerLobbyUI(LobbyPanelParts parts, Label readyAdvice) : Component
{
    private const float CountdownSeconds = 20f;

    /// <summary>
    /// Rows in seat order, empty ones included; they are kept from one update to the next.
    /// </summary>
    private readonly List<RelayLobbyEntryBaseUI> m_LobbyEntries = [];
    /// <summary>
    /// Maps a player's id to the row showing it. UpdateLobbyEntries refills it each time, and empty
    /// seats are not in it.
    /// </summary>
    private readonly Dictionary<string, RelayLobbyEntryBaseUI> m_Players = [];

    public event Action<string>? OnCharacterSelectButtonPressed;

    public event Callback? OnExitButtonPressed;

    public event Action<bool>? OnReadyUpButtonPressed;

    public event Callback? OnAddAIButtonPressed;

    public event Action<string>? OnRemoveAIButtonPressed;

    public event Action<string, int>? OnAIDifficultyChanged;

    public event Callback? OnTimerFinished;

    public event Action<string>? OnEntrySelectedCB;

    public enum LobbyState
    {
        Public,
        Private,
        Couch,
    }

    public HintCardEnableToggle HintsToggle => parts.HintsToggle;

    protected LobbyState State { get; private set; }

    /// <summary>
    /// Empty until an update meets the local player's own seat, so RowOf finds no row for it before
    /// then.
    /// </summary>
    protected string LocalPlayerId { get; private set; } = "";

    public void ShowUI(bool isShown) => parts.Panel.Active = isShown;

    public void ExitButtonPressed() => OnExitButtonPressed?.Invoke();

    public void OnEntrySelected(string playerId) => OnEntrySelectedCB?.Invoke(playerId);

    /// <summary>
    /// Replaces all rows. The handlers look up the panel's events at the time of the press, so a
    /// listener that subscribes after the rows are built is still reached.
    /// </summary>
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
            row.OnSelectedEntry += OnEntrySelected;
            parts.EntryContainer.AddChild(row.Object);
            m_LobbyEntries.Add(row);
        }
    }

    /// <summary>
    /// Leaves m_Players alone, so its ids point at destroyed rows until ClearPlayerList runs, as it
    /// does later in UpdateLobbyEntries.
    /// </summary>
    public void ClearEntries()
    {
        m_LobbyEntries.ForEach(row => row.Object.DestroyNow());
        m_LobbyEntries.Clear();
    }

    public void ClearPlayerList() => m_Players.Clear();

    public virtual void SetState(BoardType kind, bool isMaster)
    {
        (State, var title) = kind switch
        {
            BoardType.Public => (LobbyState.Public, Terms.LobbyTitle),
            BoardType.Couch_Mode or BoardType.Couch_Mode_Host => (LobbyState.Couch, Terms.CouchTitle),
            _ => (LobbyState.Private, Terms.PrivateTitle),
        };
        // State must be set by now: this line, DisplayHintsType and the button's text all depend
        // on it.
        var hasCode = State != LobbyState.Public;
        parts.RoomTitle.ShowTerm(title);
        parts.PasscodePanel.Active = hasCode;
        DisplayHintsType(isMaster);
        if (hasCode && isMaster)
        {
            HintsToggle.Initialise();
        }

        // Only the master of a couch game gets the text for starting; a couch guest gets the ready
        // text like everyone else. The control stays greyed until ShowLocalReadiness learns that a
        // character is chosen.
        SetReadyUpButtonText(State == LobbyState.Couch && isMaster ? Terms.StartGame : Terms.LobbyTapReady);
        SetReadyUpButtonInteractable(false);
    }

    /// <summary>The master has the switch, and the guests read its state. A public game has no hint cards.</summary>
    public void DisplayHintsType(bool isMaster) =>
        (HintsToggle.Object.Active, parts.HintsGuest.Active) = State == LobbyState.Public ? (false, false) : (isMaster, !isMaster);

    public void ToggleHints(bool isOn) => HintsToggle.SetToggle(isOn);

    public void SetRoomTitle(BoardType kind, string title) => parts.Passcode.Text = kind == BoardType.Public ? "" : title;

    public void SetHintsGuestText(bool isOn) => parts.HintsGuestText.ShowTerm(isOn ? Terms.LobbyOptionOn : Terms.LobbyOptionOff);

    /// <summary>The menus' backdrop, which shows the poster of the board that the table plays on.</summary>
    public Image? Poster { get; init; }

    /// <summary>
    /// Names the board that the table plays on, over its poster: a guest, who never saw the boards to choose from, would otherwise see
    /// the poster of whatever board its own menus last showed. A public table's board is nobody's choice.
    /// </summary>
    public void ShowBoard(int boardId)
    {
        // Null while the boards' data is not loaded or when the id is unknown; the plate is then
        // hidden and the poster stays as it was. A public table also keeps its poster.
        var board = MainController.BoardsMetaData?.GetBoardByBoardId(boardId);
        parts.BoardPlate.Active = State != LobbyState.Public && board is not null;
        if (board is not null)
        {
            parts.BoardName.ShowTerm(board.m_BoardName);
            if (parts.BoardPlate.Active && Poster is not null)
            {
                Poster.Sprite = Sprite.Named(board.MenuPicture);
            }
        }
    }

    public void SetTimerActive(bool isActive)
    {
        parts.Timer.Active = isActive;
        // Stopped in both cases, so that calling this again with true starts a fresh countdown
        // instead of adding to a running one.
        parts.FillTimer.StopTimer();
        if (isActive)
        {
            parts.FillTimer.BeginTimer(CountdownSeconds, parts.TimerBar, () => OnTimerFinished?.Invoke());
        }
    }

    /// <summary>People first, then the AI seats, then the empty ones.</summary>
    public void UpdateLobbyEntries(IReadOnlyList<PlayerRoomProperties> players, string localId, int seats, bool isMaster)
    {
        // A public table waits until every seat is taken, and the others only for the minimum. AI
        // seats count too: 3 players at a public table of 4 still show the text. AdviseOnReadiness
        // reads this flag, so it must be set first.
        parts.WaitingForPlayersText.Active = players.Count < (State == LobbyState.Public ? seats : k_MinReadyPlayerCount);
        // Enough rows are reused. If there are more rows than seats, the surplus is filled as
        // empty seats.
        if (m_LobbyEntries.Count < seats)
        {
            GenerateLobbyEntries(seats);
        }

        Log.Info($"UpdateLobbyEntries {localId}");
        AdviseOnReadiness(players, localId);
        ClearPlayerList();
        // The sort is stable, so people keep the order they came in: isAI values of 0, 1, 0 give
        // the first, third and second player.
        var ordered = players.OrderBy(player => player.isAI).ToList();
        foreach (var (index, row) in m_LobbyEntries.Index())
        {
            if (index >= ordered.Count)
            {
                AddEmptyLobbyEntry(row, index, isMaster);
            }
            else if (m_Players.TryAdd(ordered[index].playerId, row))
            {
                AddLobbyEntry(row, ordered[index], localId, isMaster);
            }
        }
    }

    public void OnCharacterVerified(string playerId, int characterId) => RowOf(playerId)?.UpdateCharacterSprite(characterId);

    public void AddAIEntry(PlayerRoomProperties seat, bool isMaster)
    {
        RowOf(seat.playerId)?.AddAIEntry(isMaster);
        RowOf(seat.playerId)?.SetAIDifficulty(seat.aiDifficulty);
    }

    /// <summary>
    /// A layout that needs the local player's row overrides this; otherwise there is none to give.
    /// </summary>
    public virtual RelayLobbyEntryBaseUI? GetLocalPlayerLobbyEntryUI() => null;

    public void SetReadyUpButtonText(string term) => parts.ReadyUpText.ShowTerm(term);

    public abstract void SetReadyUpButtonInteractable(bool isInteractable);

    public abstract void DisplayReadyUpButton(bool isShown);

    protected abstract void ShowLocalReadiness(bool hasCharacter, bool isReady);

    protected void RaiseReady(bool isReady)
    {
        MainController.SFX?.PlaySFX(Sounds.UIConfirm);
        OnReadyUpButtonPressed?.Invoke(isReady);
    }

    protected RelayLobbyEntryBaseUI? RowOf(string playerId) => m_Players.GetValueOrDefault(playerId);

    private void AdviseOnReadiness(IReadOnlyList<PlayerRoomProperties> players, string localId)
    {
        // Null when the list holds no seat for localId; the first two cases below then cannot
        // match.
        var own = players.Cast<PlayerRoomProperties?>().FirstOrDefault(seat => seat?.playerId == localId);
        var isSomeoneUnready = players.Any(seat => seat is { isAI: 0, isReady: 0 });
        // The order matters. A missing character comes before all else; a player who has one but
        // is not ready needs no advice, as the control is live. Once ready, the waiting text
        // speaks for missing players, then unready people are named, and only a couch game with
        // everyone ready points to the host.
        var advice = own switch
        {
            { charId: 0 } => Terms.LobbyChooseFirst,
            { isReady: 0 } => null,
            _ when parts.WaitingForPlayersText.Active => null,
            _ when isSomeoneUnready => Terms.LobbyWaitingForReady,
            not null when State == LobbyState.Couch => Terms.LobbyWaitingForHost,
            _ => null,
        };
        readyAdvice.Object.Active = advice is not null;
        if (advice is not null)
        {
            readyAdvice.ShowTerm(advice);
        }
    }

    // An AI with a name passes for a person.
    private void AddLobbyEntry(RelayLobbyEntryBaseUI row, PlayerRoomProperties seat, string localId, bool isMaster)
    {
        // The id goes in before the row is laid out. AddAIEntry can find this row by id because
        // the caller has already bound it.
        row.SetEntryDetails(seat.playerName, seat.playerId);
        row.UpdateCharacterSprite(seat.charId);
        if (seat is { isAI: 1, playerName: "" })
        {
            AddAIEntry(seat, isMaster);
            return;
        }

        row.AddPlayerEntry(isLocal: seat.playerId == localId);
        row.DisplayReadyTick(seat.isReady == 1);
        if (seat.playerId == localId)
        {
            LocalPlayerId = localId;
            ShowLocalReadiness(hasCharacter: seat.charId != 0, isReady: seat.isReady != 0);
        }
    }

    private void AddEmptyLobbyEntry(RelayLobbyEntryBaseUI row, int index, bool isMaster)
    {
        // Comes before AddEmptyEntry, so that a row such as the console's can hide the button
        // again.
        row.DisplayAddAIButton(isMaster && State != LobbyState.Public);
        row.AddEmptyEntry();
        // The index stands in as the id of an empty seat; the console row tells empty from taken
        // by its length.
        row.SetEntryDetails("", index.ToString(CultureInfo.InvariantCulture));
    }
}
